using SkiaSharp;

namespace SixthSlice.Game.Art;

/// <summary>Our own pictures, for what the icon set lacks. All but the lettering are square.</summary>
public static partial class Pictures
{
    private const float Side = 256;
    private const float Middle = Side / 2;

    /// <summary>The picture of each kind of item, by its id; the chests take the ids 5 to 7.</summary>
    public static IReadOnlyList<Sprite> Items => field ??=
    [
        Coin, SuperHammer, Hammer, Tongs, Shuffle, CopperChest, SilverChest, GoldChest,
        NoAds, EventTicket, Star, ValentineTicket, SkipTicket,
    ];

    /// <summary>Files the avatars among the resources, and the pictures that texts name in their sprite tags.</summary>
    public static void Register()
    {
        RegisterAvatars();
        RegisterComboLettering();
        InlineSprites.Register("Coin", Coin);
        InlineSprites.Register("clock", Stopwatch);
        InlineSprites.Register("icon_crown", Crown, height: 1.25f);
        InlineSprites.Register("icon_xp", XpStar, height: 1.3f);
        InlineSprites.Register("icon_heart", Heart);
        InlineSprites.Register("icon_infinity", Infinity, height: 1.3f);
        InlineSprites.Register("lable_level_30_valentine", Level30, height: 1.35f);
    }

    private static Sprite Square(Action<SKCanvas> paint) => new(Side, Side, paint) { Bleed = 16 };

    /// <summary>A square picture that is painted about its middle, turned clockwise and scaled.</summary>
    private static Sprite Centred(Action<SKCanvas> paint, float degrees = 0, float scale = 1) =>
        Square(canvas => canvas.Placed(Middle, Middle, degrees, scale, () => paint(canvas)));

    private static SKPath HeartShape(float x, float y, float scale) => Shapes
        .Path("M0 -52 C22 -108 112 -96 112 -22 C112 34 46 76 9 98 Q0 103 -9 98 "
            + "C-46 76 -112 34 -112 -22 C-112 -96 -22 -108 0 -52 Z")
        .Mapped(SKMatrix.CreateScaleTranslation(scale, scale, x, y));

    private static SKPath StarShape(float x, float y, float radius) =>
        Shapes.Star(x, y, radius * 0.84f, radius * 0.44f).Swollen(radius * 0.16f);

    private static SKPath BoltShape(float x, float y, float scale) => Shapes
        .Path("M26 -100 L-58 14 H-6 L-26 100 L58 -22 H6 Z")
        .Swollen(9)
        .Mapped(SKMatrix.CreateScaleTranslation(scale, scale, x, y));

    /// <summary>What the pictures are made of, beyond the palette.</summary>
    private static class Stuff
    {
        public static readonly Tone Gold = Tone.Of(0xFFF08C, 0xFFC928, 0xEE9210, 0xA85A0C);
        public static readonly Tone Silver = Tone.Of(0xFFFFFF, 0xD5DEEC, 0x93A3C0, 0x5A6788);
        public static readonly Tone Copper = Tone.Of(0xFFC79A, 0xEC935A, 0xBC5F30, 0x7C3A1C);
        public static readonly Tone Wood = Tone.Of(0xC98650, 0xA5602F, 0x7A4020, 0x502814);
        public static readonly Tone Icing = Tone.Of(0xFFFFFF, 0xFFFCF5, 0xEBD3C0, 0xB88F78);
        public static readonly Tone Piglet = Tone.Of(0xFFD3DC, 0xFFA3BA, 0xEC6F94, 0xAE3E66);
    }
}
