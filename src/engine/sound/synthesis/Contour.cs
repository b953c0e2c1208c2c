namespace SixthSlice.Engine.Sound.Synthesis;

/// <summary>How a pitch or a level moves during a sound, by the seconds since its start.</summary>
public delegate float Contour(float time);
