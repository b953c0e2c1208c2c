using Jitter2.Collision.Shapes;

namespace SixthSlice.Engine.Spatial.Dynamics;

/// <summary>The solid form of a body, in its node's space and at its node's scale when the body is made.</summary>
public abstract record BodyShape
{
    /// <summary>A box of the whole extents along the node's axes.</summary>
    public static BodyShape Box(Vector3 size) => new BoxForm(size);

    /// <summary>A ball.</summary>
    public static BodyShape Ball(float radius) => new BallForm(radius);

    /// <summary>How far the shape reaches from its middle at most, at a scale.</summary>
    public abstract float Reach(float scale);

    internal abstract RigidBodyShape Make(Vector3 scale);

    private sealed record BoxForm(Vector3 Size) : BodyShape
    {
        public override float Reach(float scale) => Size.Length() / 2 * scale;

        internal override RigidBodyShape Make(Vector3 scale)
        {
            var size = Vector3.Max(Size * Vector3.Abs(scale), new Vector3(0.01f));
            return new BoxShape(size.X, size.Y, size.Z);
        }
    }

    private sealed record BallForm(float Radius) : BodyShape
    {
        public override float Reach(float scale) => Radius * scale;

        internal override RigidBodyShape Make(Vector3 scale) =>
            new SphereShape(MathF.Max(0.01f, Radius * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)))));
    }
}
