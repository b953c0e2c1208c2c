using SkiaSharp;

namespace SixthSlice.Game.Art.Tableware;

/// <summary>Paints the materials of the tables.</summary>
public static class TableTextures
{
    /// <summary>The side of a top's picture in pixels.</summary>
    public const int Side = 1024;

    /// <summary>The side of a top's picture in world units.</summary>
    internal const float Reach = 8;

    /// <summary>The width of a cell's floor.</summary>
    internal const float CellWidth = 0.9f;

    private const int CellSide = 192;

    /// <summary>The picture of a top. One corner, beyond any table, is white, so that trims keep their vertex colours.</summary>
    internal static Sprite Top(Action<SKCanvas> paint) => new(Side, Side, canvas =>
    {
        paint(canvas);
        new Pen(canvas, Color.White).Box(0, 0, 16, 16);
    });

    /// <summary>The wash, the emblem and the shade on a cell's floor, over a square of one unit.</summary>
    internal static Sprite Cell(TableSkin skin) => new(CellSide, CellSide, canvas =>
    {
        var (inset, corner) = ((1 - CellWidth) / 2 * CellSide, skin.CellCorner * CellSide);
        var width = CellSide - 2 * inset;
        canvas.DrawColor(skin.CellWash, SKBlendMode.SrcOver);
        if (skin.Emblem is { } emblem)
        {
            var middle = new Vector2(CellSide / 2f);
            Vector2[] points = [.. emblem.Points.Append(emblem[0]).Select(point => middle + point * new Vector2(50, -50))];
            new Pen(canvas, skin.CellShade.WithAlpha(0.1f)).Path(points);
            new Pen(canvas, Color.White.WithAlpha(0.16f), width: 3.5f).Path(points);
        }

        new Pen(canvas, skin.CellShade.WithAlpha(0.5f), width: 16, blur: 7).Box(inset, inset + 2, width + 6, width + 8, corner);
    });

    /// <summary>Planed wood with its grain running across.</summary>
    internal static void Wood(SKCanvas canvas, Color light, Color dark)
    {
        const int Fibres = 230;
        canvas.DrawColor(light);
        for (var i = 0; i < Fibres; i++)
        {
            var (y, noise) = ((i + Scatter.Noise(i)) * Side / Fibres, Scatter.Noise(i, 1));
            var fibre = Profile.Sample(40, share => new Vector2(share * Side, y + Wander(share * Side, y)));
            var isBand = i % 5 == 0;
            var strength = isBand ? 0.26f * noise : 0.1f + 0.42f * noise * noise;
            new Pen(canvas, dark.WithAlpha(strength), width: isBand ? 16 : 1 + noise).Path(fibre);
        }

        static float Wander(float x, float y) =>
            11 * MathF.Sin(x / 130 + y / 70) * MathF.Sin(y / 110) + 3 * MathF.Sin(x / 47 - y / 45);
    }

    /// <summary>Checked cloth.</summary>
    internal static void Gingham(SKCanvas canvas, Color ground, Color check)
    {
        const int Check = 16;
        canvas.DrawColor(ground);
        for (var at = -Check / 2; at < Side; at += 2 * Check)
        {
            new Pen(canvas, check.WithAlpha(0.34f)).Box(at, 0, Check, Side);
            new Pen(canvas, check.WithAlpha(0.34f)).Box(0, at, Side, Check);
        }

        for (var at = 0; at < Side; at += 4)
            new Pen(canvas, Color.White.WithAlpha(0.1f)).Box(0, at, Side, 1);
    }

    /// <summary>Polished stone with veins.</summary>
    internal static void Marble(SKCanvas canvas, Color ground, Color vein)
    {
        canvas.DrawColor(ground);
        for (var i = 0; i < 34; i++)
        {
            var (start, seed) = (i * 50 - 600, i);
            var line = Profile.Sample(64, share => new Vector2(
                share * Side,
                start + share * 600 + 34 * MathF.Sin(share * 11 + seed * 2.3f) + 12 * Scatter.Noise((int)(share * 64), seed)));
            var strength = Scatter.Noise(i, 7);
            foreach (var width in new[] { 22f, 10, 4 })
                new Pen(canvas, vein.WithAlpha(0.07f * strength), width).Path(line);
            new Pen(canvas, vein.WithAlpha(0.35f * strength), width: 1.2f).Path(line);
        }
    }

    /// <summary>Baked dough with grains of sugar.</summary>
    internal static void Crumb(SKCanvas canvas, Color dough)
    {
        canvas.DrawColor(dough);
        foreach (var (x, y, noise) in Scatter.Over(Side, Side, 5000))
            new Pen(canvas, (noise < 0.6f ? dough.Darker(0.25f) : Color.White).WithAlpha(0.4f)).Circle(x, y, 0.8f + 1.4f * noise);
    }

    /// <summary>A night sky with a glow and small stars.</summary>
    internal static void NightSky(SKCanvas canvas, Color sky, Color glow)
    {
        canvas.FillRadial(Shapes.Box(0, 0, Side, Side, 0), new SKPoint(0.35f * Side, 0.3f * Side), 0.55f * Side, glow, sky);
        foreach (var (x, y, noise) in Scatter.Over(Side, Side, 1100))
        {
            var size = 1.5f + 6 * MathF.Pow(noise, 4);
            new Pen(canvas, Color.Hex(0xFFF2C2, 0.85f)).Path(Outline.Star(4, size, size / 3).Moved(new Vector2(x, y)).Points);
        }
    }
}
