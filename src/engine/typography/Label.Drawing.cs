namespace SixthSlice.Engine.Typography;

public partial class Label
{
    /// <summary>How much larger than its raster a label may stand before it is painted again.</summary>
    private const float TolerableStretch = 1.1f;
    private const float LargestDetail = 4;

    private TextRaster? _raster;
    private Matrix4x4 _lastPose;
    private float _detail = 1;

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, Look look)
    {
        if (Layout.Pieces.Count == 0 || !IsInView(list, Node.Rect.Grown(Reach())))
            return;

        var isAtRest = _lastPose == Node.WorldMatrix;
        _lastPose = Node.WorldMatrix;
        if (isAtRest)
            KeepUpWithScale();

        var pixelsPerUnit = Screen.PixelsPerUnit * _detail;
        if (_raster?.PixelsPerUnit != pixelsPerUnit)
            _raster = TextRaster.Paint(_layout, Style, pixelsPerUnit);

        var rect = ToNode(_raster.Bounds);
        DrawQuad(list, look, _raster.Texture, isAtRest ? OnWholePixels(rect) : rect, Rect.Unit);
        DrawPictures(list, look, pixelsPerUnit);
    }

    /// <summary>How far the text may reach beyond the rectangle.</summary>
    private float Reach()
    {
        var excess = _layout.Size - Node.Rect.Size;
        return Math.Max(0, Math.Max(excess.X, excess.Y)) + _layout.FontSize;
    }

    // Only a scale that lasts counts, so a label that pops or pulses keeps its raster.
    private void KeepUpWithScale()
    {
        var scale = Math.Min(new Vector2(_lastPose.M11, _lastPose.M12).Length(), LargestDetail);
        if (scale > _detail * TolerableStretch)
            _detail = scale;
    }

    /// <summary>Shifts the raster onto the window's pixels, between which it would blur.</summary>
    private Rect OnWholePixels(Rect rect)
    {
        if (_lastPose is not { M11: 1, M22: 1, M12: 0 })
            return rect;

        var corner = Vector2.Transform(rect.Min, _lastPose);
        var snapped = Screen.FromPixel(Vector2.Round(Screen.ToPixel(corner)));
        return rect with { Min = rect.Min + snapped - corner };
    }

    private void DrawPictures(DrawList list, Look look, float pixelsPerUnit)
    {
        // Pictures fade with the label but keep their own colours.
        var tint = look.Shade.WithAlpha(Math.Min(Alpha, 1) * look.Alpha).Premultiplied.Packed;
        foreach (var piece in _layout.Pieces)
        {
            if (piece.Symbol.Picture is not { } picture)
                continue;

            var size = new Vector2(picture.Width, picture.Height) * piece.Size;
            var texture = picture.Sprite.Rasterise(size, pixelsPerUnit);
            var rect = Rect.Around(ToNode(piece.Center), size + 2 * picture.Sprite.BleedAt(size));
            list.AddQuad(look.Grey > 0.5f ? texture.Grey : texture, Node.WorldMatrix, rect, Rect.Unit, tint);
        }
    }
}
