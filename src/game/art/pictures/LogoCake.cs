/*
 * Fakes a round cake in perspective with flat shapes: the top is an ellipse, and the sides and
 * cuts hang straight down from it. Angles run clockwise from the right, so 0 to 180 degrees is the
 * half that faces the viewer. Nothing sorts by depth, so hidden parts are either left out or
 * painted first and covered. The whole cake and the loose slice use the same helpers with
 * different angles, and each is then moved and turned into place.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art;

/// <summary>The cake of the logo, painted about the middle of its top: five slices, and the sixth lifted out.</summary>
internal static class LogoCake
{
    private const float Radius = 200;
    /// <summary>
    /// Flattens circles seen at a slant: a point on the rim is at most 200 * 0.4 = 80 above or
    /// below the centre.
    /// </summary>
    private const float Tilt = 0.4f;
    private const float Height = 124;
    private const float SliceAngle = 60;

    /// <summary>Where the missing slice begins, in degrees clockwise from the right.</summary>
    private const float Gap = 48;

    private static readonly Tone Glaze = Tone.Of(0xFFC2D0, 0xFF8FA8, 0xF0607F, 0x9E2B4E);
    private static readonly Color Sponge = Color.Hex(0xFFD580);
    private static readonly Color[] Layers = [Sponge, Theme.Cream, Theme.Strawberry, Sponge, Theme.Cream, Sponge];
    /// <summary>
    /// Where each layer begins, as a fraction of the height. It runs parallel to Layers and must
    /// ascend, because each layer is painted down to the bottom and the next one covers its lower
    /// part.
    /// </summary>
    private static readonly float[] LayerTops = [0, 0.34f, 0.44f, 0.52f, 0.74f, 0.84f];

    public static void Paint(SKCanvas canvas)
    {
        canvas.Placed(-72, 6, degrees: -5, scale: 1, () => PaintCake(canvas));
        canvas.Placed(152, -78, degrees: 4, scale: 0.95f, () => PaintSlice(canvas));
        canvas.Twinkle(346, -136, 30);
        canvas.Twinkle(-296, -70, 24);
    }

    /// <summary>
    /// Works from back to front: the plate, the two walls of the gap, the round side left and right
    /// of it, then the top, which covers their upper edges. The gap runs from 48 to 108 degrees, so
    /// the top sweeps from 108 to 408.
    /// </summary>
    private static void PaintCake(SKCanvas canvas)
    {
        canvas.Solid(Shapes.Oval(0, Height + 6, Radius * 1.2f, Radius * 1.2f * Tilt), Tone.Sky, depth: 8, thickness: 6);
        PaintEdge(canvas, Top(0, 360));
        PaintCut(canvas, Gap, shade: 0.25f);
        PaintCut(canvas, Gap + SliceAngle, shade: 0);
        PaintSide(canvas, 0, Gap);
        PaintSide(canvas, Gap + SliceAngle, 180);
        // The end is 408 rather than 48 because Sweep counts upwards from its start.
        PaintTop(canvas, Gap + SliceAngle, Gap + 360);
        // The middles of the five slices, ordered from the back of the cake to the front so that a
        // nearer topping overlaps a farther one.
        foreach (var angle in (float[])[258, 318, 198, 18, 138])
            PaintTopping(canvas, angle);
    }

    /// <summary>
    /// The slice spans -22 to 38 degrees. Its side starts at 0, since the rim before that faces
    /// away, and of its two cuts the one at 38 is painted because it faces the viewer.
    /// </summary>
    private static void PaintSlice(SKCanvas canvas)
    {
        const float from = -22;
        const float to = from + SliceAngle;
        PaintEdge(canvas, Top(from, to));
        PaintSide(canvas, 0, to);
        PaintCut(canvas, to, shade: 0);
        PaintTop(canvas, from, to);
        PaintTopping(canvas, (from + to) / 2);
    }

    /// <summary>
    /// Canvas y grows downwards, so a positive sine puts the point on the near side. A reach below
    /// 1 gives a point inside the rim.
    /// </summary>
    private static SKPoint OnRim(float degrees, float reach = 1)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(Radius * reach * cos, Radius * reach * Tilt * sin);
    }

    /// <summary>
    /// Steps by one degree with both ends included, so 0 to 48 yields 49 angles. The span should be
    /// whole degrees, or the last angle falls short of the end.
    /// </summary>
    private static IEnumerable<float> Sweep(float from, float to) =>
        Enumerable.Range(0, (int)(to - from) + 1).Select(step => from + step);

    /// <summary>The part of the round side between two angles, from the top down to a depth that may vary.</summary>
    private static SKPath Skirt(float from, float to, Func<float, float> depth) => Shapes.Polygon(
    [
        .. Sweep(from, to).Select(angle => OnRim(angle)),
        .. Sweep(from, to).Reverse().Select(angle => OnRim(angle) + new SKPoint(0, depth(angle))),
    ]);

    private static SKPath Top(float from, float to) =>
        Shapes.Polygon([SKPoint.Empty, .. Sweep(from, to).Select(angle => OnRim(angle))]);

    /// <summary>
    /// The line is centred on the outline and half of it lies inside, so this goes before the fill,
    /// which leaves about 3.5 showing outside.
    /// </summary>
    private static void PaintEdge(SKCanvas canvas, SKPath shape) => canvas.Stroke(shape, Tone.Strawberry.Deep, 7);

    private static void PaintSide(SKCanvas canvas, float from, float to)
    {
        // The gradients span the full width of the cake, not the piece, so the two pieces beside
        // the gap are lit as one round body.
        var (left, right) = (new SKPoint(-Radius, 0), new SKPoint(Radius, 0));
        var (cream, glaze) = (Tone.Cream, Tone.Strawberry);
        var side = Skirt(from, to, _ => Height);
        var drips = Skirt(from, to, DripAt);
        PaintEdge(canvas, side);
        canvas.Fill(side, left, right, cream.Dark, cream.Light, cream.Base, cream.Base, cream.Dark);
        canvas.Inside(side, () => canvas.Blur(drips, glaze.Deep.WithAlpha(0.4f), blur: 4, drop: 6));
        canvas.Fill(drips, left, right, glaze.Dark, glaze.Base, glaze.Base, glaze.Base, glaze.Dark);
    }

    /// <summary>How far the glaze has run down at an angle.</summary>
    private static float DripAt(float degrees)
    {
        // The sine takes radians, so a drip repeats about every 19 degrees. The power of 0.6 makes
        // the waves blunter; it is taken of the absolute value and the sign put back, because a
        // negative base would give NaN. Depths stay within 42 ± 19, well above the bottom at 124.
        var wave = MathF.Sin(degrees * 0.33f);
        return 42 + MathF.CopySign(MathF.Pow(MathF.Abs(wave), 0.6f), wave) * (14 + 5 * MathF.Sin(degrees * 0.14f));
    }

    /// <summary>
    /// A cut is a parallelogram from the axis of the cake to the rim at the given angle. A higher
    /// shade mixes the layers towards dark caramel, which sets the two walls of the gap apart.
    /// </summary>
    private static void PaintCut(SKCanvas canvas, float degrees, float shade)
    {
        PaintEdge(canvas, Band(0, 1));
        for (var layer = 0; layer < Layers.Length; layer++)
            canvas.Fill(Band(LayerTops[layer], 1), Color.Lerp(Layers[layer], Tone.Caramel.Dark, shade));
        canvas.Fill(Band(0, 0.12f), Tone.Strawberry.Dark);
        canvas.Bevel(Band(0, 1), Tone.Caramel, depth: 4);

        SKPath Band(float top, float bottom)
        {
            var (upper, lower) = (new SKPoint(0, top * Height), new SKPoint(0, bottom * Height));
            return Shapes.Polygon(upper, OnRim(degrees) + upper, OnRim(degrees) + lower, lower);
        }
    }

    private static void PaintTop(SKCanvas canvas, float from, float to) => canvas.Puff(Top(from, to), Glaze, depth: 8);

    private static void PaintTopping(SKCanvas canvas, float degrees)
    {
        var at = OnRim(degrees, reach: 0.68f);
        canvas.Placed(at.X, at.Y, degrees: 0, scale: 1, () =>
        {
            var cream = Shapes.Oval(0, -4, 36, 17).Plus(Shapes.Oval(0, -17, 27, 14));
            canvas.Emboss(cream, Tone.Cream, Tone.Strawberry, depth: 6);
            // The stem begins inside the cherry's circle and is drawn first, so the cherry hides
            // its lower end.
            canvas.Stroke(Shapes.Path("M2 -54 Q4 -72 18 -78"), Tone.Pistachio.Deep, 5);
            canvas.Solid(Shapes.Circle(0, -38, 21), Tone.Cherry, depth: 8);
            canvas.Gleam("M-11 -43 Q-9 -50 -3 -51", 5, strength: 0.9f);
        });
    }
}
