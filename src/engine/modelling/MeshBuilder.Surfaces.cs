namespace SixthSlice.Engine.Modelling;

// The general surfaces. A profile is a list of (distance outward, height) that runs up the outside and in over the top.
public sealed partial record MeshBuilder
{
    private const float SmallestArea = 1e-18f;

    /// <summary>A smooth sheet through a grid of points; seen from outside, columns run leftward when rows run upward.</summary>
    public void Surface(int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        var points = new List<Vector3>();
        var indices = new List<int>();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                points.Add(pointAt(column, row));
                if (row == 0 || column == 0)
                    continue;

                var corner = points.Count - 1;
                AddUnlessCollapsed(corner - columns - 1, corner - columns, corner);
                AddUnlessCollapsed(corner - columns - 1, corner, corner - 1);
            }
        }

        Triangles(points, indices);

        void AddUnlessCollapsed(int a, int b, int c)
        {
            if (Vector3.Cross(points[b] - points[a], points[c] - points[a]).LengthSquared() > SmallestArea)
                indices.AddRange([a, b, c]);
        }
    }

    /// <summary>Spins a profile of (radius, height) about the upright axis.</summary>
    public void Lathe(IReadOnlyList<Vector2> profile, int sides = 16) => Loft(Outline.Circle(1, sides), profile);

    /// <summary>Stacks copies of an outline, each at a (scale, height) of the profile: a lathe that need not be round.</summary>
    public void Loft(Outline outline, IReadOnlyList<Vector2> profile) =>
        Surface(outline.Count + 1, profile.Count, (column, row) => Lift(outline[column] * profile[row].X, profile[row].Y));

    /// <summary>Runs a profile of (distance outward, height) around an outline, like a moulding.</summary>
    public void Sweep(Outline outline, IReadOnlyList<Vector2> profile) =>
        Surface(outline.Count + 1, profile.Count, (column, row) => Lift(outline.Offset(column, profile[row].X), profile[row].Y));

    /// <summary>A flat shape facing up, with optional holes.</summary>
    public void Fill(Outline outline, params IEnumerable<Outline> holes)
    {
        var (points, indices) = Triangulator.Cover(outline, holes);
        Triangles([.. points.Select(point => Lift(point, 0))], indices);
    }

    /// <summary>A round tube along a path, with open ends.</summary>
    public void Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>A tube whose radius follows the share of the path covered, 0 to 1; a radius of 0 closes an end.</summary>
    public void Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8)
    {
        var circle = Outline.Circle(1, sides);
        var rings = new Vector3[path.Count, sides];
        var across = Vector3.Normalize(new Vector3(0.01f, 1, 0.02f));
        for (var row = 0; row < path.Count; row++)
        {
            // Carrying the last ring's axis forward keeps the tube from twisting.
            var along = Vector3.Normalize(path[Math.Min(row + 1, path.Count - 1)] - path[Math.Max(row - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var third = Vector3.Cross(across, along);
            var radius = radiusAt(row / (path.Count - 1f));
            for (var side = 0; side < sides; side++)
                rings[row, side] = path[row] + (across * circle[side].X + third * circle[side].Y) * radius;
        }

        Surface(sides + 1, path.Count, (column, row) => rings[row, column % sides]);
    }

    private static Vector3 Lift(Vector2 point, float height) => new(point.X, height, point.Y);
}
