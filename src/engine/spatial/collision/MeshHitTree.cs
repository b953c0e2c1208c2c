using System.Runtime.CompilerServices;

namespace SixthSlice.Engine.Spatial.Collision;

/// <summary>
/// The triangles of a mesh sorted into nested boxes, so that a ray skips all but the few it passes near. Made once a
/// mesh, on the first ray that asks, and kept as long as the mesh lives.
/// </summary>
internal sealed class MeshHitTree
{
    private const int MostInLeaf = 6;

    private static readonly ConditionalWeakTable<Mesh, MeshHitTree> Trees = [];

    private readonly Vector3[] _corners;
    private readonly int[] _triangles;
    private readonly List<Box> _boxes = [];

    private MeshHitTree(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        _corners = new Vector3[indices.Length];
        for (var index = 0; index < indices.Length; index++)
            _corners[index] = vertices[indices[index]].Position;
        _triangles = [.. Enumerable.Range(0, indices.Length / 3)];
        if (_triangles.Length > 0)
            Split(0, _triangles.Length);
    }

    /// <summary>A box of the tree: a leaf holds triangles from First on; a branch's children follow it and start at Second.</summary>
    private readonly record struct Box(Vector3 Min, Vector3 Max, int First, int Count, int Second);

    /// <summary>The tree of a mesh.</summary>
    public static MeshHitTree Of(Mesh mesh) => Trees.GetValue(mesh, static mesh => new MeshHitTree(mesh));

    /// <summary>How many steps along a ray, in the mesh's space, its nearest triangle lies; null when it meets none.</summary>
    public float? Nearest(Vector3 start, Vector3 step)
    {
        if (_boxes.Count == 0)
            return null;
        var inverse = new Vector3(1 / step.X, 1 / step.Y, 1 / step.Z);
        var nearest = float.PositiveInfinity;
        Span<int> pending = stackalloc int[64];
        var count = 0;
        pending[count++] = 0;
        while (count > 0)
        {
            var at = pending[--count];
            var box = _boxes[at];
            if (Enters(box, start, inverse) is not { } enter || enter > nearest)
                continue;
            if (box.Second == 0)
            {
                for (var slot = box.First; slot < box.First + box.Count; slot++)
                {
                    if (Hit(_triangles[slot], start, step) is { } along && along < nearest)
                        nearest = along;
                }
            }
            else if (count + 2 <= pending.Length)
            {
                pending[count++] = box.Second;
                pending[count++] = at + 1;
            }
        }
        return float.IsPositiveInfinity(nearest) ? null : nearest;
    }

    private int Split(int first, int count)
    {
        var (min, max) = Bounds(first, count);
        var at = _boxes.Count;
        _boxes.Add(new Box(min, max, first, count, 0));
        if (count <= MostInLeaf)
            return at;

        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        Array.Sort(_triangles, first, count, Comparer<int>.Create((one, other) => Middle(one)[axis].CompareTo(Middle(other)[axis])));
        var half = count / 2;
        Split(first, half);
        var second = Split(first + half, count - half);
        _boxes[at] = _boxes[at] with { Second = second };
        return at;
    }

    private (Vector3 Min, Vector3 Max) Bounds(int first, int count)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var slot = first; slot < first + count; slot++)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var point = _corners[_triangles[slot] * 3 + corner];
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }
        return (min, max);
    }

    private Vector3 Middle(int triangle) =>
        (_corners[triangle * 3] + _corners[triangle * 3 + 1] + _corners[triangle * 3 + 2]) / 3;

    private static float? Enters(in Box box, Vector3 start, Vector3 inverse)
    {
        var (low, high) = ((box.Min - start) * inverse, (box.Max - start) * inverse);
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var enter = MathF.Max(0, MathF.Max(near.X, MathF.Max(near.Y, near.Z)));
        var leave = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enter <= leave ? enter : null;
    }

    // Möller and Trumbore's test, from both sides: a ray meets a model's inside faces too, where a cut leaves them open.
    private float? Hit(int triangle, Vector3 start, Vector3 step)
    {
        var a = _corners[triangle * 3];
        var (edge1, edge2) = (_corners[triangle * 3 + 1] - a, _corners[triangle * 3 + 2] - a);
        var across = Vector3.Cross(step, edge2);
        var determinant = Vector3.Dot(edge1, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return null;
        var toStart = start - a;
        var u = Vector3.Dot(toStart, across) / determinant;
        if (u is < 0 or > 1)
            return null;
        var up = Vector3.Cross(toStart, edge1);
        var v = Vector3.Dot(step, up) / determinant;
        if (v < 0 || u + v > 1)
            return null;
        var along = Vector3.Dot(edge2, up) / determinant;
        return along >= 0 ? along : null;
    }
}
