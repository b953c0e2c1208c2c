namespace SixthSlice.Engine.Spatial.Collision;

/// <summary>A shape that <see cref="Physics"/> finds on its node's layer, unless the node is under a canvas.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the shape in the node's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>How far along a ray the shape begins; 0 from inside it, null for a miss.</summary>
    internal float? DistanceAlong(Ray ray) => MayMeet(ray) && Matrix4x4.Invert(Frame, out var toLocal)
        ? Intersect(Vector3.Transform(ray.Origin, toLocal) - Center, Vector3.TransformNormal(ray.Direction, toLocal))
        : null;

    /// <summary>Whether the ray passes near enough to the shape to be worth following into it.</summary>
    private protected virtual bool MayMeet(Ray ray) => true;

    /// <summary>The space that the shape is given in: its node's, unless the shape follows a part of it.</summary>
    private protected virtual Matrix4x4 Frame => Node.WorldMatrix;

    /// <summary>Whether the shape touches an upright box of the world.</summary>
    internal abstract bool Overlaps(Vector3 center, Vector3 halfExtents);

    /// <inheritdoc/>
    protected override void OnEnable() => Physics.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Physics.Remove(this);

    /// <summary>How many steps lead from a start into the shape, both measured from its middle in the node's space.</summary>
    private protected abstract float? Intersect(Vector3 start, Vector3 step);
}
