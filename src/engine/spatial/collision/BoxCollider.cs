namespace SixthSlice.Engine.Spatial.Collision;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    /// <summary>Makes a box from its extents along the node's axes.</summary>
    public BoxCollider(float x, float y, float z) : this(new Vector3(x, y, z))
    {
    }

    /// <summary>The whole extent along each of the node's axes.</summary>
    public Vector3 Size { get; set; } = size;

    // Two boxes are apart exactly when a gap shows along an edge of either, or across one edge of each.
    internal override bool Overlaps(Vector3 center, Vector3 halfExtents)
    {
        var matrix = Matrix4x4.CreateScale(Size / 2) * Node.WorldMatrix;
        var offset = Node.ToWorld(Center) - center;
        ReadOnlySpan<Vector3> uprights = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        ReadOnlySpan<Vector3> edges = [matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3()];
        foreach (var upright in uprights)
        {
            foreach (var edge in edges)
            {
                if (ShowsGap(upright, edges) || ShowsGap(edge, edges) || ShowsGap(Vector3.Cross(upright, edge), edges))
                    return false;
            }
        }
        return true;

        bool ShowsGap(Vector3 axis, ReadOnlySpan<Vector3> halfEdges)
        {
            var reach = Vector3.Dot(Vector3.Abs(axis), halfExtents);
            foreach (var halfEdge in halfEdges)
                reach += MathF.Abs(Vector3.Dot(axis, halfEdge));
            return MathF.Abs(Vector3.Dot(axis, offset)) > reach;
        }
    }

    private protected override float? Intersect(Vector3 start, Vector3 step)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (step[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > half)
                    return null;
                continue;
            }
            var (low, high) = ((-half - start[axis]) / step[axis], (half - start[axis]) / step[axis]);
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }
        return enter <= leave ? enter : null;
    }
}
