using SkiaSharp;

namespace SixthSlice.Game.Modes.Halloween;

/// <summary>
/// The painted night of the Halloween event: a violet sky, a full moon, stars, and hills with a graveyard fence. Behind
/// the map it fills the screen; behind a level the hills meet a moonlit flagstone yard that the table stands in.
/// </summary>
public static class HalloweenNight
{
    private const float MoonRadius = 120;

    /// <summary>Where the horizon of a level lies on the design screen, and how much of any extra height lies above it.</summary>
    private const float Horizon = 372;
    private const float HorizonShareOfExtra = 0.4f;
    private const float FlagstoneWidth = 150;

    private static readonly Color SkyTop = Color.Hex(0x1B0B3D);
    private static readonly Color SkyBottom = Color.Hex(0x5A2A8C);
    private static readonly Color Moon = Color.Hex(0xFFF1C2);
    private static readonly Color FarHill = Color.Hex(0x3A1C6B);
    private static readonly Color NearHill = Color.Hex(0x24104A);

    /// <summary>The backdrop of the map, fitted to any screen.</summary>
    public static Sprite Backdrop { get; } = Sprite.Fitted((canvas, size) => Paint(canvas, size, hasMoon: true));

    /// <summary>The map's night going on beside the screen in a wider window, under a sky whose one moon is the screen's.</summary>
    public static Sprite BackdropAround { get; } = Sprite.Fitted((canvas, size) => Paint(canvas, size, hasMoon: false));

    /// <summary>The backdrop of a Halloween level: the night over a yard of flagstones, fitted to any screen.</summary>
    public static Sprite Yard { get; } = Sprite.Fitted((canvas, size) => PaintYard(canvas, size, hasMoon: true));

    /// <summary>The yard going on beside the screen in a wider window, under a sky whose one moon is the screen's.</summary>
    private static Sprite YardAround { get; } = Sprite.Fitted((canvas, size) => PaintYard(canvas, size, hasMoon: false));

    /// <summary>The backdrop canvas of a Halloween level, which darkens with the scene's light.</summary>
    public static Canvas YardBackdrop(Light light) =>
        new Canvas(CanvasOrder.Backdrop).With(new Image(Yard).Fill().And(new Moonlit(light))).And(new Surroundings(YardAround));

    private static void Paint(SKCanvas canvas, Vector2 size, bool hasMoon)
    {
        var whole = Shapes.Box(0, 0, size.X, size.Y, 0);
        canvas.Fill(whole, SkyTop, SkyBottom);
        PaintStars(canvas, size);
        if (hasMoon)
            PaintMoon(canvas, whole, new SKPoint(size.X * 0.78f, size.Y * 0.16f), glow: size.X * 0.5f);
        PaintHill(canvas, size, top: size.Y * 0.74f, FarHill, phase: 0.3f);
        PaintHill(canvas, size, top: size.Y * 0.84f, NearHill, phase: 1.7f);
        PaintFence(canvas, size, size.Y * 0.86f);
    }

    // The horizon lies where the shop's floor would begin, a little behind the far edge of the table.
    private static void PaintYard(SKCanvas canvas, Vector2 size, bool hasMoon)
    {
        var horizon = Horizon + (size.Y - Screen.DesignSize.Y) * HorizonShareOfExtra;
        var whole = Shapes.Box(0, 0, size.X, size.Y, 0);
        canvas.Fill(whole, SkyTop, SkyBottom);
        PaintStars(canvas, size with { Y = horizon * 1.3f });

        // The moon hangs at the upper left, where the table's light comes from and no counter of the top bar stands.
        if (hasMoon)
            PaintMoon(canvas, whole, new SKPoint(size.X * 0.15f, horizon * 0.42f), glow: size.X * 0.55f);
        PaintHill(canvas, size, top: horizon - 40, FarHill, phase: 0.9f);
        PaintFence(canvas, size, horizon - 70);
        PaintFlagstones(canvas, size, horizon);
    }

    private static void PaintMoon(SKCanvas canvas, SKPath whole, SKPoint moon, float glow)
    {
        canvas.FillRadial(whole, moon, glow, Moon.WithAlpha(0.35f), Moon.WithAlpha(0.08f), Moon.WithAlpha(0));
        canvas.Fill(Shapes.Circle(moon.X, moon.Y, MoonRadius), Moon, Color.Hex(0xF5D98A));
        canvas.Fill(Shapes.Circle(moon.X - 40, moon.Y + 30, 22), Color.Hex(0xEBCF86).WithAlpha(0.6f));
        canvas.Fill(Shapes.Circle(moon.X + 35, moon.Y - 25, 14), Color.Hex(0xEBCF86).WithAlpha(0.6f));
    }

    // Rows of flagstones that grow towards the player, each row starting at its own offset, in a pool of moonlight.
    private static void PaintFlagstones(SKCanvas canvas, Vector2 size, float top)
    {
        var yard = Shapes.Box(0, top, size.X, size.Y - top, 0);
        canvas.Fill(yard, NearHill, Color.Hex(0x1A0B38));
        var stones = Shapes.Build(path =>
        {
            var (y, row) = (top + 6f, 0);
            while (y < size.Y)
            {
                var nearness = MathF.Pow(1.12f, row);
                var (width, height) = (FlagstoneWidth * nearness, 46 * nearness);
                var (x, stone) = (-width * Scatter.Noise(row, 7), 0);
                while (x < size.X)
                {
                    // Stones of uneven length, so that the yard does not read as a wall of bricks.
                    var length = width * (0.6f + 0.8f * Scatter.Noise(stone++, row));
                    path.AddRoundRect(SKRect.Create(x + 5, y, length - 10, height - 8), 14 * nearness, 14 * nearness);
                    x += length;
                }
                (y, row) = (y + height, row + 1);
            }
        });
        canvas.Fill(stones, Color.Hex(0x4A2A86).WithAlpha(0.55f));
        canvas.Inside(yard, () => canvas.Blur(Shapes.Box(0, top - 20, size.X, 40, 0), Color.Hex(0x0E0620).WithAlpha(0.6f), blur: 18));
        var middle = new SKPoint(size.X / 2, top + (size.Y - top) * 0.35f);
        canvas.FillRadial(yard, middle, size.Y * 0.55f, Moon.WithAlpha(0.12f), Moon.WithAlpha(0.04f), Moon.WithAlpha(0));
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
