using System.Runtime.InteropServices;

namespace SixthSlice.Engine.Graphics;

/// <summary>The picture of one frame, back to front, in a form that any renderer can draw.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = [];
    private readonly List<Texture> _ready = [];
    private FlatVertex[] _vertices = new FlatVertex[4096];

    /// <summary>The steps in order.</summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>The corners of all quads, each going round from its lower left; the first <see cref="VertexCount"/> are in use.</summary>
    public FlatVertex[] Vertices => _vertices;

    /// <summary>Textures that are not drawn yet but soon may be, which a renderer keeps ready and sends ahead, a few a frame.</summary>
    public ReadOnlySpan<Texture> Ready => CollectionsMarshal.AsSpan(_ready);

    /// <summary>How many corners are in use.</summary>
    public int VertexCount { get; private set; }

    /// <summary>The part of the screen that what is added now may cover.</summary>
    public Rect Clip { get; set; }

    /// <summary>Empties the list for a new frame.</summary>
    public void Clear()
    {
        _commands.Clear();
        _ready.Clear();
        VertexCount = 0;
        Clip = Screen.Rect;
    }

    /// <summary>Adds a rectangle, given in the space of <paramref name="matrix"/>. The texture's v runs downwards.</summary>
    /// <param name="texture">The picture.</param>
    /// <param name="matrix">The way from the rectangle's space to the screen.</param>
    /// <param name="rect">Where the picture goes.</param>
    /// <param name="uv">The part of the texture that is shown.</param>
    /// <param name="color">A packed premultiplied tint; with an alpha of zero it adds light.</param>
    public void AddQuad(Texture texture, in Matrix4x4 matrix, Rect rect, Rect uv, uint color)
    {
        CountQuad(texture);
        AddCorners(matrix, rect, uv, color);
    }

    /// <summary>Adds any four corners; repeating the last makes a triangle.</summary>
    public void AddQuad(Texture texture, FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        CountQuad(texture);
        AddCorners(a, b, c, d);
    }

    /// <summary>Asks the renderer to have a texture ready for a later frame, without drawing it in this one.</summary>
    public void KeepReady(Texture texture) => _ready.Add(texture);

    /// <summary>Adds a picture of models as one rectangle, with a packed premultiplied tint.</summary>
    public void AddPass(ModelPass pass, in Matrix4x4 matrix, Rect rect, uint color)
    {
        if (pass.Draws.IsEmpty)
            return;
        _commands.Add(new DrawCommand(Texture: null, Clip, VertexCount, QuadCount: 1, pass));
        AddCorners(matrix, rect, Rect.Unit, color);
    }

    /// <summary>A corner at a point of the space of <paramref name="matrix"/>.</summary>
    public static FlatVertex Corner(in Matrix4x4 matrix, Vector2 point, uint color, Vector2 uv) =>
        new(new Vector3(Vector2.Transform(point, matrix), 0), color, uv);

    private void CountQuad(Texture texture)
    {
        if (_commands is [.., var last] && last.Texture == texture && last.Clip == Clip)
            _commands[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _commands.Add(new DrawCommand(texture, Clip, VertexCount, QuadCount: 1));
    }

    private void AddCorners(in Matrix4x4 matrix, Rect rect, Rect uv, uint color) => AddCorners(
        Corner(matrix, rect.Min, color, new Vector2(uv.Min.X, uv.Max.Y)),
        Corner(matrix, new Vector2(rect.Min.X, rect.Max.Y), color, uv.Min),
        Corner(matrix, rect.Max, color, new Vector2(uv.Max.X, uv.Min.Y)),
        Corner(matrix, new Vector2(rect.Max.X, rect.Min.Y), color, uv.Max));

    private void AddCorners(FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        if (VertexCount + 4 > _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);

        _vertices[VertexCount++] = a;
        _vertices[VertexCount++] = b;
        _vertices[VertexCount++] = c;
        _vertices[VertexCount++] = d;
    }
}
