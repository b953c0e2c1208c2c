/*
 * Builds a 32-bar tune in four-four time from strings of notes and renders it to one looping wave.
 * Clip hands Compose to its AudioClip as a delegate, and Compose passes one Song through PlayTune,
 * PlayChords and PlayDrums, which layer their parts over the same bars. PlayTune places whole
 * eight-bar sections, while the other two write a fresh pattern for each bar and choose it by the
 * section that the bar lies in.
 */
using static SixthSlice.Game.Art.Audio.Instruments;

namespace SixthSlice.Game.Art.Audio;

/// <summary>The main theme: an easy café swing in C major, as verse, answer, bridge and answer.</summary>
public static class MainTheme
{
    /// <summary>
    /// Eight words make a bar, two to a beat; a word too many or too few would shift all that
    /// follows it against the chords.
    /// </summary>
    private const string Opening = """
        E5 .  G5 E5 .  C5 D5 E5 | C5 .  A4 .  .  .  -  G4
        F5 .  A5 F5 .  D5 E5 F5 | D5 .  B4 .  .  .  -  -
        """;

    private const string Verse = Opening + """

        G5 .  B5 G5 .  E5 G5 A5 | C6 .  A5 .  E5 .  G5 .
        F5 E5 D5 F5 .  A5 .  .  | G5 .  .  .  -  D5 E5 F5
        """;

    private const string Answer = Opening + """

        G5 .  B5 G5 .  E5 G5 B5 | C6 .  A5 .  F5 .  A5 .
        F5 E5 D5 .  B4 .  D5 .  | C5 .  .  .  -  -  -  -
        """;

    // The bells reply wherever the answer pauses for breath.
    private const string Replies = """
        -  -  -  -  -  -  -  -  | -  -  -  E6 C6 A5 -  -
        -  -  -  -  -  -  -  -  | -  -  -  G5 B5 D6 G6 -
        -  -  -  -  -  -  -  -  | -  -  -  -  -  -  -  -
        -  -  -  -  -  -  -  -  | -  -  E6 G6 A6 G6 E6 -
        """;

    private const string Bridge = """
        A5 .  .  .  G5 .  A5 C6 | B5 .  .  .  G5 .  D5 .
        G5 .  .  .  E5 .  G5 B5 | A5 .  .  .  .  .  E5 .
        F5 .  .  E5 F5 .  A5 .  | G5 .  .  E5 G5 .  B5 .
        C6 .  B5 .  A5 .  C6 .  | D6 .  .  .  B5 .  G5 .
        """;

    private const string Descant = """
        G4 .  .  .  .  .  .  .  | E4 .  .  .  A4 .  G4 .
        A4 .  .  .  .  .  .  .  | G4 .  .  .  F4 .  .  .
        G4 .  .  .  B4 .  .  .  | A4 .  .  .  C5 .  .  .
        B4 .  .  .  G4 .  F4 .  | E4 .  .  .  .  .  -  -
        """;

    /// <summary>
    /// Bars count from 0 and each section lasts eight, so moving one of these also means changing
    /// the tunes and Harmony.
    /// </summary>
    private const int AnswerBar = 8;
    private const int BridgeBar = 16;
    private const int RepriseBar = 24;

    private static readonly Chord C = new("C3", "G2", "G3 C4 E4 G4");
    private static readonly Chord Dm7 = new("D3", "A2", "A3 C4 F4 A4");
    private static readonly Chord Em7 = new("E2", "B2", "G3 B3 D4 G4");
    private static readonly Chord FMaj7 = new("F2", "C3", "A3 C4 E4 A4");
    private static readonly Chord G = new("G2", "D3", "G3 B3 D4 G4");
    private static readonly Chord G7 = new("G2", "D3", "G3 B3 D4 F4");
    private static readonly Chord Am7 = new("A2", "E2", "A3 C4 E4 G4");

    /// <summary>
    /// Bars 8 to 15 and 24 to 31 hold the same chords because Answer is played over both. The
    /// length sets where the loop ends and how many bars the drums play.
    /// </summary>
    private static readonly Chord[] Harmony =
    [
        C, Am7, Dm7, G7, Em7, Am7, Dm7, G7,
        C, Am7, Dm7, G7, Em7, FMaj7, G7, C,
        FMaj7, G, Em7, Am7, Dm7, Em7, FMaj7, G,
        C, Am7, Dm7, G7, Em7, FMaj7, G7, C,
    ];

    /// <summary>The theme as a seamless loop.</summary>
    public static AudioClip Clip { get; } = new(nameof(MainTheme), Compose);

    private static Wave Compose()
    {
        var song = new Song(tempo: 104, beatsPerBar: 4, swing: 0.26f);
        PlayTune(song);
        PlayChords(song);
        PlayDrums(song);
        return song.ToLoop(Harmony.Length, new Reverb(Seconds: 1.7f, Level: 0.22f), Loudness.Music);
    }

    private static void PlayTune(Song song)
    {
        // Marimba and Bell take only a pitch, so Ringing wraps them to ignore the note's length;
        // Flute takes the length itself and is passed as it is.
        var marimba = Ringing(Marimba);
        var bell = Ringing(Bell);
        song.Play(marimba, bar: 0, Verse, pan: -0.1f);
        song.Play(marimba, AnswerBar, Answer, pan: -0.1f);
        song.Play(bell, AnswerBar, Replies, level: 0.32f, pan: 0.45f);
        song.Play(Flute, BridgeBar, Bridge, level: 0.46f, pan: 0.1f);
        song.Play(marimba, RepriseBar, Answer, level: 0.9f, pan: -0.1f);
        song.Play(bell, RepriseBar, Replies, level: 0.32f, pan: 0.45f);
        song.Play(Flute, RepriseBar, Descant, level: 0.2f, pan: 0.3f);
    }

    private static void PlayChords(Song song)
    {
        var kalimba = Ringing(Kalimba);
        foreach (var (bar, chord) in Harmony.Index())
        {
            var (strum, notes) = (chord.Strum, chord.Notes);
            // Odd bars lead into the next one with the fifth on the last half-beat: bar 1, Am7,
            // becomes "A2 . . - E2 . - E2", while bar 0 ends on a rest.
            var pickup = bar % 2 == 0 ? "-" : chord.Fifth;
            song.Play(Bass, bar, $"{chord.Root} . . - {chord.Fifth} . - {pickup}", level: 0.52f);
            if (bar is >= BridgeBar and < RepriseBar)
            {
                // Needs at least four notes in the voicing, or the index fails. FMaj7 gives "A3 C4
                // E4 A4 E4 A4 E4 C4", one note for each half-beat.
                var ripple = $"{notes[0]} {notes[1]} {notes[2]} {notes[3]} {notes[2]} {notes[3]} {notes[2]} {notes[1]}";
                song.Play(kalimba, bar, ripple, level: 0.4f, pan: -0.4f);
                song.Play(Strings, bar, $"{strum} . . . . . . .", level: 0.085f, pan: 0.3f);
            }
            else
            {
                song.Play(Ukulele, bar, $"- - {strum} {strum} . - {strum} .", level: 0.13f, pan: 0.35f);
                song.Play(Strings, bar, $"{strum} . . . . . . .", level: bar < AnswerBar ? 0.035f : 0.05f, pan: -0.4f);
            }
        }
    }

    private static void PlayDrums(Song song)
    {
        var shaker = Ringing(Shaker);
        var knock = Ringing(Knock);
        for (var bar = 0; bar < Harmony.Length; bar++)
        {
            song.Play(shaker, bar, "G8 - A8 G8 G8 - A8 G8", level: 0.09f, pan: -0.5f);
            // The block is silent in the verse and the bridge. In every fourth bar, such as 11, an
            // extra C6 marks the end of the phrase.
            if (bar is (>= AnswerBar and < BridgeBar) or >= RepriseBar)
                song.Play(knock, bar, bar % 4 == 3 ? "- - G5 - - C6 G5 -" : "- - G5 - - - G5 -", level: 0.14f, pan: 0.5f);
        }
    }
}
