using Microsoft.Xna.Framework.Graphics;

namespace SixthSlice.Desktop.Rendering;

/// <summary>Draws runs of quads straight from main memory; refilling a vertex buffer would allocate in every frame.</summary>
internal sealed class QuadBuffer(GraphicsDevice device)
{
    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    private FlatVertex[] _corners = [];
    private int[] _indices = [];

    /// <summary>Replaces the quads.</summary>
    public void Load(ReadOnlySpan<FlatVertex> corners)
    {
        if (corners.Length > _corners.Length)
            Grow(quads: corners.Length / 2);
        corners.CopyTo(_corners);
    }

    /// <summary>Draws a run with the effect that has been applied.</summary>
    public void Draw(int firstVertex, int quadCount) => device.DrawUserIndexedPrimitives(
        PrimitiveType.TriangleList, _corners, firstVertex, numVertices: 4 * quadCount,
        _indices, indexOffset: 0, primitiveCount: 2 * quadCount, VertexPositionColorTexture.VertexDeclaration);

    private void Grow(int quads)
    {
        _corners = new FlatVertex[4 * quads];
        _indices = [.. Enumerable.Range(0, quads).SelectMany(_ => CornerOrder, (quad, corner) => 4 * quad + corner)];
    }
}
