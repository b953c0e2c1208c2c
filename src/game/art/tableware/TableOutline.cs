namespace SixthSlice.Game.Art.Tableware;

/// <summary>Shapes the edges of tables.</summary>
internal static class TableOutline
{
    private const float Spacing = 0.05f;
    private const float Straightness = 0.0001f;

    /// <summary>The edges of a table around any cells: those around its islands and those around gaps within them.</summary>
    public static List<Outline> Around(IReadOnlyList<Vector2> cells) =>
        Of(new Footprint(cells, halfSize: new Vector2(Measures.CellPitch / 2 + Measures.TableMargin)));

    /// <summary>The edge of a plain board with round corners.</summary>
    public static List<Outline> OfBoard(float width, float depth) =>
        Of(new Footprint([Vector2.Zero], halfSize: new Vector2(width, depth) / 2));

    /// <summary>An outline without the points that lie along its straight runs.</summary>
    public static Outline Simplified(Outline outline) => new(outline.Points.Where((point, i) =>
        Vector2.Distance(point, (outline[i - 1] + outline[i + 1]) / 2) > Straightness));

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

    // A gap too small to take the table's moulding is filled in.
    private static List<Outline> Of(Footprint footprint) =>
        [.. footprint.Contours().Where(contour => Length(contour) > 2 * Measures.CellPitch).Select(EvenlySpaced)];

    private static float Length(Outline outline) =>
        Enumerable.Range(0, outline.Count).Sum(i => Vector2.Distance(outline[i], outline[i + 1]));

    private static Outline EvenlySpaced(Outline outline)
    {
        var count = (int)(Length(outline) / Spacing);
        var (step, ahead) = (Length(outline) / count, 0f);
        var points = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            var length = Vector2.Distance(outline[i], outline[i + 1]);
            for (; ahead < length && points.Count < count; ahead += step)
                points.Add(Vector2.Lerp(outline[i], outline[i + 1], ahead / length));
            ahead -= length;
        }

        return new Outline(points);
    }
}
