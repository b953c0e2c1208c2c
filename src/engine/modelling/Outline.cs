namespace SixthSlice.Engine.Modelling;

/// <summary>A closed shape on the ground: its points are (x, z), kept clockwise as seen from above.</summary>
public sealed class Outline
{
    private const float LongestMitre = 2;

    private readonly Vector2[] _points;

    /// <summary>Takes the points in either direction.</summary>
    public Outline(params IEnumerable<Vector2> points)
    {
        _points = [.. points];
        if (Enumerable.Range(0, Count).Sum(i => Cross(this[i], this[i + 1])) > 0)
            Array.Reverse(_points);
    }

    /// <summary>The points, in order.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>The number of points.</summary>
    public int Count => _points.Length;

    /// <summary>A point; the index wraps around.</summary>
    public Vector2 this[int index] => _points[(index + Count) % Count];

    /// <summary>A circle.</summary>
    public static Outline Circle(float radius, int sides = 24) => Polar(sides, _ => radius);

    /// <summary>A shape given by its radius at each angle, in radians from +z towards +x.</summary>
    public static Outline Polar(int sides, Func<float, float> radiusAt) =>
        new(Enumerable.Range(0, sides)
            .Select(side => MathF.Tau * side / sides)
            .Select(angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radiusAt(angle)));

    /// <summary>A star with one point towards +z.</summary>
    public static Outline Star(int points, float outer, float inner) =>
        Polar(points * 2, angle => MathF.Cos(angle * points) > 0 ? outer : inner);

    /// <summary>A heart with its tip towards -z, reaching <paramref name="radius"/> to either side.</summary>
    public static Outline Heart(float radius, int sides = 20) =>
        new(Enumerable.Range(0, sides).Select(side =>
        {
            var t = MathF.Tau * side / sides;
            var x = MathF.Sin(t) * MathF.Pow(MathF.Abs(MathF.Sin(t)), 1.2f);
            var z = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t) + 1.5f;
            return new Vector2(x, z / 16) * radius;
        }));

    /// <summary>A rectangle with round corners.</summary>
    public static Outline RoundedRectangle(float width, float depth, float radius, int steps = 4)
    {
        var (x, z) = (width / 2 - radius, depth / 2 - radius);
        Vector2[] corners = [new(x, z), new(-x, z), new(-x, -z), new(x, -z)];
        return new(corners.SelectMany((corner, i) => Profile.Arc(corner, radius, 90 * i, 90 * (i + 1), steps)));
    }

    /// <summary>A point pushed outward, or inward for a negative distance.</summary>
    public Vector2 Offset(int index, float distance)
    {
        var before = Outward(this[index] - this[index - 1]);
        var after = Outward(this[index + 1] - this[index]);
        var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 1 / LongestMitre);
        return this[index] + mitre * distance;
    }

    /// <summary>This outline pushed outward, or inward for a negative distance.</summary>
    public Outline Grown(float distance) => new(Enumerable.Range(0, Count).Select(i => Offset(i, distance)));

    /// <summary>This outline somewhere else.</summary>
    public Outline Moved(Vector2 offset) => new(_points.Select(point => point + offset));

    /// <summary>Whether a point lies inside.</summary>
    public bool Contains(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < Count; i++)
        {
            var (a, b) = (this[i], this[i + 1]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }

        return isInside;
    }

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Outward(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X));
}
