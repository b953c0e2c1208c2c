namespace SixthSlice.Engine.Sound.Synthesis;

/// <summary>Makes one note that is held for some seconds; it may ring on beyond them.</summary>
public delegate float[] Instrument(float hertz, float seconds);
