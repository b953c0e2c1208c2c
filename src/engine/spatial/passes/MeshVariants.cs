using System.Runtime.CompilerServices;

namespace SixthSlice.Engine.Spatial.Passes;

/// <summary>Meshes that are derived from another on first use, and live as long as it does.</summary>
internal static class MeshVariants
{
    // Corners closer than the inverse of this count as one.
    private const float WeldGrid = 2000;

    private static readonly ConditionalWeakTable<Mesh, Mesh> Greys = [];
    private static readonly ConditionalWeakTable<Mesh, Dictionary<float, Mesh>> Hulls = [];
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Corners = [];

    /// <summary>The mesh without colour.</summary>
    public static Mesh Grey(Mesh mesh) => Greys.GetValue(mesh, static source => new Mesh(
        Array.ConvertAll(source.Vertices, vertex => vertex with { Color = Color.Unpack(vertex.Color).Grey.Packed }),
        source.Indices));

    /// <summary>The places of the mesh's corners, each once, though the mesh repeats a corner on every seam through it.</summary>
    public static Vector3[] Places(Mesh mesh) => Corners.GetValue(mesh, static source => [.. source.Vertices.Select(vertex => vertex.Position).Distinct()]);

    /// <summary>The mesh in white, swollen by a width.</summary>
    public static Mesh Hull(Mesh mesh, float width)
    {
        var hulls = Hulls.GetOrCreateValue(mesh);
        if (!hulls.TryGetValue(width, out var hull))
            hulls[width] = hull = new Mesh(Swell(mesh.Vertices, width), mesh.Indices);
        return hull;
    }

    // The corners of a hard edge must all move the same way, or the hull would split open along it.
    private static MeshVertex[] Swell(MeshVertex[] vertices, float width)
    {
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var (place, normal) in vertices.Select(vertex => (PlaceOf(vertex), vertex.Normal)).Distinct())
            normals[place] = normals.GetValueOrDefault(place) + normal;

        return Array.ConvertAll(vertices, vertex =>
        {
            var sum = normals[PlaceOf(vertex)];
            var outwards = sum == Vector3.Zero ? sum : Vector3.Normalize(sum);
            return vertex with { Position = vertex.Position + outwards * width, Color = Color.White.Packed };
        });
    }

    private static Vector3 PlaceOf(MeshVertex vertex) => Vector3.Round(vertex.Position * WeldGrid);
}
