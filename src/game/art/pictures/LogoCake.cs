using SkiaSharp;

namespace SixthSlice.Game.Art;

/// <summary>The cake of the logo, painted about the middle of its top: five slices, and the sixth lifted out.</summary>
internal static class LogoCake
{
    private const float Radius = 200;
    private const float Tilt = 0.4f;
    private const float Height = 130;
    private const float SliceAngle = 60;

    /// <summary>Where the missing slice begins, in degrees clockwise from the right.</summary>
    private const float Gap = 20;

    private static readonly Color Sponge = Color.Hex(0xFFD580);
    private static readonly Color[] Layers = [Sponge, Color.White, Tone.Strawberry.Base, Sponge, Color.White, Sponge];
    private static readonly float[] LayerTops = [0, 0.34f, 0.44f, 0.52f, 0.74f, 0.84f];

    public static void Paint(SKCanvas canvas)
    {
        canvas.Placed(-50, -10, degrees: -4, scale: 1, () => PaintCake(canvas));
        canvas.Placed(120, -112, degrees: 12, scale: 1, () => PaintSlice(canvas));
        canvas.Twinkle(350, -96, 30);
        canvas.Twinkle(-270, -84, 24);
    }

    private static void PaintCake(SKCanvas canvas)
    {
        PaintCut(canvas, Gap, shade: 0.12f);
        PaintSide(canvas, 0, Gap);
        PaintSide(canvas, Gap + SliceAngle, 180);
        PaintTop(canvas, Gap + SliceAngle, Gap + 360);
        foreach (var angle in (float[])[230, 290, 350, 170, 110])
            PaintTopping(canvas, angle);
    }

    private static void PaintSlice(SKCanvas canvas)
    {
        const float from = -22;
        const float to = from + SliceAngle;
        PaintSide(canvas, 0, to);
        PaintCut(canvas, to, shade: 0);
        PaintTop(canvas, from, to);
        PaintTopping(canvas, (from + to) / 2);
    }

    private static SKPoint OnRim(float degrees, float reach = 1)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(Radius * reach * cos, Radius * reach * Tilt * sin);
    }

    private static IEnumerable<float> Sweep(float from, float to) =>
        Enumerable.Range(0, (int)(to - from) + 1).Select(step => from + step);

    /// <summary>The part of the round side between two angles, from the top down to a depth that may vary.</summary>
    private static SKPath Skirt(float from, float to, Func<float, float> depth) => Shapes.Polygon(
    [
        .. Sweep(from, to).Select(angle => OnRim(angle)),
        .. Sweep(from, to).Reverse().Select(angle => OnRim(angle) + new SKPoint(0, depth(angle))),
    ]);

    private static void PaintSide(SKCanvas canvas, float from, float to)
    {
        var (left, right) = (new SKPoint(-Radius, 0), new SKPoint(Radius, 0));
        var side = Skirt(from, to, _ => Height);
        var drips = Skirt(from, to, angle => 26 + MathF.Sqrt(MathF.Abs(MathF.Sin(angle * 0.15f))) * (24 + 12 * MathF.Sin(angle * 0.23f)));
        var (cream, glaze) = (Tone.Cream, Tone.Strawberry);
        canvas.Stroke(side, Theme.Cocoa, 12);
        canvas.Fill(side, left, right, cream.Dark, cream.Light, cream.Base, cream.Base, cream.Dark);
        canvas.Inside(side, () => canvas.Blur(drips, glaze.Deep.WithAlpha(0.4f), blur: 4, drop: 6));
        canvas.Fill(drips, left, right, glaze.Dark, glaze.Base, glaze.Base, glaze.Base, glaze.Dark);
    }

    private static void PaintCut(SKCanvas canvas, float degrees, float shade)
    {
        canvas.Stroke(Band(0, 1), Theme.Cocoa, 12);
        for (var layer = 0; layer < Layers.Length; layer++)
            canvas.Fill(Band(LayerTops[layer], 1), Layers[layer].Darker(shade));
        canvas.Fill(Band(0, 0.12f), Tone.Strawberry.Dark);
        canvas.Bevel(Band(0, 1), Tone.Caramel, depth: 4);

        SKPath Band(float top, float bottom)
        {
            var (upper, lower) = (new SKPoint(0, top * Height), new SKPoint(0, bottom * Height));
            return Shapes.Polygon(upper, OnRim(degrees) + upper, OnRim(degrees) + lower, lower);
        }
    }

    private static void PaintTop(SKCanvas canvas, float from, float to)
    {
        var top = Shapes.Polygon([SKPoint.Empty, .. Sweep(from, to).Select(angle => OnRim(angle))]);
        var behind = new SKPaint { BlendMode = SKBlendMode.DstOver, IsAntialias = true, Color = Theme.Cocoa };
        canvas.DrawPath(top.Swollen(6), behind);
        canvas.Puff(top, Tone.Of(0xFFC2D0, 0xFF8FA8, 0xF0607F, 0x9E2B4E), depth: 8);
    }

    private static void PaintTopping(SKCanvas canvas, float degrees)
    {
        var at = OnRim(degrees, reach: 0.68f);
        canvas.Placed(at.X, at.Y, degrees: 0, scale: 1, () =>
        {
            var cream = Shapes.Oval(0, -4, 36, 17).Plus(Shapes.Oval(0, -17, 27, 14));
            canvas.Emboss(cream, Tone.Cream, Tone.Strawberry, depth: 6);
            canvas.Stroke(Shapes.Path("M2 -54 Q4 -72 18 -78"), Tone.Pistachio.Deep, 5);
            canvas.Solid(Shapes.Circle(0, -38, 21), Tone.Cherry, depth: 8);
            canvas.Gleam("M-11 -43 Q-9 -50 -3 -51", 5, strength: 0.9f);
        });
    }
}
