namespace SixthSlice.Engine.Spatial.Collision;

/// <summary>
/// The very triangles of a drawn mesh, so that a ray finds the model exactly where it is seen, gaps and all. It follows
/// the node that draws the mesh, which may lie anywhere below its own.
/// </summary>
public sealed class MeshCollider(MeshRenderer drawn) : Collider
{
    /// <summary>
    /// The scale of its node at which the mesh is met, whatever the node is scaled to for show: a model that swells
    /// under a finger is still met where it was seen when the finger came down, and not beside a thin part of it.
    /// </summary>
    public Vector3? RestScale { get; set; }

    private protected override Matrix4x4 Frame
    {
        get
        {
            var drawnWorld = drawn.Node.WorldMatrix;
            if (RestScale is not { } rest || Node.LocalScale == rest || !Matrix4x4.Invert(Node.WorldMatrix, out var toNode))
                return drawnWorld;
            var unscaled = Matrix4x4.CreateScale(rest / Node.LocalScale);
            return drawnWorld * toNode * unscaled * Node.WorldMatrix;
        }
    }

    // The ball around the mesh stands in for it: nothing asks a mesh for more than whether it is near.
    internal override bool Overlaps(Vector3 center, Vector3 halfExtents) => Ball() is { } ball &&
        Vector3.Distance(ball.Middle, Vector3.Clamp(ball.Middle, center - halfExtents, center + halfExtents)) <= ball.Radius;

    // A pile holds many meshes that a ray passes by: the ball around each turns most of them away at once.
    private protected override bool MayMeet(Ray ray)
    {
        if (Ball() is not { } ball)
            return false;
        var along = Vector3.Dot(ball.Middle - ray.Origin, ray.Direction);
        var closest = along <= 0 ? ray.Origin : ray.At(along);
        return Vector3.DistanceSquared(closest, ball.Middle) <= ball.Radius * ball.Radius;
    }

    private (Vector3 Middle, float Radius)? Ball()
    {
        if (drawn.Mesh is not { } mesh)
            return null;
        var frame = Frame;
        var scale = new Vector3(frame.X.AsVector3().Length(), frame.Y.AsVector3().Length(), frame.Z.AsVector3().Length());
        return (Vector3.Transform(mesh.Center, frame), (mesh.Size / 2).Length() * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }

    private protected override float? Intersect(Vector3 start, Vector3 step) =>
        drawn.Mesh is { } mesh ? MeshHitTree.Of(mesh).Nearest(start + Center, step) : null;
}
