namespace SixthSlice.Engine.Spatial;

/// <summary>
/// A picture of the models below it, in a canvas. They stand in a small world of their own, with y up and the origin
/// at the rectangle's centre, and are drawn again only when one of them has changed.
/// </summary>
/// <param name="span">How many of the models' units fit across the shorter side of the rectangle.</param>
/// <param name="pitch">How steeply the view looks down, in degrees.</param>
public sealed class ModelView(float span = 3, float pitch = 35) : Graphic
{
    private const float DepthRange = 20;

    private readonly ModelPass _colored = new();
    private ModelPass? _grey;

    /// <summary>How many of the models' units fit across the shorter side of the rectangle.</summary>
    public float Span { get; set; } = span;

    /// <summary>How steeply the view looks down, in degrees.</summary>
    public float Pitch { get; set; } = pitch;

    /// <summary>The point that is seen in the middle of the rectangle.</summary>
    public Vector3 Target { get; set; }

    /// <summary>The angle across the shorter side in degrees; it sets the strength of the perspective, not the size.</summary>
    public float FieldOfView { get; set; } = 22;

    /// <summary>Pixels drawn per pixel shown: above 1 for a view that is scaled up.</summary>
    public float Detail { get; set; } = 1;

    /// <inheritdoc/>
    protected internal override bool DrawsOwnChildren => true;

    private Viewpoint Viewpoint
    {
        get
        {
            var size = Node.Rect.Size;
            var slope = MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
            var distance = Span / 2 / slope;
            var rotation = Angles.FromEuler(Pitch, 0, 0);
            var position = Target - Vector3.Transform(Vector3.UnitZ, rotation) * distance;
            var halfSize = slope * size / MathF.Min(size.X, size.Y);
            var (near, far) = (distance / DepthRange, distance * DepthRange);
            return new Viewpoint(position, rotation, halfSize, IsOrthographic: false, near, far);
        }
    }

    /// <summary>The point of the <see cref="Screen"/> at which a point of the models' world is seen.</summary>
    public Vector2 ModelToScreen(Vector3 point) =>
        Vector2.Transform(Node.Rect.Center + Viewpoint.Project(point) * Node.Rect.Size / 2, Node.WorldMatrix);

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, Look look)
    {
        if (Node.Rect.IsEmpty || !IsInView(list, Node.Rect))
            return;

        if (look.Grey < 1)
            Draw(list, _colored, look.Alpha, look.Shade);
        if (look.Grey > 0)
            Draw(list, _grey ??= new ModelPass { IsGrey = true }, look.Alpha * MathF.Min(look.Grey, 1), look.Shade);
    }

    // Composed from the local poses alone, so that scrolling or scaling the view changes nothing in its picture.
    private static void CollectChildren(ModelPass pass, Node parent, in Matrix4x4 parentMatrix)
    {
        foreach (var child in parent.Children)
        {
            if (!child.IsActive)
                continue;
            var matrix = child.LocalMatrix * parentMatrix;
            pass.AddComponents(child, matrix);
            CollectChildren(pass, child, matrix);
        }
    }

    private void Draw(DrawList list, ModelPass pass, float alpha, Color shade)
    {
        pass.Begin(Viewpoint, Node.Rect.Size * Screen.PixelsPerUnit * Detail);
        CollectChildren(pass, Node, Matrix4x4.CreateTranslation(new Vector3(-Node.Rect.Center, 0)));
        pass.End();
        list.AddPass(pass, Node.WorldMatrix, Node.Rect, Tint(alpha, shade));
    }
}
