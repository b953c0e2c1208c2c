namespace SixthSlice.Engine.Sound;

/// <summary>Stereo samples from -1 to 1.</summary>
public sealed partial class Wave(int length)
{
    /// <summary>Samples a second, in each channel.</summary>
    public const int SampleRate = 44100;

    /// <summary>The left channel.</summary>
    public float[] Left { get; } = new float[length];

    /// <summary>The right channel.</summary>
    public float[] Right { get; } = new float[length];

    /// <summary>The number of samples in each channel.</summary>
    public int Length => Left.Length;
}
