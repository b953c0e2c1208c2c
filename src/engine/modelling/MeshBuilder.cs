namespace SixthSlice.Engine.Modelling;

/// <summary>
/// Collects shapes into one mesh. Placing and painting return a new builder that adds to the same mesh, so
/// <c>mesh.At(0, 1, 0).Painted(red).Sphere(0.5f)</c> leaves <c>mesh</c> where it was.
/// </summary>
public sealed partial record MeshBuilder
{
    private const float RadiansPerDegree = MathF.PI / 180;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];

    private Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;

    private Func<Vector3, Color> Paint { get; init; } = _ => Color.White;

    private Func<Vector3, Vector3, Color, Color> Shade { get; init; } = (_, _, color) => color;

    private Func<Vector3, Vector2> Mapping { get; init; } = _ => Vector2.Zero;

    private bool IsFaceted { get; init; }

    /// <summary>Moves the origin.</summary>
    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Moves the origin.</summary>
    public MeshBuilder At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the upright axis; a positive angle takes +z towards +x.</summary>
    public MeshBuilder Turned(float degrees) => Within(Matrix4x4.CreateRotationY(degrees * RadiansPerDegree));

    /// <summary>Tips about x; a positive angle takes +y towards +z.</summary>
    public MeshBuilder Pitched(float degrees) => Within(Matrix4x4.CreateRotationX(degrees * RadiansPerDegree));

    /// <summary>Tips about z; a positive angle takes +x towards +y.</summary>
    public MeshBuilder Rolled(float degrees) => Within(Matrix4x4.CreateRotationZ(degrees * RadiansPerDegree));

    /// <summary>Scales evenly.</summary>
    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Scales each axis; a negative factor mirrors.</summary>
    public MeshBuilder Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Gives shapes one colour.</summary>
    public MeshBuilder Painted(Color color) => Painted(_ => color);

    /// <summary>Colours each vertex by its position in its own shape.</summary>
    public MeshBuilder Painted(Func<Vector3, Color> paint) => this with { Paint = paint };

    /// <summary>Bakes soft light: adjusts each vertex's colour, given its position and normal in the finished mesh.</summary>
    public MeshBuilder Shaded(Func<Vector3, Vector3, Color, Color> shade) => this with { Shade = shade };

    /// <summary>Gives each vertex texture coordinates by its position in its own shape.</summary>
    public MeshBuilder Mapped(Func<Vector3, Vector2> mapping) => this with { Mapping = mapping };

    /// <summary>Lights every triangle flat, like a cut gem.</summary>
    public MeshBuilder Faceted() => this with { IsFaceted = true };

    /// <summary>This builder and its mirror image across x, for things that come in pairs.</summary>
    public MeshBuilder[] Mirrored() => [this, Scaled(-1, 1, 1)];

    /// <summary>Builders turned evenly about the upright axis, for petals and spokes.</summary>
    public IEnumerable<MeshBuilder> Around(int count) => Enumerable.Range(0, count).Select(i => Turned(360f * i / count));

    /// <summary>Adds a finished mesh, keeping its colours and texture coordinates.</summary>
    public void Add(Mesh mesh) => Append(mesh.Vertices, mesh.Indices);

    /// <summary>Adds triangles; corners at the same position share a smooth normal.</summary>
    public void Triangles(IReadOnlyList<Vector3> points, IReadOnlyList<int> indices)
    {
        if (IsFaceted)
        {
            var facets = this with { IsFaceted = false };
            foreach (var corners in indices.Chunk(3))
                facets.Triangles([points[corners[0]], points[corners[1]], points[corners[2]]], [0, 1, 2]);
            return;
        }

        var normals = SmoothNormals.Of(points, indices);
        var first = _vertices.Count;
        Append([.. points.Select((point, i) => new MeshVertex(point, normals[i], Mapping(point), 0))], indices);
        for (var i = 0; i < points.Count; i++)
        {
            var vertex = _vertices[first + i];
            _vertices[first + i] = vertex with { Color = Shade(vertex.Position, vertex.Normal, Paint(points[i])).Packed };
        }
    }

    /// <summary>The mesh of everything added so far.</summary>
    public Mesh Build() => new([.. _vertices], [.. _indices]);

    private MeshBuilder Within(Matrix4x4 local) => this with { Transform = local * Transform };

    private void Append(MeshVertex[] vertices, IReadOnlyList<int> indices)
    {
        Matrix4x4.Invert(Transform, out var inverse);
        var normalTransform = Matrix4x4.Transpose(inverse);
        var first = _vertices.Count;
        foreach (var vertex in vertices)
        {
            _vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, Transform),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalTransform)),
            });
        }

        // A mirror turns triangles inside out, so two of their corners change places.
        var (second, third) = Transform.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Count; i += 3)
            _indices.AddRange([first + indices[i], first + indices[i + second], first + indices[i + third]]);
    }
}
