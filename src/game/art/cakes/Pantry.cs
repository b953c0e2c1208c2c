/*
 * Names the shared ingredient colours once, so that icing, walls and toppings agree on them. The
 * painters also use some of them for effects on cakes of other flavours, so a change here can
 * reach further than the ingredient.
 */
namespace SixthSlice.Game.Art.Cakes;

/// <summary>The colours of the ingredients that many cakes share.</summary>
public static class Pantry
{
    /// <summary>
    /// PaintCoating compares a coat with this value: a striped cake coated in it takes its stripes
    /// from the icing, even when it has piping.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFFAF0);
    public static readonly Color Vanilla = Color.Hex(0xFFD987);
    public static readonly Color Pastry = Color.Hex(0xEDAE5C);
    public static readonly Color Caramel = Color.Hex(0xD9862B);
    public static readonly Color MilkChocolate = Color.Hex(0xA5643A);
    /// <summary>
    /// Also tints the shadows under the icing and at the foot of the walls.
    /// </summary>
    public static readonly Color Chocolate = Color.Hex(0x63341F);
    public static readonly Color Liquorice = Color.Hex(0x2F2733);
    public static readonly Color Berry = Color.Hex(0xEE2440);
    public static readonly Color Wine = Color.Hex(0xB9122F);
    public static readonly Color Pink = Color.Hex(0xFF8FB3);
    public static readonly Color Blush = Color.Hex(0xFFD3E0);
    public static readonly Color Fuchsia = Color.Hex(0xF23C93);
    public static readonly Color Orange = Color.Hex(0xFF8A1C);
    /// <summary>
    /// Spectrum reads this field, and static fields are set in textual order, so it must stay above
    /// Spectrum.
    /// </summary>
    public static readonly Color Lemon = Color.Hex(0xFFDE33);
    public static readonly Color Gold = Color.Hex(0xFFC833);
    public static readonly Color Lime = Color.Hex(0xA6DE3C);
    public static readonly Color Leaf = Color.Hex(0x3FAE3F);
    public static readonly Color Mint = Color.Hex(0x6FE8CC);
    public static readonly Color Sky = Color.Hex(0x5CC4FA);
    public static readonly Color Indigo = Color.Hex(0x34379E);
    public static readonly Color Violet = Color.Hex(0x9355E0);
    public static readonly Color Lilac = Color.Hex(0xCDB0FA);

    /// <summary>The rainbow, from its outside in.</summary>
    public static readonly IReadOnlyList<Color> Spectrum =
        [Color.Hex(0xFF5063), Color.Hex(0xFF9D33), Lemon, Color.Hex(0x62D45A), Color.Hex(0x42AEF5), Color.Hex(0xA56BEE)];
}
