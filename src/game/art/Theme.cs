namespace SixthSlice.Game.Art;

/// <summary>The palette and the lettering of the whole game.</summary>
public static class Theme
{
    public static readonly Color Cream = Tone.Cream.Base;
    public static readonly Color Cocoa = Tone.Cocoa.Dark;
    public static readonly Color Strawberry = Tone.Strawberry.Base;
    public static readonly Color Pistachio = Tone.Pistachio.Base;
    public static readonly Color Sky = Tone.Sky.Base;
    public static readonly Color Honey = Tone.Honey.Base;
    public static readonly Color Plum = Tone.Plum.Base;

    /// <summary>Quiet text on cream.</summary>
    public static readonly Color Latte = Color.Hex(0x9A6F52);

    /// <summary>Every soft shadow; warm, because black ones look dirty on cream.</summary>
    public static readonly Color Shadow = Color.Hex(0x4A1F14, alpha: 0.35f);

    /// <summary>What lies over the scene behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x261022, alpha: 0.85f);

    /// <summary>The least width and height of anything that can be tapped.</summary>
    public const float LeastTarget = 90;

    /// <summary>White with a cocoa outline: titles, buttons and numbers on colour.</summary>
    public static TextStyle Outlined(float size) => new()
    {
        Weight = FontWeight.Black,
        Size = size,
        Color = Color.White,
        Outline = Cocoa,
        OutlineWidth = 2 + size * 0.075f,
        Shadow = Cocoa,
        ShadowOffset = new Vector2(0, -size * 0.06f),
    };

    /// <summary>Heavy cocoa: names and numbers on cream.</summary>
    public static TextStyle Heading(float size) => new() { Weight = FontWeight.Black, Size = size, Color = Cocoa };

    /// <summary>Wrapping cocoa: sentences on cream.</summary>
    public static TextStyle Body(float size) => new() { Weight = FontWeight.Bold, Size = size, Color = Cocoa, Wrap = true };
}
