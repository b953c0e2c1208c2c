namespace SixthSlice.Game.Screens.Decorations;

/// <summary>One stroke of a swinging decoration.</summary>
/// <param name="Angle">The degrees that it swings to, or by.</param>
/// <param name="Duration">The seconds that it takes.</param>
/// <param name="Ease">Its easing.</param>
public readonly record struct Swing(float Angle, float Duration = 1, Ease Ease = Ease.Linear);
