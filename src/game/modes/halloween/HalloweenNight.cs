using SkiaSharp;

namespace SixthSlice.Game.Modes.Halloween;

/// <summary>The painted night behind the event map: a violet sky, a full moon, stars, and hills with a graveyard fence.</summary>
public static class HalloweenNight
{
    private static readonly Color SkyTop = Color.Hex(0x1B0B3D);
    private static readonly Color SkyBottom = Color.Hex(0x5A2A8C);
    private static readonly Color Moon = Color.Hex(0xFFF1C2);
    private static readonly Color FarHill = Color.Hex(0x3A1C6B);
    private static readonly Color NearHill = Color.Hex(0x24104A);

    /// <summary>The backdrop, fitted to any screen.</summary>
    public static Sprite Backdrop { get; } = Sprite.Fitted(Paint);

    private static void Paint(SKCanvas canvas, Vector2 size)
    {
        var whole = Shapes.Box(0, 0, size.X, size.Y, 0);
        canvas.Fill(whole, SkyTop, SkyBottom);
        PaintStars(canvas, size);
        var moon = new SKPoint(size.X * 0.78f, size.Y * 0.16f);
        canvas.FillRadial(whole, moon, size.X * 0.5f, Moon.WithAlpha(0.35f), Moon.WithAlpha(0.08f), Moon.WithAlpha(0));
        canvas.Fill(Shapes.Circle(moon.X, moon.Y, 120), Moon, Color.Hex(0xF5D98A));
        canvas.Fill(Shapes.Circle(moon.X - 40, moon.Y + 30, 22), Color.Hex(0xEBCF86).WithAlpha(0.6f));
        canvas.Fill(Shapes.Circle(moon.X + 35, moon.Y - 25, 14), Color.Hex(0xEBCF86).WithAlpha(0.6f));
        PaintHill(canvas, size, top: size.Y * 0.74f, FarHill, phase: 0.3f);
        PaintHill(canvas, size, top: size.Y * 0.84f, NearHill, phase: 1.7f);
        PaintFence(canvas, size, size.Y * 0.86f);
    }

    private static void PaintStars(SKCanvas canvas, Vector2 size)
    {
        var dice = new Random(31);
        for (var star = 0; star < 70; star++)
        {
            var (x, y) = (dice.NextSingle() * size.X, dice.NextSingle() * size.Y * 0.7f);
            var radius = 1.5f + 3 * dice.NextSingle();
            canvas.Fill(Shapes.Circle(x, y, radius), Color.White.WithAlpha(0.35f + 0.5f * dice.NextSingle()));
        }
    }

    private static void PaintHill(SKCanvas canvas, Vector2 size, float top, Color color, float phase)
    {
        var hill = Shapes.Build(path =>
        {
            path.MoveTo(0, size.Y);
            for (var x = 0f; x <= size.X; x += 12)
                path.LineTo(x, top - 40 * MathF.Sin(x / size.X * 5 + phase) - 25 * MathF.Sin(x / size.X * 11 + phase));
            path.LineTo(size.X, size.Y);
            path.Close();
        });
        canvas.Fill(hill, color);
    }

    private static void PaintFence(SKCanvas canvas, Vector2 size, float top)
    {
        var fence = Color.Hex(0x150830);
        canvas.Fill(Shapes.Box(0, top + 40, size.X, 10, 0), fence);
        for (var x = 20f; x < size.X; x += 46)
            canvas.Fill(Shapes.Polygon(new(x, top + 90), new(x, top + 10), new(x + 7, top), new(x + 14, top + 10), new(x + 14, top + 90)), fence);
    }
}
