namespace SixthSlice.Engine.Spatial;

/// <summary>Shows a mesh. Its colour, brightness and outline are its own, and leave a shared material alone.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    /// <summary>The shape.</summary>
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>What the shape is made of.</summary>
    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Scales the colours and the highlight: near 0 for a silhouette, above 1 for a flash.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Whether a line is drawn around the shape.</summary>
    public bool IsOutlined { get; set; }

    /// <summary>The colour of that line.</summary>
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>The width of that line in the mesh's units; not for animating, since each width is a mesh of its own.</summary>
    public float OutlineWidth { get; set; } = 0.05f;

    private protected override void Draw(ModelPass pass, in Matrix4x4 matrix)
    {
        if (Mesh is not { TriangleCount: > 0 } mesh)
            return;

        var surface = new Surface
        {
            Tint = Material.Tint * Color * Brightness,
            Texture = Material.Picture?.Rasterise(Material.Picture.Size, pixelsPerUnit: 1),
            UvOffset = Material.UvOffset,
            Emission = Material.Emission * Brightness,
            Gloss = Material.Gloss * MathF.Min(Brightness, 1),
            IsLit = !Material.IsUnlit,
            IsDoubleSided = Material.IsDoubleSided,
            Blend = Material.Blend,
            SortingOrder = SortingOrder,
            IsOnTop = IsOnTop,
        };
        if (IsOutlined)
            pass.AddOutlinedMesh(mesh, matrix, surface, OutlineColor.WithAlpha(OutlineColor.A * Alpha), OutlineWidth);
        else
            pass.AddMesh(mesh, matrix, surface);
    }
}
