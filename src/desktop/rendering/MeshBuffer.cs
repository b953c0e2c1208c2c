/*
 * Holds one mesh's vertices and indices on the graphics card and draws them as a triangle list.
 * With a zero texture offset Draw uses the card's buffers; with any other it draws from a shifted
 * copy in main memory. Both paths premultiply the colours and share one vertex layout.
 */
using Microsoft.Xna.Framework.Graphics;

namespace SixthSlice.Desktop.Rendering;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class MeshBuffer : IDisposable
{
    /// <summary>
    /// Offsets are in bytes and must match the fields of MeshVertex: two vectors of three floats
    /// take 12 each, the texture coordinate 8, and the packed colour 4, making 36 per vertex.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector3, VertexElementUsage.Normal, 0),
        new VertexElement(24, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(32, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly Mesh _mesh;
    private readonly VertexBuffer _vertices;
    private readonly IndexBuffer _indices;
    private MeshVertex[]? _shifted;

    /// <summary>Sends a mesh to the card.</summary>
    public MeshBuffer(GraphicsDevice device, Mesh mesh)
    {
        using var part = FrameParts.Enter(FramePart.Upload);
        _mesh = mesh;
        _vertices = new VertexBuffer(device, Layout, mesh.Vertices.Length, BufferUsage.WriteOnly);
        // ConvertAll fills a new array, so the mesh keeps its unmultiplied colours, from which
        // DrawShifted starts again.
        _vertices.SetData(Array.ConvertAll(mesh.Vertices, Premultiply));
        _indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, mesh.Indices.Length, BufferUsage.WriteOnly);
        _indices.SetData(mesh.Indices);
    }

    private GraphicsDevice Device => _vertices.GraphicsDevice;

    /// <summary>Draws the mesh with the effect that has been applied.</summary>
    public void Draw(Vector2 uvOffset)
    {
        if (uvOffset != Vector2.Zero)
        {
            DrawShifted(uvOffset);
            return;
        }
        Device.SetVertexBuffer(_vertices);
        Device.Indices = _indices;
        Device.DrawIndexedPrimitives(PrimitiveType.TriangleList, baseVertex: 0, startIndex: 0, _mesh.TriangleCount);
    }

    /// <summary>Frees the card's memory.</summary>
    public void Dispose()
    {
        _vertices.Dispose();
        _indices.Dispose();
    }

    private static MeshVertex Premultiply(MeshVertex vertex) =>
        vertex with { Color = Color.Unpack(vertex.Color).Premultiplied.Packed };

    // The stock effect cannot shift a texture, so the corners' coordinates are shifted instead.
    private void DrawShifted(Vector2 uvOffset)
    {
        var source = _mesh.Vertices;
        // Allocated at the first shifted draw and then reused. Each pass starts from the mesh's
        // own coordinates, so offsets don't add up: 0.2 with an offset of 0.5 gives 0.7 in every
        // frame.
        _shifted ??= new MeshVertex[source.Length];
        for (var i = 0; i < source.Length; i++)
            _shifted[i] = Premultiply(source[i]) with { Uv = source[i].Uv + uvOffset };

        Device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, _shifted, vertexOffset: 0, source.Length,
            _mesh.Indices, indexOffset: 0, _mesh.TriangleCount, Layout);
    }
}
