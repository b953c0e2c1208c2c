namespace SixthSlice.Engine.Spatial.Passes;

public sealed partial class ModelPass
{
    internal void AddComponents(Node node, in Matrix4x4 matrix)
    {
        foreach (var component in node.Components)
        {
            if (component.IsRunning && component is IModelPart part)
                part.AddTo(this, matrix);
        }
    }

    internal void AddMesh(Mesh mesh, in Matrix4x4 matrix, in Surface surface) =>
        Add(mesh, matrix, surface, DrawRank.Of(surface, DepthOf(mesh, matrix)));

    /// <summary>Adds a swollen copy that leaves no depth and the mesh over it, which lines only the silhouette.</summary>
    internal void AddOutlinedMesh(Mesh mesh, in Matrix4x4 matrix, in Surface surface, Color color, float width)
    {
        var line = new Surface
        {
            Tint = color,
            Blend = Blend.Transparent,
            SortingOrder = surface.SortingOrder,
            IsOnTop = surface.IsOnTop,
        };
        var rank = DrawRank.Of(line, DepthOf(mesh, matrix));
        Add(MeshVariants.Hull(mesh, width), matrix, line, rank);
        Add(mesh, matrix, surface, rank);
    }

    /// <summary>Starts the run that the next quads belong to; it is sorted as one thing standing at a point.</summary>
    internal void BeginQuads(in Surface surface, Vector3 center)
    {
        _quadsTo = OnTop is { } top && surface.IsOnTop ? top : this;
        _quadsTo.Keep(
            new ModelDraw(Mesh: null, Matrix4x4.Identity, surface, _quadsTo._vertices.Count),
            DrawRank.Of(surface, Viewpoint.DepthOf(center)));
    }

    /// <summary>Adds a whole picture, given by its centre and the ways from there to two of its edges.</summary>
    internal void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var packed = Pack(color);
        AddQuad(
            new FlatVertex(center - right - up, packed, Vector2.UnitY),
            new FlatVertex(center - right + up, packed, Vector2.Zero),
            new FlatVertex(center + right + up, packed, Vector2.UnitX),
            new FlatVertex(center + right - up, packed, Vector2.One));
    }

    internal void AddQuad(FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        var (vertices, draws) = (_quadsTo._vertices, _quadsTo._draws);
        vertices.AddRange(a, b, c, d);
        draws[^1] = draws[^1] with { QuadCount = draws[^1].QuadCount + 1 };
    }

    /// <summary>A colour in the form that a quad's corner takes.</summary>
    internal uint Pack(Color color) => (IsGrey ? color.Grey : color).Premultiplied.Packed;

    /// <summary>The pixels that one unit of the world covers at a point.</summary>
    internal float PixelsPerUnitAt(Vector3 point) => Height / (2 * Viewpoint.HalfSizeAt(Viewpoint.DepthOf(point)).Y);

    private float DepthOf(Mesh mesh, in Matrix4x4 matrix) => Viewpoint.DepthOf(Vector3.Transform(mesh.Center, matrix));

    private void Add(Mesh mesh, in Matrix4x4 matrix, in Surface surface, DrawRank rank)
    {
        // A model that has shrunk to nothing has no normals to light.
        if (matrix.GetDeterminant() != 0)
            Add(new ModelDraw(IsGrey ? MeshVariants.Grey(mesh) : mesh, matrix, surface), rank);
    }

    private void Add(in ModelDraw draw, DrawRank rank)
    {
        if (OnTop is { } top && draw.Surface.IsOnTop)
            top.Keep(draw, rank);
        else
            Keep(draw, rank);
    }

    private void Keep(in ModelDraw draw, DrawRank rank)
    {
        _ranks.Add(rank with { Index = _draws.Count });
        _draws.Add(IsGrey ? draw with { Surface = draw.Surface.Grey } : draw);
    }
}
