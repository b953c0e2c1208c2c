namespace SixthSlice.Game.Art;

/// <summary>One colour of the palette in the four shades that a glossy, rounded thing is painted with.</summary>
/// <param name="Light">Where the light falls.</param>
/// <param name="Base">The colour itself.</param>
/// <param name="Dark">The lower lip and the folds.</param>
/// <param name="Deep">The outline.</param>
public sealed record Tone(Color Light, Color Base, Color Dark, Color Deep)
{
    /// <summary>The main action.</summary>
    public static readonly Tone Pistachio = Of(0xA4EC6B, 0x5FCB5A, 0x3A9E42, 0x256E30);

    /// <summary>Ads and tickets.</summary>
    public static readonly Tone Sky = Of(0x86DCFF, 0x45B4F2, 0x2684CE, 0x1A5C9A);

    /// <summary>Coins and rewards.</summary>
    public static readonly Tone Honey = Of(0xFFE67A, 0xFFC53D, 0xE8901C, 0xA65E12);

    /// <summary>Headers.</summary>
    public static readonly Tone Strawberry = Of(0xFF9DB3, 0xFF6B8B, 0xD9456B, 0x9E2B4E);

    /// <summary>Closing and giving up.</summary>
    public static readonly Tone Cherry = Of(0xFF8272, 0xF0453F, 0xC0282F, 0x861B24);

    /// <summary>VIP.</summary>
    public static readonly Tone Plum = Of(0xB98FF5, 0x8C5BD8, 0x683BB0, 0x462580);

    /// <summary>Rims and secondary actions.</summary>
    public static readonly Tone Caramel = Of(0xFFD497, 0xF3AE63, 0xCF8040, 0x94542A);

    /// <summary>Raised paper: list rows, tiles and quiet buttons.</summary>
    public static readonly Tone Cream = Of(0xFFFFFF, 0xFFF6E5, 0xEFCFA4, 0xD9AC78);

    /// <summary>Dark bars and tracks.</summary>
    public static readonly Tone Cocoa = Of(0x96613F, 0x7A4A31, 0x5B3524, 0x3F2217);

    /// <summary>Halloween's accent.</summary>
    public static readonly Tone Pumpkin = Of(0xFFB554, 0xFF8A24, 0xD45F12, 0x8F3C0E);

    /// <summary>Halloween's ground.</summary>
    public static readonly Tone Violet = Of(0x7B52C4, 0x563399, 0x3B2070, 0x24124A);

    /// <summary>Valentine's ground.</summary>
    public static readonly Tone Rose = Of(0xFF86AE, 0xF04E86, 0xC42E66, 0x8A1C49);

    /// <summary>What is switched off or out of reach.</summary>
    public static readonly Tone Stone = Of(0xDDD3C9, 0xBDB0A4, 0x97897D, 0x6E6158);

    /// <summary>A tone from four colours written 0xRRGGBB.</summary>
    public static Tone Of(uint light, uint @base, uint dark, uint deep) =>
        new(Color.Hex(light), Color.Hex(@base), Color.Hex(dark), Color.Hex(deep));

    /// <summary>The shades of any colour.</summary>
    public static Tone From(Color color) => new(color.Lighter(0.35f), color, color.Darker(0.16f), color.Darker(0.4f));
}
