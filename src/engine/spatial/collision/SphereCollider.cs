/*
 * Tests a ball against a box in world space, and against a ray in the node's own space, where the
 * radius needs no scaling.
 */
namespace SixthSlice.Engine.Spatial.Collision;

/// <summary>A ball that scales with its node.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    /// <summary>The radius in the node's space.</summary>
    public float Radius { get; set; } = radius;

    internal override bool Overlaps(Vector3 center, Vector3 halfExtents)
    {
        var scale = Vector3.Abs(Node.WorldScale);
        var middle = Node.ToWorld(Center);
        var nearest = Vector3.Clamp(middle, center - halfExtents, center + halfExtents);
        return Vector3.Distance(middle, nearest) <= Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }

    private protected override float? Intersect(Vector3 start, Vector3 step)
    {
        if (start.Length() <= Radius)
            return 0;

        // Finds t where start + step * t first lies one radius from the middle. With radius 1,
        // start (0, 0, 5) and step (0, 0, -1), toClosest is 5, room is 1 and the result 4.
        var toClosest = -Vector3.Dot(start, step) / step.LengthSquared();
        var room = Radius * Radius - (start + step * toClosest).LengthSquared();
        return toClosest > 0 && room >= 0 ? toClosest - MathF.Sqrt(room / step.LengthSquared()) : null;
    }
}
