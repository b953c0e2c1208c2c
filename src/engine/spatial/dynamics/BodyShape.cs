using Jitter2.Collision.Shapes;

namespace SixthSlice.Engine.Spatial.Dynamics;

/// <summary>The solid form of a body, in its node's space and at its node's scale when the body is made.</summary>
public abstract record BodyShape
{
    /// <summary>A box of the whole extents along the node's axes.</summary>
    public static BodyShape Box(Vector3 size) => new BoxForm(size);

    /// <summary>A ball.</summary>
    public static BodyShape Ball(float radius) => new BallForm(radius);

    /// <summary>
    /// Solid pieces that together take the form of a model, each the convex hull of its points in the node's space, so
    /// that a body rests against others where its model does. A model's thousands of points come down to a few dozen
    /// on each hull, which is all that the solver needs to find its outline, and much quicker.
    /// </summary>
    public static BodyShape Hulls(IEnumerable<IEnumerable<Vector3>> pieces) => new HullsForm(
        [.. pieces.Select(piece => ShapeHelper.SampleHull(piece.Select(point => point.ToJitter()), HullDetail).Select(point => point.ToEngine()).ToArray())]);

    // Each level of detail samples four times the directions; two gives a few dozen points a hull.
    private const int HullDetail = 2;

    /// <summary>How far the shape reaches from its middle at most, at a scale.</summary>
    public abstract float Reach(float scale);

    /// <summary>Points on the outside of the shape, in the node's space, whose outline is the shape's, or none for a ball.</summary>
    public virtual IReadOnlyList<Vector3> Outline => [];

    internal abstract IEnumerable<RigidBodyShape> Make(Vector3 scale);

    private sealed record BoxForm(Vector3 Size) : BodyShape
    {
        public override float Reach(float scale) => Size.Length() / 2 * scale;

        internal override IEnumerable<RigidBodyShape> Make(Vector3 scale)
        {
            var size = Vector3.Max(Size * Vector3.Abs(scale), new Vector3(0.01f));
            return [new BoxShape(size.X, size.Y, size.Z)];
        }
    }

    private sealed record BallForm(float Radius) : BodyShape
    {
        public override float Reach(float scale) => Radius * scale;

        internal override IEnumerable<RigidBodyShape> Make(Vector3 scale) =>
            [new SphereShape(MathF.Max(0.01f, Radius * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)))))];
    }

    private sealed record HullsForm(Vector3[][] Pieces) : BodyShape
    {
        private readonly Vector3[] _outline = [.. Pieces.SelectMany(piece => piece)];

        public override float Reach(float scale) => _outline.Max(point => point.Length()) * scale;

        public override IReadOnlyList<Vector3> Outline => _outline;

        internal override IEnumerable<RigidBodyShape> Make(Vector3 scale) =>
            Pieces.Select(piece => new PointCloudShape(piece.Select(point => (point * scale).ToJitter()).ToArray()));
    }
}
