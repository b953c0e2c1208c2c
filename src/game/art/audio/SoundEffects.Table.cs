using static SixthSlice.Engine.Sound.Synthesis.Contours;
using static SixthSlice.Game.Art.Audio.Instruments;

namespace SixthSlice.Game.Art.Audio;

public static partial class SoundEffects
{
    private static readonly float[] Scale = Pitch.OfAll("C5 D5 E5 F5 G5 A5 B5 C6 D6 E6 F6 G6");

    /// <summary>The notes that picking up plates walks along.</summary>
    public static IReadOnlyList<string> PickNotes { get; } = ["C5", "D5", "E5", "G5", "A5"];

    /// <summary>The number of different combo sounds: one octave.</summary>
    public static int ComboSteps => 8;

    /// <summary>A plate lifted: a bubble with a note in it.</summary>
    public static Wave Pick(string note) => new Mix()
        .Add(Pop(Pitch.Of(note)), level: 0.7f)
        .Add(Kalimba(Pitch.Of(note)), at: 0.015f)
        .ToEffect(Counter, Loudness.Frequent);

    /// <summary>Porcelain set down on wood.</summary>
    public static Wave Put() => new Mix()
        .Add(Thump(Pitch.Of("G3")))
        .Add(Knock(Pitch.Of("G4")), level: 0.6f)
        .Add(Clink(Pitch.Of("G6")), at: 0.006f, level: 0.09f)
        .ToEffect(Counter, Loudness.Feedback);

    /// <summary>A slice hopping; short, because it comes in flurries.</summary>
    public static Wave Hop() => new Mix()
        .Add(Pop(Pitch.Of("C6")))
        .Add(Whoosh(1500, 3200, seconds: 0.07f), level: 0.16f)
        .ToEffect(Counter, Loudness.Frequent);

    /// <summary>A plate sliding along the counter.</summary>
    public static Wave Serve() => new Mix()
        .Add(Whoosh(2000, 700, seconds: 0.2f), level: 0.55f, pan: 0.3f)
        .Add(Knock(Pitch.Of("E5")), at: 0.16f, level: 0.6f)
        .Add(Clink(Pitch.Of("E6")), at: 0.165f, level: 0.14f)
        .ToEffect(Counter, Loudness.Frequent);

    /// <summary>A whole cake: a pop, a bright chord and a sprinkle.</summary>
    public static Wave Complete() => new Mix()
        .Add(Pop(Pitch.Of("C5")), level: 0.8f)
        .Run(Marimba, "C5 E5 G5", gap: 0.05f, level: 0.7f)
        .Add(Bell(Pitch.Of("C6")), at: 0.15f, level: 0.8f)
        .Run(Twinkle, "E6 G6 C7", gap: 0.05f, at: 0.2f, level: 0.25f)
        .ToEffect(Shop, Loudness.Celebration);

    /// <summary>A rising triad that starts one degree higher for each step of a combo.</summary>
    public static Wave Combo(int step) => new Mix()
        .Add(Marimba(Scale[step] / 2), level: 0.55f)
        .Add(Marimba(Scale[step]), level: 0.7f, pan: -0.25f)
        .Add(Marimba(Scale[step + 2]), at: 0.07f, level: 0.75f)
        .Add(Bell(Scale[step + 4]), at: 0.14f, pan: 0.25f)
        .Add(Twinkle(Scale[step] * 2), at: 0.21f, level: 0.2f + 0.04f * step)
        .ToEffect(Shop, Loudness.Celebration);

    /// <summary>A gentle "uh-uh".</summary>
    public static Wave Refuse() => new Mix()
        .Run(Thump, "E4 C4", gap: 0.12f, level: 0.5f)
        .Run(Kalimba, "E4 C4", gap: 0.12f)
        .ToEffect(Counter, Loudness.Feedback);

    /// <summary>A hum that pulls things in, and a snap as they arrive.</summary>
    public static Wave Magnet()
    {
        var pitch = Glide(Pitch.Of("C4"), Pitch.Of("C6"), 0.5f).Wavering(rate: 17, depth: 0.05f);
        return new Mix()
            .Add(Synth.Sing(0.55f, pitch, Swell(attack: 0.15f, release: 0.12f, 0.55f), 1, 0.3f, 0.1f), level: 0.45f)
            .Add(Pop(Pitch.Of("C6")), at: 0.5f)
            .Run(Twinkle, "G6 C7", gap: 0.06f, at: 0.52f, level: 0.4f)
            .ToEffect(Shop, Loudness.Feedback);
    }

    /// <summary>A whirlwind with things rattling in it.</summary>
    public static Wave Shuffle() => new Mix()
        .Add(Whoosh(400, 1900, seconds: 0.35f), level: 0.7f, pan: -0.6f)
        .Add(Whoosh(2100, 600, seconds: 0.35f), at: 0.22f, level: 0.7f, pan: 0.6f)
        .Add(Whoosh(500, 2600, seconds: 0.35f), at: 0.44f, level: 0.6f)
        .Run(Knock, "G5 C5 A5 E5 C6 D5 G5 E5 A5 C6", gap: 0.065f, at: 0.08f, level: 0.7f)
        .ToEffect(Shop, Loudness.Feedback);
}
