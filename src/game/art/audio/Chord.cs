namespace SixthSlice.Game.Art.Audio;

/// <summary>The harmony of one bar: two notes for the bass, and a voicing such as "E4 G4 B4" for the others.</summary>
internal sealed record Chord(string Root, string Fifth, string Voicing)
{
    /// <summary>The notes of the voicing, from the lowest.</summary>
    public string[] Notes => Voicing.Split(' ');

    /// <summary>The voicing as one word of a <see cref="Song"/>.</summary>
    public string Strum => Voicing.Replace(' ', '+');
}
