using System.Buffers;
using Microsoft.Xna.Framework.Graphics;

namespace SixthSlice.Desktop.Rendering;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class MeshBuffer : IDisposable
{
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector3, VertexElementUsage.Normal, 0),
        new VertexElement(24, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(32, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly Mesh _mesh;
    private readonly VertexBuffer _vertices;
    private readonly IndexBuffer _indices;
    private Vector2 _uvOffset;

    /// <summary>Sends a mesh to the card.</summary>
    public MeshBuffer(GraphicsDevice device, Mesh mesh)
    {
        _mesh = mesh;
        _vertices = new VertexBuffer(device, Layout, mesh.Vertices.Length, BufferUsage.WriteOnly);
        _indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, mesh.Indices.Length, BufferUsage.WriteOnly);
        _indices.SetData(mesh.Indices);
        UploadVertices();
    }

    /// <summary>Draws the mesh with the effect that has been applied.</summary>
    public void Draw(Vector2 uvOffset)
    {
        // The stock effect cannot shift a texture, so the corners' coordinates are shifted instead.
        if (uvOffset != _uvOffset)
        {
            _uvOffset = uvOffset;
            UploadVertices();
        }

        var device = _vertices.GraphicsDevice;
        device.SetVertexBuffer(_vertices);
        device.Indices = _indices;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, baseVertex: 0, startIndex: 0, _mesh.TriangleCount);
    }

    /// <summary>Frees the card's memory.</summary>
    public void Dispose()
    {
        _vertices.Dispose();
        _indices.Dispose();
    }

    private void UploadVertices()
    {
        var source = _mesh.Vertices;
        var staging = ArrayPool<MeshVertex>.Shared.Rent(source.Length);
        for (var i = 0; i < source.Length; i++)
            staging[i] = source[i] with { Uv = source[i].Uv + _uvOffset, Color = Color.Unpack(source[i].Color).Premultiplied.Packed };
        _vertices.SetData(staging, 0, source.Length);
        ArrayPool<MeshVertex>.Shared.Return(staging);
    }
}
