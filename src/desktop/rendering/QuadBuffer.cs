using Microsoft.Xna.Framework.Graphics;

namespace SixthSlice.Desktop.Rendering;

/// <summary>Quads on the graphics card: sent all at once, then drawn in runs.</summary>
internal sealed class QuadBuffer(GraphicsDevice device)
{
    private const int LeastCapacity = 4096;

    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    private FlatVertex[] _staging = [];
    private DynamicVertexBuffer? _vertices;
    private IndexBuffer? _indices;

    /// <summary>Replaces the quads.</summary>
    public void Upload(ReadOnlySpan<FlatVertex> corners)
    {
        if (corners.IsEmpty)
            return;
        if (corners.Length > _staging.Length)
            Grow(Math.Max(2 * corners.Length, LeastCapacity));
        corners.CopyTo(_staging);
        _vertices!.SetData(_staging, 0, corners.Length, SetDataOptions.Discard);
    }

    /// <summary>Draws a run with the effect that has been applied.</summary>
    public void Draw(int firstVertex, int quadCount)
    {
        device.SetVertexBuffer(_vertices);
        device.Indices = _indices;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, baseVertex: 0, firstVertex / 4 * CornerOrder.Length, 2 * quadCount);
    }

    private void Grow(int capacity)
    {
        _vertices?.Dispose();
        _indices?.Dispose();
        _staging = new FlatVertex[capacity];
        _vertices = new DynamicVertexBuffer(device, VertexPositionColorTexture.VertexDeclaration, capacity, BufferUsage.WriteOnly);

        int[] indices = [.. Enumerable.Range(0, capacity / 4).SelectMany(_ => CornerOrder, (quad, corner) => 4 * quad + corner)];
        _indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        _indices.SetData(indices);
    }
}
