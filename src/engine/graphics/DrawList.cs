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

    /// <summary>How what is added now fades out towards the edges of a rectangle, as a scrolling list does.</summary>
    public EdgeFade Fade { get; set; } = EdgeFade.None;

    /// <summary>Empties the list for a new frame.</summary>
    public void Clear()
    {
        _commands.Clear();
        _ready.Clear();
        VertexCount = 0;
        Clip = Screen.Rect;
        Fade = EdgeFade.None;
    }

    /// <summary>Adds a rectangle, given in the space of <paramref name="matrix"/>. The texture's v runs downwards.</summary>
    /// <param name="texture">The picture.</param>
    /// <param name="matrix">The way from the rectangle's space to the screen.</param>
    /// <param name="rect">Where the picture goes.</param>
    /// <param name="uv">The part of the texture that is shown.</param>
    /// <param name="color">A packed premultiplied tint; with an alpha of zero it adds light.</param>
    public void AddQuad(Texture texture, in Matrix4x4 matrix, Rect rect, Rect uv, uint color)
    {
        if (Fade.IsActive && IsUpright(matrix))
        {
            AddFading(texture, matrix, rect, uv, color);
            return;
        }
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

    private FlatVertex Faded(FlatVertex corner)
    {
        var share = Fade.At(new Vector2(corner.Position.X, corner.Position.Y));
        return share >= 1 ? corner : corner with { Color = Scaled(corner.Color, share) };
    }

    // Every channel of a premultiplied colour scales with its opacity, light that adds as much as the rest.
    private static uint Scaled(uint color, float share)
    {
        uint Channel(int shift) => (uint)MathF.Round(((color >> shift) & 0xFF) * share) << shift;
        return Channel(0) | Channel(8) | Channel(16) | Channel(24);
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

    // A rectangle that is neither turned nor mirrored can be cut where the fading starts and stops, so that it fades
    // evenly however large it is; anything else fades only from corner to corner.
    private static bool IsUpright(in Matrix4x4 matrix) => matrix.M12 == 0 && matrix.M21 == 0 && matrix.M11 > 0 && matrix.M22 > 0;

    private void AddFading(Texture texture, in Matrix4x4 matrix, Rect rect, Rect uv, uint color)
    {
        var low = Vector2.Transform(rect.Min, matrix);
        var high = Vector2.Transform(rect.Max, matrix);
        if (high.X <= low.X || high.Y <= low.Y)
            return;
        Span<float> across = stackalloc float[6];
        Span<float> up = stackalloc float[6];
        across[0] = low.X;
        up[0] = low.Y;
        var columns = 1 + Fade.Cuts(isVertical: false, low.X, high.X, across[1..]);
        var rows = 1 + Fade.Cuts(isVertical: true, low.Y, high.Y, up[1..]);
        across[columns] = high.X;
        up[rows] = high.Y;
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var piece = Rect.Between(new Vector2(across[column], up[row]), new Vector2(across[column + 1], up[row + 1]));
                var share = (piece.Min - low) / (high - low);
                var part = new Rect(rect.Min + share * rect.Size, piece.Size / (high - low) * rect.Size);
                var texturePart = new Rect(
                    new Vector2(uv.Min.X + share.X * uv.Size.X, uv.Max.Y - (share.Y + piece.Size.Y / (high.Y - low.Y)) * uv.Size.Y),
                    piece.Size / (high - low) * uv.Size);
                CountQuad(texture);
                AddCorners(matrix, part, texturePart, color);
            }
        }
    }

    private void AddCorners(FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        if (Fade.IsActive)
            (a, b, c, d) = (Faded(a), Faded(b), Faded(c), Faded(d));
        if (VertexCount + 4 > _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);

        _vertices[VertexCount++] = a;
        _vertices[VertexCount++] = b;
        _vertices[VertexCount++] = c;
        _vertices[VertexCount++] = d;
    }
}
