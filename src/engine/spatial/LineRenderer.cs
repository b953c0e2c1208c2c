namespace SixthSlice.Engine.Spatial;

/// <summary>Shows a line through some points as an unlit ribbon that faces the camera.</summary>
public sealed class LineRenderer(float width = 0.1f) : Renderer
{
    /// <summary>The points that the line runs through.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the world, and not in the node's space.</summary>
    public bool UsesWorldSpace { get; set; }

    /// <summary>The width in world units.</summary>
    public float Width { get; set; } = width;

    /// <summary>A picture that is stretched from the first point to the last; without one, a plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the line adds light to what is behind it instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    private protected override void Draw(ModelPass pass, in Matrix4x4 matrix)
    {
        if (Points.Count < 2)
            return;

        var space = UsesWorldSpace ? Matrix4x4.Identity : matrix;
        var texture = Sprite?.Rasterise(Sprite.Size, pixelsPerUnit: 1) ?? Texture.White;
        pass.BeginQuads(Surface.OfQuads(texture, IsAdditive, SortingOrder, IsOnTop), PointAt(Points.Count / 2, space));

        var from = RungAt(0, pass, space);
        for (var i = 1; i < Points.Count; i++)
        {
            var to = RungAt(i, pass, space);
            pass.AddQuad(from.Right, from.Left, to.Left, to.Right);
            from = to;
        }
    }

    private (FlatVertex Left, FlatVertex Right) RungAt(int index, ModelPass pass, in Matrix4x4 space)
    {
        var point = PointAt(index, space);
        var across = Vector3.Cross(pass.Viewpoint.Forward, PointAt(index + 1, space) - PointAt(index - 1, space));
        var reach = across == Vector3.Zero ? across : Vector3.Normalize(across) * Width / 2;
        var along = index / (Points.Count - 1f);
        var color = pass.Pack(Color);
        return (
            new FlatVertex(point + reach, color, new Vector2(along, 0)),
            new FlatVertex(point - reach, color, new Vector2(along, 1)));
    }

    private Vector3 PointAt(int index, in Matrix4x4 space) =>
        Vector3.Transform(Points[Math.Clamp(index, 0, Points.Count - 1)], space);
}
