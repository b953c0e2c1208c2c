namespace SixthSlice.Engine.Modelling;

/// <summary>An unchanging list of triangles, wound clockwise seen from outside, in left-handed axes with y up.</summary>
public sealed class Mesh
{
    private readonly Lazy<Geometry> _geometry;

    /// <summary>Wraps finished geometry; every three indices are one triangle.</summary>
    public Mesh(MeshVertex[] vertices, int[] indices) => _geometry = new(Measure(vertices, indices));

    private Mesh(Func<Mesh> build) => _geometry = new(() => build()._geometry.Value);

    /// <summary>The corners of the triangles.</summary>
    public MeshVertex[] Vertices => _geometry.Value.Vertices;

    /// <summary>Three places in <see cref="Vertices"/> for each triangle.</summary>
    public int[] Indices => _geometry.Value.Indices;

    /// <summary>The number of triangles.</summary>
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The lowest corner of the box around the mesh.</summary>
    public Vector3 Min => _geometry.Value.Min;

    /// <summary>The highest corner of the box around the mesh.</summary>
    public Vector3 Max => _geometry.Value.Max;

    /// <summary>The middle of the box around the mesh.</summary>
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>The extent of the box around the mesh.</summary>
    public Vector3 Size => Max - Min;

    /// <summary>A mesh that is built when its geometry is first read, so that one that is never drawn costs nothing.</summary>
    public static Mesh Deferred(Func<Mesh> build) => new(build);

    private static Geometry Measure(MeshVertex[] vertices, int[] indices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Geometry(vertices, indices, min, max);
    }

    private sealed record Geometry(MeshVertex[] Vertices, int[] Indices, Vector3 Min, Vector3 Max);
}
