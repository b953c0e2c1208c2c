namespace SixthSlice.Game.Art;

/// <summary>The colours that dress a dialog or a backdrop for an occasion.</summary>
/// <param name="Rim">The frame of a card.</param>
/// <param name="Ribbon">Titles and awnings.</param>
/// <param name="Paper">The inside of a card.</param>
/// <param name="WallTop">The top of a backdrop.</param>
/// <param name="WallBottom">The bottom of a backdrop.</param>
public sealed record Livery(Tone Rim, Tone Ribbon, Color Paper, Color WallTop, Color WallBottom)
{
    /// <summary>The everyday patisserie.</summary>
    public static readonly Livery Classic = new(Tone.Caramel, Tone.Strawberry, Theme.Cream, Color.Hex(0xFFE9CF), Color.Hex(0xFFB9B4));

    /// <summary>Deep violet with pumpkin.</summary>
    public static readonly Livery Halloween = new(Tone.Violet, Tone.Pumpkin, Color.Hex(0xFBEFE0), Color.Hex(0x2A1655), Color.Hex(0x6A3596));

    /// <summary>Rose with gold.</summary>
    public static readonly Livery Valentine = new(Tone.Honey, Tone.Rose, Color.Hex(0xFFF0F0), Color.Hex(0xFFC9D9), Color.Hex(0xF7729F));

    /// <summary>Plum with gold, for what is special.</summary>
    public static readonly Livery Royal = new(Tone.Honey, Tone.Plum, Theme.Cream, Color.Hex(0xC9A8FA), Color.Hex(0x7E4FCB));

    /// <summary>Sky and mint, for side games.</summary>
    public static readonly Livery Fresh = new(Tone.Caramel, Tone.Sky, Theme.Cream, Color.Hex(0xBDEBFF), Color.Hex(0x8FE0C8));
}
