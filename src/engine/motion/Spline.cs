namespace SixthSlice.Engine.Motion;

/// <summary>A Catmull-Rom path through points, each stretch taking time in proportion to its length.</summary>
public sealed class Spline
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;

    /// <summary>Lays the path through <paramref name="points"/> in order.</summary>
    public Spline(Vector3[] points)
    {
        _points = points;
        _distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    /// <summary>The point at a share of the way.</summary>
    public Vector3 At(float share)
    {
        var distance = Math.Max(share, 0) * _distances[^1];
        if (distance >= _distances[^1])
            return _points[^1];

        var next = 1;
        while (_distances[next] <= distance)
            next++;
        var t = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        var (a, b, c, d) = (Point(next - 2), Point(next - 1), Point(next), Point(next + 1));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
