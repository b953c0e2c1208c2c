namespace SixthSlice.Engine.Spatial.Collision;

/// <summary>
/// The very triangles of a drawn mesh, so that a ray finds the model exactly where it is seen, gaps and all. It follows
/// the node that draws the mesh, which may lie anywhere below its own.
/// </summary>
public sealed class MeshCollider(MeshRenderer drawn) : Collider
{
    private protected override Matrix4x4 Frame => drawn.Node.WorldMatrix;

    // The box around the mesh stands in for it: nothing asks a mesh for more than whether it is near.
    internal override bool Overlaps(Vector3 center, Vector3 halfExtents)
    {
        if (drawn.Mesh is not { } mesh)
            return false;
        var middle = Vector3.Transform(mesh.Center, Frame);
        var nearest = Vector3.Clamp(middle, center - halfExtents, center + halfExtents);
        var scale = Vector3.Abs(drawn.Node.WorldScale);
        return Vector3.Distance(middle, nearest) <= (mesh.Size / 2).Length() * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }

    private protected override float? Intersect(Vector3 start, Vector3 step) =>
        drawn.Mesh is { } mesh ? MeshHitTree.Of(mesh).Nearest(start + Center, step) : null;
}
