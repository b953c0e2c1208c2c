using static SixthSlice.Game.Art.Audio.Instruments;

namespace SixthSlice.Game.Art.Audio;

public static partial class SoundEffects
{
    /// <summary>One coin; loud here, because it is played at a fifth of its volume.</summary>
    public static Wave Coin() => new Mix()
        .Add(Clink(Pitch.Of("G6")), level: 0.6f)
        .Add(Clink(Pitch.Of("C7")), at: 0.045f)
        .ToEffect(Counter, Loudness.Celebration);

    /// <summary>A handful of coins poured into the till.</summary>
    public static Wave CoinShower() => new Mix()
        .Run(Clink, "E6 G6 E6 A6 G6 C7 A6 D7 C7 E7", gap: 0.062f)
        .Run(Clink, "C7 A6 D7 G6 E7 C7", gap: 0.097f, at: 0.025f, level: 0.4f)
        .ToEffect(Shop, Loudness.Frequent);

    /// <summary>A lid popping off, and a harp's sweep of light.</summary>
    public static Wave OpenGift() => new Mix()
        .Add(Thump(Pitch.Of("C3")), level: 0.7f)
        .Add(Pop(Pitch.Of("G5")))
        .Run(Marimba, "C5 D5 E5 G5 A5 C6", gap: 0.04f, at: 0.05f, level: 0.5f)
        .Run(Bell, "E6 G6 C7", gap: 0.05f, at: 0.29f, level: 0.42f)
        .Run(Glow, "C4 G4 E5", gap: 0, at: 0.1f, level: 0.16f)
        .Run(Twinkle, "G7 E7 C7 E7", gap: 0.09f, at: 0.48f, level: 0.12f)
        .ToEffect(Hall, Loudness.Celebration);

    /// <summary>A prize rushing up to the player.</summary>
    public static Wave Zoom() => new Mix()
        .Add(Whoosh(400, 3000, seconds: 0.28f), level: 0.6f)
        .Add(Pop(Pitch.Of("C6")), at: 0.22f)
        .Run(Bell, "G5 C6 G6", gap: 0.025f, at: 0.24f, level: 0.42f)
        .ToEffect(Shop, Loudness.Feedback);

    /// <summary>A bugle call on mallets.</summary>
    public static Wave LevelUp() => new Mix()
        .Run(Marimba, "G4 C5 E5 G5", gap: 0.09f)
        .Run(Marimba, "E5 G5", gap: 0.09f, at: 0.45f)
        .Run(Marimba, "C4 E5 G5", gap: 0.008f, at: 0.63f, level: 0.55f)
        .Add(Bell(Pitch.Of("C6")), at: 0.63f)
        .Run(Glow, "C4 G4 C5 E5", gap: 0, at: 0.45f, level: 0.17f)
        .Run(Twinkle, "E6 G6 C7 E7 G7", gap: 0.055f, at: 0.72f, level: 0.2f)
        .ToEffect(Hall, Loudness.Celebration);

    /// <summary>The grand fanfare, rising through F and G to land on C.</summary>
    public static Wave Fanfare() => new Mix()
        .Run(Marimba, "F4 A4 C5 F5 G4 B4 D5 G5", gap: 0.085f, level: 0.8f)
        .Run(Bell, "A5 B5", gap: 0.34f, level: 0.55f)
        .Run(hertz => Bass(hertz, 0.34f), "F2 G2", gap: 0.34f, level: 0.45f)
        .Add(Whoosh(900, 5000, seconds: 0.6f), at: 0.2f, level: 0.12f)
        .Add(Bass(Pitch.Of("C3"), 1.3f), at: 0.68f, level: 0.5f)
        .Run(Bell, "E5 G5 C6 E6", gap: 0.018f, at: 0.68f, level: 0.5f)
        .Add(Flute(Pitch.Of("C5"), 1), at: 0.68f, level: 0.3f)
        .Run(Glow, "C4 G4 E5", gap: 0, at: 0.55f, level: 0.2f)
        .Run(Twinkle, "G6 C7 E7 G7 E7 C7 G7", gap: 0.08f, at: 0.85f, level: 0.17f)
        .ToEffect(Hall, Loudness.Celebration);

    /// <summary>A kind sigh that steps down and comes to rest.</summary>
    public static Wave Result() => new Mix()
        .Run(Marimba, "A5 G5 E5 D5", gap: 0.17f)
        .Run(hertz => Ukulele(hertz, 0.7f), "F3 A3 C4", gap: 0.02f, level: 0.3f)
        .Add(Bell(Pitch.Of("C5")), at: 0.74f)
        .Run(hertz => Ukulele(hertz, 1.4f), "C3 G3 E4", gap: 0.03f, at: 0.74f, level: 0.3f)
        .Run(Glow, "G3 E4", gap: 0, at: 0.6f, level: 0.16f)
        .ToEffect(Hall, Loudness.Feedback);

    private static float[] Glow(float hertz) => Strings(hertz, seconds: 0.9f);
}
