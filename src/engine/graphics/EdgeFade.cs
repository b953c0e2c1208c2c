namespace SixthSlice.Engine.Graphics;

/// <summary>
/// A rectangle whose contents fade out towards some of its edges, each over its own distance; an edge with a distance
/// of zero cuts off sharply.
/// </summary>
public readonly record struct EdgeFade(Rect Area, float Left, float Top, float Right, float Bottom)
{
    /// <summary>No fading anywhere.</summary>
    public static readonly EdgeFade None = new(Rect.Unit, 0, 0, 0, 0);

    /// <summary>Whether any edge fades.</summary>
    public bool IsActive => Left > 0 || Top > 0 || Right > 0 || Bottom > 0;

    /// <summary>How much of what lies at a point shows, from 0 to 1.</summary>
    public float At(Vector2 point) =>
        Share(point.X - Area.Min.X, Left) * Share(Area.Max.X - point.X, Right) * Share(point.Y - Area.Min.Y, Bottom) * Share(Area.Max.Y - point.Y, Top);

    /// <summary>Where the fading across one axis starts and stops, inside the span given, into a buffer; returns how many.</summary>
    internal int Cuts(bool isVertical, float from, float to, Span<float> cuts)
    {
        var (min, max) = isVertical ? (Area.Min.Y, Area.Max.Y) : (Area.Min.X, Area.Max.X);
        var (low, high) = isVertical ? (Bottom, Top) : (Left, Right);
        var count = 0;
        if (low > 0)
        {
            count = Add(cuts, count, min, from, to);
            count = Add(cuts, count, min + low, from, to);
        }
        if (high > 0)
        {
            count = Add(cuts, count, max - high, from, to);
            count = Add(cuts, count, max, from, to);
        }
        cuts[..count].Sort();
        return count;
    }

    private static int Add(Span<float> cuts, int count, float at, float from, float to)
    {
        if (at <= from || at >= to)
            return count;
        cuts[count] = at;
        return count + 1;
    }

    private static float Share(float inside, float reach) => reach > 0 ? Math.Clamp(inside / reach, 0, 1) : 1;
}
