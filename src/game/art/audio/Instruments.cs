using static SixthSlice.Engine.Sound.Synthesis.Contours;

namespace SixthSlice.Game.Art.Audio;

/// <summary>The patisserie's little band, shared by the music and the effects so that they sound of a piece.</summary>
internal static class Instruments
{
    /// <summary>A warm wooden bar under a soft mallet.</summary>
    public static float[] Marimba(float hertz) => Synth.Ring(hertz, seconds: 1.3f, attack: 0.002f,
        new(1, 1, 0.24f), new(2, 0.07f, 0.12f), new(4, 0.24f, 0.055f), new(9.8f, 0.05f, 0.014f));

    /// <summary>A short, round thumb-piano note.</summary>
    public static float[] Kalimba(float hertz) => Synth.Ring(hertz, seconds: 0.5f, attack: 0.002f,
        new(1, 1, 0.085f), new(2, 0.16f, 0.05f), new(5.9f, 0.12f, 0.014f));

    /// <summary>A celesta; two bars that are not quite in tune make it shimmer.</summary>
    public static float[] Bell(float hertz) => Synth.Ring(hertz, seconds: 2, attack: 0.002f,
        new(1, 0.75f, 0.38f), new(1.003f, 0.25f, 0.42f), new(2, 0.2f, 0.22f), new(3, 0.07f, 0.12f), new(5.4f, 0.07f, 0.04f));

    /// <summary>A tiny chime, for sparkles.</summary>
    public static float[] Twinkle(float hertz) => Synth.Ring(hertz, seconds: 0.7f, attack: 0.002f,
        new(1, 1, 0.12f), new(2.76f, 0.13f, 0.04f));

    /// <summary>A coin landing on others.</summary>
    public static float[] Clink(float hertz) => Synth.Ring(hertz, seconds: 0.4f, attack: 0.001f,
        new(1, 1, 0.07f), new(1.007f, 0.4f, 0.06f), new(2.32f, 0.35f, 0.035f), new(3.9f, 0.14f, 0.018f));

    /// <summary>A knock on a hollow wooden block.</summary>
    public static float[] Knock(float hertz) => Synth.Ring(hertz, seconds: 0.16f, attack: 0.001f,
        new(1, 1, 0.02f), new(1.58f, 0.4f, 0.011f), new(2.9f, 0.2f, 0.006f));

    /// <summary>A bubble that bursts, rising to its note.</summary>
    public static float[] Pop(float hertz) =>
        Synth.Sing(0.16f, Glide(hertz * 0.55f, hertz, 0.025f), Struck(attack: 0.004f, decay: 0.024f), 1, 0.12f);

    /// <summary>A soft, low bump, falling to its note.</summary>
    public static float[] Thump(float hertz) =>
        Synth.Sing(0.3f, Glide(hertz * 1.9f, hertz, 0.04f), Struck(attack: 0.003f, decay: 0.045f), 1, 0.2f, 0.05f);

    /// <summary>A shaker, or a brush on a drum.</summary>
    public static float[] Shaker(float hertz) =>
        Synth.Hiss(0.2f, Steady(hertz), Struck(attack: 0.012f, decay: 0.028f), focus: 1.1f);

    /// <summary>Air rushing past, from one frequency to another.</summary>
    public static float[] Whoosh(float from, float to, float seconds) =>
        Synth.Hiss(seconds, Glide(from, to, seconds), Swell(seconds * 0.55f, seconds * 0.45f, seconds), focus: 1.3f);

    /// <summary>A plucked nylon string.</summary>
    public static float[] Ukulele(float hertz, float seconds) => Synth.Ring(hertz, seconds + 0.08f, attack: 0.003f,
        new(1, 1, 0.4f), new(2, 0.5f, 0.24f), new(3, 0.28f, 0.15f), new(4, 0.13f, 0.09f), new(6, 0.07f, 0.05f),
        new(7, 0.05f, 0.035f), new(9, 0.025f, 0.02f));

    /// <summary>A plucked double bass, with enough overtones to carry on a small loudspeaker.</summary>
    public static float[] Bass(float hertz, float seconds) => Synth.Ring(hertz, seconds + 0.03f, attack: 0.008f,
        new(1, 1, 0.5f), new(2, 0.6f, 0.3f), new(3, 0.26f, 0.18f), new(4, 0.12f, 0.1f), new(5, 0.05f, 0.06f));

    /// <summary>A breathy wooden flute.</summary>
    public static float[] Flute(float hertz, float seconds)
    {
        var length = seconds + 0.05f;
        var level = Swell(attack: 0.05f, release: Math.Max(0.1f, length * 0.4f), length);
        var tone = Synth.Sing(length, Steady(hertz).Wavering(rate: 5.2f, depth: 0.004f), level, 1, 0.22f, 0.1f, 0.02f);
        var breath = Synth.Hiss(length, Steady(hertz * 2), level, focus: 3);
        return [.. tone.Zip(breath, (note, air) => note + air * 0.05f)];
    }

    /// <summary>Quiet strings that swell behind the tune.</summary>
    public static float[] Strings(float hertz, float seconds)
    {
        var length = seconds + 0.35f;
        var level = Swell(attack: length * 0.3f, release: length * 0.35f, length);
        return [.. Player(0.998f, 4.6f).Zip(Player(1.002f, 5.5f), (first, second) => first * 0.65f + second * 0.35f)];

        float[] Player(float tuning, float rate) =>
            Synth.Sing(length, Steady(hertz * tuning).Wavering(rate, depth: 0.002f), level, 1, 0.4f, 0.22f, 0.1f, 0.05f);
    }

    /// <summary>A wavering theremin that slides up into its note.</summary>
    public static float[] Theremin(float hertz, float seconds)
    {
        var length = seconds + 0.12f;
        var pitch = Glide(hertz * 0.95f, hertz, 0.12f).Wavering(rate: 5.8f, depth: 0.011f);
        return Synth.Sing(length, pitch, Swell(attack: 0.12f, release: 0.2f, length), 1, 0.18f, 0.06f);
    }

    /// <summary>Plays an instrument that rings for as long as it likes, whatever the note's length.</summary>
    public static Instrument Ringing(Func<float, float[]> strike) => (hertz, _) => strike(hertz);
}
