namespace SixthSlice.Engine.Spatial;

/// <summary>
/// Shows every model that is not under a canvas, looking along its node's z axis. It is one layer of the picture with
/// nothing behind the models, so a canvas of a lower order serves as its backdrop.
/// </summary>
public sealed class Camera : DrawLayer
{
    /// <summary>The order of a camera unless it is given another: behind a canvas of the default order.</summary>
    public const int DefaultOrder = -100;

    private ModelPass _pass = ModelPass.WithOnTopApart();

    /// <summary>Makes a camera with its place among the layers.</summary>
    public Camera(int order = DefaultOrder) => Order = order;

    /// <summary>The rearmost running camera, or null in a scene that has none.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var layer in InOrder())
            {
                if (layer is Camera camera)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>
    /// Whether what is drawn on top of everything is kept as a picture of its own and shown over the models, as it is
    /// unless told otherwise: a burst that plays over a heap then never draws the heap again. It looks the same.
    /// </summary>
    public bool KeepsOnTopApart
    {
        get => _pass.OnTop is not null;
        set => _pass = value ? ModelPass.WithOnTopApart() : new ModelPass();
    }

    /// <summary>The angle from the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>When set, the camera has no perspective and sees this many units from the screen's centre to its top.</summary>
    public float? OrthographicSize { get; set; }

    /// <summary>Whether a screen taller than the design size shows more above and below instead of less at the sides.</summary>
    public bool KeepsWidth { get; set; }

    /// <summary>The distance at which the view begins.</summary>
    public float Near { get; set; } = 0.5f;

    /// <summary>The distance at which the view ends.</summary>
    public float Far { get; set; } = 300;

    private Viewpoint Viewpoint
    {
        get
        {
            var growth = KeepsWidth ? Screen.Size.Y / Screen.DesignSize.Y : 1;
            var halfHeight = growth * (OrthographicSize ?? MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
            var halfSize = new Vector2(halfHeight * Screen.Aspect, halfHeight);
            return new Viewpoint(Node.Position, Node.Rotation, halfSize, IsOrthographic: OrthographicSize.HasValue, Near, Far);
        }
    }

    /// <summary>Turns the camera, upright, towards a point of the world.</summary>
    public Camera LookAt(Vector3 target)
    {
        var way = Vector3.Normalize(target - Node.Position);
        Node.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), -MathF.Asin(way.Y), roll: 0);
        return this;
    }

    /// <summary>The point of the <see cref="Screen"/> at which a point of the world is seen.</summary>
    public Vector2 WorldToScreen(Vector3 world) => Viewpoint.Project(world) * Screen.Size / 2;

    /// <summary>The point of the world that is seen at a point of the screen, <paramref name="depth"/> units ahead.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) => Viewpoint.Unproject(2 * point / Screen.Size, depth);

    /// <summary>How far ahead of the camera a point of the world lies.</summary>
    public float DepthOf(Vector3 world) => Viewpoint.DepthOf(world);

    /// <summary>The ray through all that is seen at a point of the screen.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(point, Far) - origin));
    }

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list)
    {
        _pass.Begin(Viewpoint, Screen.Viewport.Size);
        Collect(Stage.Root);
        _pass.End();

        list.Clip = Screen.Rect;
        list.AddPass(_pass, Matrix4x4.Identity, Screen.Rect, Color.White.Packed);
        if (_pass.OnTop is { } onTop)
            list.AddPass(onTop, Matrix4x4.Identity, Screen.Rect, Color.White.Packed);
    }

    private void Collect(Node node)
    {
        if (!node.IsActive || node.Get<Canvas>() is not null)
            return;

        if (node.Components.Count > 0)
            _pass.AddComponents(node, node.WorldMatrix);
        foreach (var child in node.Children)
            Collect(child);
    }
}
