namespace SixthSlice.Engine.UI;

/// <summary>Shows a sprite: fitted inside the rectangle, or sliced, tiled or painted to fill it. Without one, a plain colour.</summary>
public class Image : Graphic
{
    /// <summary>Makes an image; until it is given a size it has the sprite's.</summary>
    public Image(Sprite? sprite = null) => Sprite = sprite;

    /// <summary>The picture.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether a plain picture is stretched over the rectangle instead of keeping its proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>The way in which <see cref="FillAmount"/> uncovers the picture.</summary>
    public FillMode FillMode { get; set; }

    /// <summary>How far a tiled picture is shifted, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>Pixels rasterised per pixel shown: above 1 for a picture that is scaled up, below for a soft glow.</summary>
    public float Detail { get; set; } = 1;

    private float Filled => Math.Clamp(FillAmount, 0, 1);

    private float PixelsPerUnit => Screen.PixelsPerUnit * Detail;

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (Sprite is not null && Node.Size == Vector2.Zero && Node.AnchorMin == Node.AnchorMax)
            Node.Size = Sprite.Size;
    }

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, Look look)
    {
        var rect = Node.Rect;
        if (rect.IsEmpty || Filled <= 0 || !IsInView(list, rect.Grown(Sprite?.Bleed ?? 0)))
            return;

        if (Sprite is not { } sprite)
            DrawFilled(list, look, Texture.White, rect);
        else if (sprite.Tiles)
            DrawQuad(list, look, sprite.Rasterise(sprite.Size, PixelsPerUnit), rect, new Rect(TileOffset, rect.Size / sprite.Size));
        else if (sprite.Border != Vector2.Zero)
            DrawSliced(list, look, sprite, rect);
        else
            DrawWhole(list, look, sprite, rect);
    }

    private void DrawWhole(DrawList list, Look look, Sprite sprite, Rect rect)
    {
        var size = rect.Size;
        if (!Stretches && !sprite.IsFitted)
            size = sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        DrawFilled(list, look, sprite.Rasterise(size, PixelsPerUnit), Rect.Around(rect.Center, size + 2 * sprite.BleedAt(size)));
    }

    private void DrawFilled(DrawList list, Look look, Texture texture, Rect rect)
    {
        if (FillMode == FillMode.Clockwise && Filled < 1)
        {
            DrawSector(list, look.Grey > 0 ? texture.Grey : texture, rect, Tint(look.Alpha, look.Shade));
            return;
        }
        var shown = FillMode == FillMode.Upwards ? new Vector2(1, Filled) : new Vector2(Filled, 1);
        DrawQuad(list, look, texture, rect with { Size = rect.Size * shown }, new Rect(new Vector2(0, 1 - shown.Y), shown));
    }

    private void DrawSector(DrawList list, Texture texture, Rect rect, uint tint)
    {
        const float eighth = 1f / 8;
        var hub = Corner(Anchor.Center);
        for (var turn = 0f; turn < Filled; turn += eighth)
        {
            var end = Corner(OnEdge(MathF.Min(turn + eighth, Filled)));
            list.AddQuad(texture, hub, Corner(OnEdge(turn)), end, end);
        }

        FlatVertex Corner(Vector2 share) =>
            DrawList.Corner(Node.WorldMatrix, rect.Min + rect.Size * share, tint, share with { Y = 1 - share.Y });

        static Vector2 OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }

    /// <summary>Draws nine patches. A sprite with side borders alone is scaled to the rectangle's height, so pills stay round.</summary>
    private void DrawSliced(DrawList list, Look look, Sprite sprite, Rect rect)
    {
        var scale = sprite.Border.Y == 0 ? rect.Height / sprite.Size.Y : 1;
        var source = sprite.Size * scale;
        var bleed = sprite.Bleed * scale;
        var texture = sprite.Rasterise(source, PixelsPerUnit);

        rect = (rect with { Size = rect.Size with { X = rect.Width * Filled } }).Grown(bleed);
        var edge = sprite.Border * scale + new Vector2(bleed);
        var uvEdge = edge / (source + new Vector2(2 * bleed));
        edge = Vector2.Min(edge, rect.Size / 2);

        Span<Vector2> at = [rect.Min, rect.Min + edge, rect.Max - edge, rect.Max];
        Span<Vector2> uv = [Vector2.Zero, uvEdge, Vector2.One - uvEdge, Vector2.One];
        for (var patch = 0; patch < 9; patch++)
        {
            var (row, column) = Math.DivRem(patch, 3);
            var part = Rect.Between(new Vector2(at[column].X, at[row].Y), new Vector2(at[column + 1].X, at[row + 1].Y));
            var uvPart = Rect.Between(new Vector2(uv[column].X, uv[2 - row].Y), new Vector2(uv[column + 1].X, uv[3 - row].Y));
            if (!part.IsEmpty)
                DrawQuad(list, look, texture, part, uvPart);
        }
    }
}
