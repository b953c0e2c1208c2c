namespace SixthSlice.Engine.Sound.Synthesis;

/// <summary>Makes single mono sounds; each starts and ends in silence, and holds nothing high enough to alias.</summary>
public static class Synth
{
    private const float HighestHertz = 16000;
    private const float EdgeSeconds = 0.002f;
    private const float DampingSeconds = 0.06f;
    private const float DecaysToSilence = 9;
    private const float Step = 1f / Wave.SampleRate;

    /// <summary>Something struck or plucked, which rings with its overtones until it is damped.</summary>
    public static float[] Ring(float hertz, float seconds, float attack, params ReadOnlySpan<Overtone> overtones)
    {
        var samples = new float[Wave.Samples(seconds)];
        foreach (var overtone in overtones)
        {
            if (hertz * overtone.Ratio < HighestHertz)
                AddOvertone(samples, hertz, overtone);
        }

        return Fade(samples, attack, Math.Min(DampingSeconds, seconds / 2));
    }

    /// <summary>Something blown, bowed or sung, with the levels of its harmonics from the fundamental up.</summary>
    public static float[] Sing(float seconds, Contour hertz, Contour level, params ReadOnlySpan<float> harmonics)
    {
        var samples = new float[Wave.Samples(seconds)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var pitch = hertz(i * Step);
            phase = (phase + MathF.Tau * pitch * Step) % MathF.Tau;
            var audible = Math.Min(harmonics.Length, (int)(HighestHertz / pitch));
            samples[i] = level(i * Step) * SumHarmonics(phase, harmonics[..audible]);
        }

        return Fade(samples, EdgeSeconds, EdgeSeconds);
    }

    /// <summary>Noise around a moving frequency; the higher the focus, the closer it comes to a whistle.</summary>
    public static float[] Hiss(float seconds, Contour hertz, Contour level, float focus = 1, int seed = 0)
    {
        var samples = new float[Wave.Samples(seconds)];
        var random = new Random(seed);
        var first = new BandFilter();
        var second = new BandFilter();
        for (var i = 0; i < samples.Length; i++)
        {
            var centre = hertz(i * Step);
            var noise = random.NextSingle() * 2 - 1;
            // A narrow band holds less energy, which is made up for so that a level means the same for any band.
            var gain = MathF.Sqrt(focus * Wave.SampleRate / (8 * centre));
            samples[i] = level(i * Step) * gain * second.Next(first.Next(noise, centre, focus), centre, focus);
        }

        return Fade(samples, EdgeSeconds, EdgeSeconds);
    }

    /// <summary>A sound heard through a resonance, as a mouth shapes a vowel.</summary>
    public static float[] Resonate(float[] sound, float hertz, float focus)
    {
        var filter = new BandFilter();
        return Fade([.. sound.Select(sample => filter.Next(sample, hertz, focus))], EdgeSeconds, EdgeSeconds);
    }

    /// <summary>Eases a sound in and out, in place.</summary>
    internal static float[] Fade(float[] samples, float inSeconds, float outSeconds)
    {
        for (var i = 0; i < Math.Min(Wave.Samples(inSeconds), samples.Length); i++)
            samples[i] *= Contours.Smooth(i * Step / inSeconds);

        for (var i = 0; i < Math.Min(Wave.Samples(outSeconds), samples.Length); i++)
            samples[^(i + 1)] *= Contours.Smooth(i * Step / outSeconds);

        return samples;
    }

    // A point that spirals inwards traces a dying sine wave, at the cost of one multiplication a sample.
    private static void AddOvertone(float[] samples, float hertz, Overtone overtone)
    {
        var turn = Complex.FromPolarCoordinates(Math.Exp(-Step / overtone.Decay), Math.Tau * hertz * overtone.Ratio * Step);
        var point = new Complex(overtone.Level, 0);
        var length = Math.Min(samples.Length, Wave.Samples(overtone.Decay * DecaysToSilence));
        for (var i = 0; i < length; i++)
        {
            samples[i] += (float)point.Imaginary;
            point *= turn;
        }
    }

    // Each harmonic's sine follows from the two before it, so one call of SinCos serves them all.
    private static float SumHarmonics(float phase, ReadOnlySpan<float> levels)
    {
        var (sine, cosine) = MathF.SinCos(phase);
        var previous = 0f;
        var sum = 0f;
        foreach (var level in levels)
        {
            sum += level * sine;
            (previous, sine) = (sine, 2 * cosine * sine - previous);
        }

        return sum;
    }
}
