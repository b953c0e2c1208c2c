namespace SixthSlice.Game.Art.Tableware;

/// <summary>The ground under overlapping tiles, sampled on a grid and blurred so that every corner comes out round.</summary>
internal sealed class Footprint
{
    private const float Step = 0.04f;
    private const int BlurReach = 4;
    private const int BlurPasses = 3;
    private const float Border = (BlurReach * BlurPasses + 2.3f) * Step;

    private readonly Vector2 _origin;
    private readonly int _columns;

    // Positive on the tiles and negative beside them, row after row.
    private readonly float[] _cover;

    /// <summary>Lays a tile around each centre.</summary>
    public Footprint(IReadOnlyList<Vector2> centers, Vector2 halfSize)
    {
        var reach = halfSize + new Vector2(Border);
        _origin = centers.Aggregate(Vector2.Min) - reach;
        var size = (centers.Aggregate(Vector2.Max) + reach - _origin) / Step;
        _columns = (int)size.X + 1;
        _cover = new float[_columns * ((int)size.Y + 1)];
        for (var i = 0; i < _cover.Length; i++)
        {
            var depth = float.MinValue;
            foreach (var center in centers)
            {
                var inside = halfSize - Vector2.Abs(PointAt(i) - center);
                depth = MathF.Max(depth, MathF.Min(inside.X, inside.Y));
            }

            _cover[i] = Math.Clamp(depth / Step, -1, 1);
        }

        for (var pass = 0; pass < BlurPasses; pass++)
            _cover = Blurred(Blurred(_cover, stride: 1), stride: _columns);
    }

    /// <summary>The closed lines along which the tiles end.</summary>
    public IEnumerable<Outline> Contours()
    {
        var links = Links();
        while (links.Count > 0)
        {
            var points = new List<Vector2>();
            for (var at = links.Keys.First(); links.Remove(at, out var next); at = next)
            {
                var share = _cover[at.Inside] / (_cover[at.Inside] - _cover[at.Outside]);
                points.Add(Vector2.Lerp(PointAt(at.Inside), PointAt(at.Outside), share));
            }

            yield return new Outline(points);
        }
    }

    private static float[] Blurred(float[] values, int stride)
    {
        var blurred = new float[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            for (var offset = -BlurReach; offset <= BlurReach; offset++)
                blurred[i] += values[Math.Clamp(i + offset * stride, 0, values.Length - 1)] / (2 * BlurReach + 1);
        }

        return blurred;
    }

    // Marching squares: within each square of samples, the side by which the line enters leads to the side by which it leaves.
    private Dictionary<(int Inside, int Outside), (int Inside, int Outside)> Links()
    {
        var links = new Dictionary<(int, int), (int, int)>();
        for (var i = 0; i < _cover.Length - _columns - 1; i++)
        {
            ReadOnlySpan<int> corners = [i, i + 1, i + 1 + _columns, i + _columns];
            for (var side = 0; side < 4; side++)
            {
                if (_cover[corners[side]] <= 0 || _cover[corners[(side + 1) % 4]] > 0)
                    continue;

                var exit = side + 1;
                while (_cover[corners[(exit + 1) % 4]] <= 0)
                    exit++;
                links[(corners[side], corners[(side + 1) % 4])] = (corners[(exit + 1) % 4], corners[exit % 4]);
            }
        }

        return links;
    }

    private Vector2 PointAt(int index) => _origin + new Vector2(index % _columns, index / _columns) * Step;
}
