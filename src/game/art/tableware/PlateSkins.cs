/*
 * Holds the fixed list of plate looks, with the small functions that shape their edges and vary
 * their glaze. A look's place in the list is its code, so reordering the entries changes what a
 * code means. The edge builders run once, while the list is made; the grain functions are only
 * stored there, to be called later with a point and its plain colour.
 */
namespace SixthSlice.Game.Art.Tableware;

/// <summary>The looks of the plates.</summary>
public static class PlateSkins
{
    /// <summary>Every look, by its code in the decor table.</summary>
    public static readonly IReadOnlyList<PlateSkin> All =
    [
        new("Porcelain", Outline.Circle(1, 40), Color.Hex(0xF7FBFF), Color.White, Color.White) { Line = Color.Hex(0xA9D6FA) },
        new("Blossom", Lobed(10, 0.1f), Color.Hex(0xFFEDF2), Color.Hex(0xFFB8CF), Color.Hex(0xFF85AC))
        {
            Line = Color.White,
            Grain = (point, color) => color.Lighter(0.22f * Wave(10 * Angle(point))),
        },
        new("Jade", Cornered(8), Color.Hex(0xC9F2DE), Color.Hex(0x3FBF96), Pantry.Gold) { Grain = Veined },
        new("Walnut", Squarish(), Color.Hex(0xE0AC70), Color.Hex(0xA86A3A), Color.Hex(0x7D4826)) { Grain = Turned },
        new("Sunflower", Outline.Star(16, 1.04f, 0.9f), Color.Hex(0xFFF3C4), Color.Hex(0xFFD230), Color.Hex(0xFFA51F))
        {
            Grain = (point, color) => color.Darker(0.14f * Wave(16 * Angle(point) + MathF.PI)),
        },
        new("Royal", Lobed(8, 0.05f), Color.Hex(0xF2F0FF), Color.Hex(0x3447B8), Pantry.Gold) { Studs = Pantry.Gold },
    ];

    /// <summary>
    /// The angle jumps between π and -π where x is negative, so callers multiply it by whole
    /// numbers to make their waves meet there.
    /// </summary>
    private static float Angle(Vector3 point) => MathF.Atan2(point.Z, point.X);

    private static float Wave(float phase) => 0.5f + 0.5f * MathF.Cos(phase);

    // Rings of turned wood, a little wavy, as if cut from one burl.
    private static Color Turned(Vector3 point, Color color)
    {
        var radius = new Vector2(point.X, point.Z).Length();
        // Rings lie 2π / 64, or about 0.1, apart, and the inner sine shifts them by at most 1.6 /
        // 64 = 0.025.
        return color.Darker(0.16f * Wave(radius * 64 + 1.6f * MathF.Sin(3 * Angle(point))));
    }

    // Pale veins that wander through the stone.
    private static Color Veined(Vector3 point, Color color)
    {
        var vein = MathF.Abs(MathF.Sin(point.X * 9 + 2.4f * MathF.Sin(point.Z * 7)));
        // The fifth power keeps the veins thin: 0.35 where the sine is zero, but only about 0.011
        // where it is 0.5.
        return color.Lighter(0.35f * MathF.Pow(1 - vein, 5));
    }

    /// <summary>
    /// The absolute sine gives round lobes with sharp notches: 10 lobes of depth 0.1 run from 0.92
    /// at angle 0 to 1.02 at 18 degrees.
    /// </summary>
    private static Outline Lobed(int lobes, float depth) =>
        Outline.Polar(lobes * 5, angle => 1.02f - depth * (1 - MathF.Abs(MathF.Sin(angle * lobes / 2))));

    /// <summary>
    /// The fourth powers push the corners out: the radius is 0.95 along an axis and about 1.13 at
    /// 45 degrees.
    /// </summary>
    private static Outline Squarish() =>
        Outline.Polar(40, angle => 0.95f / MathF.Pow(MathF.Pow(MathF.Sin(angle), 4) + MathF.Pow(MathF.Cos(angle), 4), 0.25f));

    /// <summary>
    /// Each arc ends in the direction in which the next begins, so the sides between them are
    /// straight.
    /// </summary>
    private static Outline Cornered(int corners) => new(Enumerable.Range(0, corners).SelectMany(corner =>
    {
        var degrees = (corner + 0.5f) * 360 / corners;
        var center = new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * 0.9f;
        return Profile.Arc(center, 0.14f, degrees - 180f / corners, degrees + 180f / corners, 2);
    }));
}
