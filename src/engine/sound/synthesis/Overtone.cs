namespace SixthSlice.Engine.Sound.Synthesis;

/// <summary>One of the sine waves that a struck or plucked body rings with.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Level">Its amplitude at the strike.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
public readonly record struct Overtone(float Ratio, float Level, float Decay);
