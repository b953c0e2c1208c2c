namespace SixthSlice.Engine.Sound;

/// <summary>An effect or a piece of music, as a recipe: it is synthesised only where it can be heard.</summary>
/// <param name="Name">What logs and tests call it.</param>
/// <param name="Synthesise">Makes the samples; it shares no state, so any thread may run it.</param>
public sealed record AudioClip(string Name, Func<Wave> Synthesise);
