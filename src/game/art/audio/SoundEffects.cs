using static SixthSlice.Engine.Sound.Synthesis.Contours;
using static SixthSlice.Game.Art.Audio.Instruments;

namespace SixthSlice.Game.Art.Audio;

/// <summary>The recipes of the sound effects, all in C major; this file holds those of the interface.</summary>
public static partial class SoundEffects
{
    private static readonly Reverb Counter = new(Seconds: 0.35f, Level: 0.12f);
    private static readonly Reverb Shop = new(Seconds: 0.9f, Level: 0.22f);
    private static readonly Reverb Hall = new(Seconds: 1.5f, Level: 0.3f);

    /// <summary>A round little pop.</summary>
    public static Wave Tap() => new Mix()
        .Add(Pop(Pitch.Of("G5")))
        .Add(Knock(Pitch.Of("C5")), level: 0.35f)
        .ToEffect(Counter, Loudness.Frequent);

    /// <summary>Two polite notes on a puff of air.</summary>
    public static Wave Toast() => new Mix()
        .Add(Whoosh(700, 2200, seconds: 0.2f), level: 0.25f)
        .Run(Kalimba, "G5 C6", gap: 0.09f, at: 0.08f)
        .ToEffect(Shop, Loudness.Frequent);

    /// <summary>A second of bubbles that tumble upwards on the wind.</summary>
    public static Wave Transition() => new Mix()
        .Add(Whoosh(350, 2400, seconds: 0.85f), level: 0.45f)
        .Run(Pop, "C5 E5 D5 G5 E5 A5 G5 C6 A5 D6 C6 E6", gap: 0.06f, at: 0.04f, level: 0.8f)
        .Run(Twinkle, "G6 C7", gap: 0.07f, at: 0.76f, level: 0.35f)
        .ToEffect(Shop, Loudness.Frequent);

    /// <summary>A second of climbing, and a chime on arrival.</summary>
    public static Wave Climb() => new Mix()
        .Run(Kalimba, "C4 E4 G4 E4 G4 C5 G4 C5 E5 C5 E5 G5 E5 G5", gap: 0.068f, level: 0.7f)
        .Add(Whoosh(400, 2600, seconds: 1), level: 0.18f)
        .Run(Bell, "C6 E6 G6", gap: 0.02f, at: 0.97f, level: 0.5f)
        .ToEffect(Shop, Loudness.Feedback);

    /// <summary>Paper giving way, one perforation after another.</summary>
    public static Wave Tear()
    {
        const int Perforations = 14;
        var mix = new Mix().Add(Whoosh(1400, 3200, seconds: 0.34f), level: 0.35f);
        for (var i = 0; i < Perforations; i++)
        {
            var snap = Synth.Hiss(0.05f, Steady(1700 + 130 * i), Struck(attack: 0.002f, decay: 0.007f), focus: 0.9f, seed: i);
            mix.Add(snap, at: 0.045f * MathF.Pow(i, 0.75f), pan: 0.05f * i - 0.35f);
        }

        return mix.Add(Pop(Pitch.Of("C6")), at: 0.34f, level: 0.6f).ToEffect(Counter, Loudness.Feedback);
    }

    /// <summary>A clock's tick, with a softer tock.</summary>
    public static Wave Tick() => new Mix()
        .Add(Knock(Pitch.Of("C6")))
        .Add(Knock(Pitch.Of("G5")), at: 0.16f, level: 0.55f)
        .ToEffect(Counter, Loudness.Feedback);
}
