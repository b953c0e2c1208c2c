using System.Buffers.Binary;

namespace SixthSlice.Engine.Sound;

/// <summary>Stereo samples from -1 to 1.</summary>
public sealed record Wave(float[] Left, float[] Right)
{
    /// <summary>Samples a second, in each channel.</summary>
    public const int SampleRate = 44100;

    /// <summary>The number of samples in each channel.</summary>
    public int Length => Left.Length;

    /// <summary>The size of the largest sample.</summary>
    public float Peak => Math.Max(Left.Max(Math.Abs), Right.Max(Math.Abs));

    /// <summary>The number of samples in a span of time.</summary>
    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>The samples as interleaved little-endian 16-bit values.</summary>
    public byte[] ToPcm()
    {
        var pcm = new byte[Length * 2 * sizeof(short)];
        for (var i = 0; i < Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(i * 4), Quantise(Left[i]));
            BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(i * 4 + 2), Quantise(Right[i]));
        }

        return pcm;
    }

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
