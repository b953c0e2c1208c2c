namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Turns its node counter-clockwise on the canvas, once in every <paramref name="seconds"/>.</summary>
public sealed class TurnAroundAnimation(float seconds) : RotateAnimation(new Vector3(0, 0, 360), seconds);
