namespace SixthSlice.Engine.Sound.Synthesis;

/// <summary>Lays sounds out in time and between the ears, and masters them into an effect or a loop.</summary>
public sealed class Mix
{
    private const float SilenceBelowPeak = 0.002f;
    private const float TailFadeSeconds = 0.02f;

    private readonly List<(int Start, float[] Sound, float Left, float Right)> _parts = [];

    /// <summary>Adds a sound some seconds in; a pan of -1 is fully left and 1 fully right.</summary>
    public Mix Add(float[] sound, float at = 0, float level = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        _parts.Add((Wave.Samples(at), sound, level * left, level * right));
        return this;
    }

    /// <summary>Adds notes such as "C5 E5 G5" one after another, moving a little from left to right.</summary>
    public Mix Run(Func<float, float[]> instrument, string notes, float gap, float at = 0, float level = 1)
    {
        var pitches = Pitch.OfAll(notes);
        for (var i = 0; i < pitches.Length; i++)
            Add(instrument(pitches[i]), at + i * gap, level, pan: 0.7f * ((i + 0.5f) / pitches.Length - 0.5f));

        return this;
    }

    /// <summary>The mix as a sound that ends when it has died away, with its peak at a level in dBFS.</summary>
    public Wave ToEffect(Reverb room, float peak)
    {
        var wave = Render(room);
        var silence = wave.Peak * SilenceBelowPeak;
        var length = Array.FindLastIndex(wave.Left, sample => Math.Abs(sample) > silence) + Wave.Samples(TailFadeSeconds);
        return Normalise(new Wave(Trim(wave.Left), Trim(wave.Right)), peak);

        float[] Trim(float[] channel) => Synth.Fade(channel[..Math.Min(length, channel.Length)], 0, TailFadeSeconds);
    }

    /// <summary>The mix as a seamless loop: whatever rings on past its end is heard over its start.</summary>
    public Wave ToLoop(float seconds, Reverb room, float peak)
    {
        var wave = Render(room);
        return Normalise(new Wave(Fold(wave.Left), Fold(wave.Right)), peak);

        float[] Fold(float[] channel)
        {
            var loop = new float[Wave.Samples(seconds)];
            for (var i = 0; i < channel.Length; i++)
                loop[i % loop.Length] += channel[i];

            return loop;
        }
    }

    private Wave Render(Reverb room)
    {
        var length = _parts.Max(part => part.Start + part.Sound.Length) + Wave.Samples(room.Seconds);
        var wave = new Wave(new float[length], new float[length]);
        foreach (var (start, sound, left, right) in _parts)
        {
            for (var i = 0; i < sound.Length; i++)
            {
                wave.Left[start + i] += sound[i] * left;
                wave.Right[start + i] += sound[i] * right;
            }
        }

        room.Apply(wave);
        return wave;
    }

    private static Wave Normalise(Wave wave, float decibels)
    {
        var gain = MathF.Pow(10, decibels / 20) / wave.Peak;
        for (var i = 0; i < wave.Length; i++)
        {
            wave.Left[i] *= gain;
            wave.Right[i] *= gain;
        }

        return wave;
    }
}
