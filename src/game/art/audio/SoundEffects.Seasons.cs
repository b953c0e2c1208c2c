/*
 * Synthesises the effects for Halloween and Valentine's. Each public method layers instrument
 * notes or raw voices in a new Mix, at times given in seconds, and ends with ToEffect, which takes
 * the room and the peak level. Cackle alone works in a loop, handing its Mix to AddSyllable once
 * for each pitch.
 */
using static SixthSlice.Engine.Sound.Synthesis.Contours;
using static SixthSlice.Game.Art.Audio.Instruments;

namespace SixthSlice.Game.Art.Audio;

public static partial class SoundEffects
{
    /// <summary>
    /// Overtone n has strength 1/n, from 1 down to 0.1, which leaves the resonances in AddSyllable
    /// plenty of high partials to pick out.
    /// </summary>
    private static readonly float[] Throat = [.. Enumerable.Range(1, 10).Select(harmonic => 1f / harmonic)];

    /// <summary>A witch's "hee-hee-hee-ha-ha-haa".</summary>
    public static Wave Cackle()
    {
        var mix = new Mix();
        var pitches = Pitch.OfAll("E5 A5 G#5 G5 F5 E5 D5 C5");
        var at = 0f;
        foreach (var (i, hertz) in pitches.Index())
        {
            // The outer syllables are held and the inner ones clipped, so they start at 0, 0.33,
            // 0.475 and so on, the last at 1.2 seconds. Openness runs from 0 to 0.875; without the
            // cast, integer division would keep it at 0.
            var seconds = i == 0 || i == pitches.Length - 1 ? 0.3f : 0.115f;
            AddSyllable(mix, at, hertz, seconds, openness: (float)i / pitches.Length);
            at += seconds + 0.03f;
        }

        return mix.ToEffect(Hall, Loudness.Feedback);
    }

    /// <summary>A friendly ghost's "ooo-ooh".</summary>
    public static Wave Ghost()
    {
        const float Seconds = 1.1f;
        var low = Pitch.Of("E4");
        // Starts and ends on the low note and peaks at 1.6 times its pitch; the power of 0.7
        // brings the peak forward to about 0.41 seconds.
        Contour arch = time => low * (1 + 0.6f * MathF.Sin(MathF.PI * MathF.Pow(time / Seconds, 0.7f)));
        var level = Swell(attack: 0.25f, release: 0.55f, Seconds);
        return new Mix()
            .Add(Synth.Sing(Seconds, arch.Wavering(rate: 6, depth: 0.025f), level, 1, 0.25f, 0.05f), pan: -0.2f)
            .Add(Synth.Hiss(Seconds, time => arch(time) * 2, level, focus: 5), level: 0.4f, pan: 0.3f)
            .ToEffect(Hall, Loudness.Feedback);
    }

    /// <summary>Three knocks at the door, and something spooky opens it.</summary>
    public static Wave TrickOrTreat() => new Mix()
        .Run(Knock, "A3 A3 A3", gap: 0.13f)
        .Run(Marimba, "A4 C5 E5 G#5", gap: 0.09f, at: 0.42f, level: 0.6f)
        .Run(Bell, "A4 E5 A5 C6", gap: 0.015f, at: 0.8f, level: 0.35f)
        .Add(Bass(Pitch.Of("A2"), 1), at: 0.8f, level: 0.4f)
        .Add(Theremin(Pitch.Of("E5"), 0.7f), at: 0.8f, level: 0.22f)
        .ToEffect(Hall, Loudness.Celebration);

    /// <summary>A blown kiss.</summary>
    public static Wave Kiss() => new Mix()
        .Add(Synth.Sing(0.12f, Glide(700, 2100, 0.07f), Struck(attack: 0.02f, decay: 0.022f), 1, 0.15f))
        .Run(Twinkle, "E6 A6", gap: 0.08f, at: 0.08f, level: 0.35f)
        .ToEffect(Shop, Loudness.Feedback);

    /// <summary>A heartbeat that blooms into a sweet chord.</summary>
    public static Wave Heart() => new Mix()
        .Run(Thump, "C3 E3", gap: 0.14f)
        .Run(Bell, "F5 A5 C6 E6", gap: 0.06f, at: 0.14f, level: 0.5f)
        .Run(Glow, "F4 A4 C5", gap: 0, at: 0.1f, level: 0.13f)
        .ToEffect(Hall, Loudness.Celebration);

    // A breath, then a buzz through the two resonances of a mouth that opens from "ee" (0) to "ah" (1).
    private static void AddSyllable(Mix mix, float at, float hertz, float seconds, float openness)
    {
        // Each syllable scoops from 0.86 of its pitch to 1.02 just before a third of its length,
        // then falls back.
        Contour bend = time => hertz * (0.86f + 0.16f * MathF.Sin(MathF.PI * MathF.Pow(time / seconds, 0.6f)));
        var level = Swell(attack: 0.02f, release: seconds * 0.6f, seconds);
        var buzz = Synth.Sing(seconds, bend.Wavering(rate: 38, depth: 0.03f), level, Throat);
        // The resonances draw together as the mouth opens: halfway they lie at 2200 and 735 hertz.
        var upper = float.Lerp(2800, 1600, openness);
        // The buzz enters 0.025 seconds late, while the breath is still sounding, so the two
        // overlap as one "h" syllable.
        mix.Add(Synth.Hiss(0.07f, Steady(upper), Swell(0.03f, 0.04f, 0.07f), focus: 2), at, level: 0.16f)
            .Add(Synth.Resonate(buzz, float.Lerp(520, 950, openness), focus: 3), at + 0.025f, level: 0.8f)
            .Add(Synth.Resonate(buzz, upper, focus: 4), at + 0.025f, level: 2);
    }
}
