namespace SixthSlice.Engine.Sound.Synthesis;

/// <summary>Turns note names into frequencies, in equal temperament.</summary>
public static class Pitch
{
    private const string Semitones = "C D EF G A B";
    private const int SemitonesToA4 = 57;
    private const float HertzOfA4 = 440;

    /// <summary>The frequency of a note such as "C4" (middle C) or "G#5".</summary>
    public static float Of(string note)
    {
        var semitone = note switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => Semitones.IndexOf(note[0]),
            [>= 'A' and <= 'G', '#', >= '0' and <= '9'] => Semitones.IndexOf(note[0]) + 1,
            _ => throw new FormatException($"\"{note}\" is not a note."),
        };
        var octave = note[^1] - '0';
        return HertzOfA4 * MathF.Pow(2, (octave * 12 + semitone - SemitonesToA4) / 12f);
    }

    /// <summary>The frequencies of notes that are separated by spaces.</summary>
    public static float[] OfAll(string notes) => [.. notes.Split(' ').Select(Of)];
}
