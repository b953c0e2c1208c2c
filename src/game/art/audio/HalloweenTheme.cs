/*
 * Writes a 32-bar waltz as strings of notes and renders it to one looping wave. Clip hands Compose
 * to its AudioClip as a delegate; Compose fills a single Song, first with the melodies that
 * PlayTune places section by section, then with the accompaniment that PlayWaltz spells out bar by
 * bar from Harmony. Both count bars from the same zero, so the tunes, the section constants and
 * Harmony have to stay in step.
 */
using static SixthSlice.Game.Art.Audio.Instruments;

namespace SixthSlice.Game.Art.Audio;

/// <summary>The Halloween theme: a tiptoeing waltz in A minor, the relative of the key that the effects are in.</summary>
public static class HalloweenTheme
{
    private const string Opening = """
        E5  .  A5  .  C6 .  | B5  A5 G#5 A5 E5 .  | F5 .  A5  .  D6 .  | B5  .  G#5 .  E5 .
        """;

    /// <summary>
    /// The blank first line puts a line break between the two strings; without it Opening's last
    /// word would run into the next note. Four bars from each fill the eight before AnswerBar.
    /// </summary>
    private const string Verse = Opening + """

        E5  .  A5  .  C6 .  | C6  B5 A5  C6 F5 .  | F5 E5 D5  F5 A5 .  | G#5 .  .   .  E5 .
        """;

    private const string Answer = Opening + """

        E5  .  A5  .  C6 .  | D6  C6 B5  A5 F5 .  | E5 .  G#5 .  B5 .  | A5  .  .   .  -  -
        """;

    private const string Bridge = """
        F5  .  .   .  A5 .  | E5  .  .   .  C5 .  | D5 .  .   .  B4 .  | C5  .  D5  .  E5 .
        A5  .  .   .  F5 .  | G5  .  .   .  E5 .  | F5 .  E5  .  D5 .  | E5  .  .   .  .  .
        """;

    private const string Descant = """
        A4  .  .   .  .  .  | C5  .  .   .  .  .  | D5 .  .   .  A4 .  | B4  .  .   .  .  .
        C5  .  .   .  .  .  | A4  .  .   .  D5 .  | B4 .  .   .  G#4 . | A4  .  .   .  .  -
        """;

    private const int AnswerBar = 8;
    private const int BridgeBar = 16;
    private const int RepriseBar = 24;

    private static readonly Chord Am = new("A2", "E2", "A3 C4 E4");
    private static readonly Chord C = new("C3", "G2", "G3 C4 E4");
    private static readonly Chord Dm = new("D3", "A2", "A3 D4 F4");
    private static readonly Chord E7 = new("E2", "B2", "G#3 D4 E4");
    private static readonly Chord F = new("F2", "C3", "A3 C4 F4");

    /// <summary>
    /// One chord a bar, so its length is also the loop's. Static fields are set in textual order,
    /// so the chords have to stay above it.
    /// </summary>
    private static readonly Chord[] Harmony =
    [
        Am, Am, Dm, E7, Am, F, Dm, E7,
        Am, Am, Dm, E7, Am, Dm, E7, Am,
        Dm, Am, E7, Am, F, C, Dm, E7,
        Am, Am, Dm, E7, Am, Dm, E7, Am,
    ];

    /// <summary>The theme as a seamless loop.</summary>
    public static AudioClip Clip { get; } = new(nameof(HalloweenTheme), Compose);

    private static Wave Compose()
    {
        var song = new Song(tempo: 118, beatsPerBar: 3);
        PlayTune(song);
        PlayWaltz(song);
        return song.ToLoop(Harmony.Length, new Reverb(Seconds: 2.4f, Level: 0.22f), Loudness.Music);
    }

    private static void PlayTune(Song song)
    {
        var bell = Ringing(Bell);
        song.Play(bell, bar: 0, Verse, level: 0.7f, pan: 0.1f);
        song.Play(Ringing(Marimba), AnswerBar, Answer, level: 0.85f, pan: -0.1f);
        song.Play(Theremin, BridgeBar, Bridge, level: 0.4f);
        song.Play(bell, RepriseBar, Answer, level: 0.7f, pan: 0.1f);
        song.Play(Theremin, RepriseBar, Descant, level: 0.17f, pan: -0.35f);
    }

    private static void PlayWaltz(Song song)
    {
        var bones = Ringing(Knock);
        var shaker = Ringing(Shaker);
        foreach (var (bar, chord) in Harmony.Index())
        {
            var inBridge = bar is >= BridgeBar and < RepriseBar;
            // Chord is a record, so == compares contents. Bars 1, 9 and 25 repeat the Am before
            // them and start on E2 instead of A2; the test for bar > 0 keeps the index from
            // falling below zero.
            var repeated = bar > 0 && Harmony[bar - 1] == chord && bar % 2 == 1;
            var pickup = bar % 4 == 3 ? chord.Fifth : "-";
            song.Play(Bass, bar, $"{(repeated ? chord.Fifth : chord.Root)} . . - {pickup} -", level: 0.6f);
            song.Play(Ukulele, bar, $"- - {chord.Strum} - {chord.Strum} -", level: 0.17f, pan: 0.35f);
            song.Play(Strings, bar, $"{chord.Strum} . . . . .", level: inBridge ? 0.1f : 0.05f, pan: -0.4f);
            song.Play(shaker, bar, "- - E8 - E8 -", level: 0.06f, pan: -0.5f);
            if (bar >= AnswerBar && bar % 2 == 1)
                song.Play(bones, bar, "- - - E6 C6 A5", level: 0.16f, pan: 0.55f);
        }
    }
}
