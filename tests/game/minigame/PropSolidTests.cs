namespace SixthSlice.Tests.MiniGame;

public class PropSolidTests
{
    // A pile turns every prop to every side; these are the sides and the corners of a cube around it.
    private static readonly Vector3[] Sides =
    [
        .. new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.SelectMany(axis => new[] { axis, -axis }),
        .. from x in new[] { -1, 1 } from y in new[] { -1, 1 } from z in new[] { -1, 1 } select Vector3.Normalize(new Vector3(x, y, z)),
    ];

    // Off the middle of each cell, so that no sight line runs in a model's plane of symmetry, along its seams.
    private static readonly Vector2 Skew = new(0.383f, 0.617f);

    private const int RaysAcross = 16;

    // A thin ornament may leave a sliver under its edge where it meets the icing, a few sight lines in thousands; an
    // open shell shows its inside to one in twenty or more.
    private const float Sliver = 0.0025f;

    // The inside of an open shell shows where a sight line meets the back of a face before any front: the player sees
    // through the sweet into it, or through it.
    [Fact]
    public void Every_prop_is_a_closed_solid_from_every_side()
    {
        var open = PropModels.Ids
            .Select(id => (Id: id, Share: ShareSeenFromInside(PropModels.Model(id).GetAllInChildren<MeshRenderer>().Single().Mesh!)))
            .Where(prop => prop.Share > Sliver)
            .Select(prop => $"{prop.Id}: {prop.Share:P1} of sight lines see its inside").ToList();
        Assert.True(open.Count == 0, string.Join("\n", open));
    }

    [Fact]
    public void The_sight_lines_tell_a_ball_from_a_dome()
    {
        var (ball, dome) = (new MeshBuilder(), new MeshBuilder());
        ball.Sphere(0.3f, sides: 16);
        dome.Dome(0.3f, sides: 16);
        Assert.Equal(0, ShareSeenFromInside(ball.Build()));
        Assert.True(ShareSeenFromInside(dome.Build()) > 0.05f);
    }

    /// <summary>The share of the sight lines, from every side onto a grid across the mesh, whose first face is seen from behind.</summary>
    private static float ShareSeenFromInside(Mesh mesh)
    {
        var corners = mesh.Vertices.Select(vertex => vertex.Position).ToArray();
        var triangles = mesh.Indices.Chunk(3).Select(i => (A: corners[i[0]], B: corners[i[1]], C: corners[i[2]])).ToArray();
        var reach = mesh.Size.Length() / 2;
        var (seen, inside) = (0, 0);
        foreach (var side in Sides)
        {
            var right = Vector3.Normalize(Vector3.Cross(side, MathF.Abs(side.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
            var up = Vector3.Cross(right, side);
            for (var row = 0; row < RaysAcross; row++)
                for (var column = 0; column < RaysAcross; column++)
                {
                    var across = (new Vector2(column, row) + Skew) / RaysAcross * 2 - Vector2.One;
                    var from = mesh.Center - side * reach * 2 + (right * across.X + up * across.Y) * reach;
                    var first = FirstHit(triangles, from, side);
                    if (first is not { } face)
                        continue;
                    seen++;
                    if (Vector3.Dot(Outward(face), side) > 0)
                        inside++;
                }
        }
        return seen == 0 ? 0 : inside / (float)seen;
    }

    // Meshes are wound clockwise seen from outside, in left-handed axes.
    private static Vector3 Outward((Vector3 A, Vector3 B, Vector3 C) face) => Vector3.Cross(face.B - face.A, face.C - face.A);

    private static (Vector3 A, Vector3 B, Vector3 C)? FirstHit((Vector3 A, Vector3 B, Vector3 C)[] triangles, Vector3 from, Vector3 along)
    {
        (Vector3, Vector3, Vector3)? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var face in triangles)
        {
            if (Distance(face, from, along) is { } distance && distance < nearestDistance)
                (nearest, nearestDistance) = (face, distance);
        }
        return nearest;
    }

    /// <summary>How far along a line a triangle lies, or null when the line misses it; in doubles, so that a line through an edge that two triangles share does not slip between them.</summary>
    private static float? Distance((Vector3 A, Vector3 B, Vector3 C) face, Vector3 from, Vector3 along)
    {
        const double Flat = 1e-18;
        var (a, ray, start) = (Exact(face.A), Exact(along), Exact(from));
        var (edge1, edge2) = (Exact(face.B) - a, Exact(face.C) - a);
        var cross = Cross(ray, edge2);
        var determinant = Dot(edge1, cross);
        if (Math.Abs(determinant) < Flat)
            return null;
        var offset = start - a;
        var u = Dot(offset, cross) / determinant;
        if (u is < 0 or > 1)
            return null;
        var turned = Cross(offset, edge1);
        var v = Dot(ray, turned) / determinant;
        if (v < 0 || u + v > 1)
            return null;
        var distance = Dot(edge2, turned) / determinant;
        return distance > 0 ? (float)distance : null;
    }

    private static Point Exact(Vector3 point) => new(point.X, point.Y, point.Z);

    private static double Dot(Point one, Point other) => one.X * other.X + one.Y * other.Y + one.Z * other.Z;

    private static Point Cross(Point one, Point other) =>
        new(one.Y * other.Z - one.Z * other.Y, one.Z * other.X - one.X * other.Z, one.X * other.Y - one.Y * other.X);

    private readonly record struct Point(double X, double Y, double Z)
    {
        public static Point operator -(Point one, Point other) => new(one.X - other.X, one.Y - other.Y, one.Z - other.Z);
    }
}
