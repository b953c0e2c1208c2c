using SkiaSharp;

namespace SixthSlice.Game.Art.Tableware;

/// <summary>Finds the rounded shape of a table around any set of cells.</summary>
internal static class TableOutline
{
    // Skia's path operations lose accuracy on shapes as small as world units.
    private const float Zoom = 100;
    private const float Corner = 0.36f * Zoom;
    private const float InnerCorner = 0.2f * Zoom;
    private const float Step = 0.05f * Zoom;
    private const float Straightness = 0.0003f;

    /// <summary>The edges of the table: those around its islands and those around gaps within them.</summary>
    public static List<Outline> Around(IEnumerable<Vector2> cells)
    {
        const float Half = (Measures.CellPitch / 2 + Measures.TableMargin) * Zoom + InnerCorner;
        var grown = new SKPath();
        foreach (var cell in cells)
        {
            using var before = grown;
            using var tile = Shapes.Box(cell.X * Zoom - Half, cell.Y * Zoom - Half, 2 * Half, 2 * Half, radius: 0);
            grown = before.Op(tile, SKPathOp.Union);
        }

        // Shrinking a shape rounds its inner corners, and growing it again rounds the outer ones.
        using var tiles = grown;
        using var core = Offset(tiles, -InnerCorner - Corner);
        using var shape = Offset(core, Corner);
        return Trace(shape);
    }

    /// <summary>The edge of a plain board with round corners.</summary>
    public static List<Outline> OfBoard(float width, float depth)
    {
        using var board = Shapes.Box(-width * Zoom / 2, -depth * Zoom / 2, width * Zoom, depth * Zoom, Corner);
        return Trace(board);
    }

    /// <summary>An evenly spaced outline with its edge cut into small round lobes.</summary>
    public static Outline Scalloped(Outline outline, float depth, int pointsPerLobe)
    {
        var lobes = Math.Max(1, outline.Count / pointsPerLobe);
        return new Outline(Enumerable.Range(0, lobes * pointsPerLobe).Select(i =>
        {
            var along = (float)i * outline.Count / (lobes * pointsPerLobe);
            var bulge = depth * float.SinPi((float)(i % pointsPerLobe) / pointsPerLobe);
            return Vector2.Lerp(outline.Offset((int)along, bulge), outline.Offset((int)along + 1, bulge), along % 1);
        }));
    }

    /// <summary>An outline without the points that lie along its straight runs.</summary>
    public static Outline Simplified(Outline outline) => new(outline.Points.Where((point, i) =>
        Vector2.Distance(point, (outline[i - 1] + outline[i + 1]) / 2) > Straightness));

    private static SKPath Offset(SKPath shape, float distance)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 2 * MathF.Abs(distance), StrokeJoin = SKStrokeJoin.Round };
        using var border = pen.GetFillPath(shape);
        return shape.Op(border, distance > 0 ? SKPathOp.Union : SKPathOp.Difference);
    }

    private static List<Outline> Trace(SKPath shape)
    {
        var outlines = new List<Outline>();
        using var measure = new SKPathMeasure(shape, forceClosed: true);
        do
        {
            var count = (int)(measure.Length / Step);
            if (measure.Length > Zoom)
                outlines.Add(new Outline(Enumerable.Range(0, count).Select(i => PointAt(measure.Length * i / count))));
        }
        while (measure.NextContour());

        return outlines;

        Vector2 PointAt(float distance)
        {
            var point = measure.GetPosition(distance);
            return Vector2.Round(new Vector2(point.X, point.Y) * Zoom) / (Zoom * Zoom);
        }
    }
}
