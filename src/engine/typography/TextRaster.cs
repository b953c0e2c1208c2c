/*
 * Turns a finished text layout into one texture and the rectangle of the layout's box that it
 * covers. The ink bounds are measured first, since they set both the pixel density and the origin
 * of the drawing. The letters are then painted in up to three passes, shadow, outline and fill,
 * and each pass splits the pieces into runs that are drawn in one go. The brush, blob builder and
 * run lists are static and reused, so two paintings must not overlap.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SixthSlice.Engine.Typography;

/// <summary>The pixels of a text's letters, and the part of its box that they cover, with y down.</summary>
internal sealed record TextRaster(Texture Texture, Rect Bounds, float PixelsPerUnit)
{
    private const int LargestSide = 4096;
    private const float UnderlineDrop = 0.13f;
    private const float UnderlineThickness = 0.07f;

    /// <summary>How far, in ems, accents and tails may reach beyond a letter's cell.</summary>
    private const float Overhang = 0.3f;

    private static readonly SKPaint Brush = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKTextBlobBuilder Blobs = new();
    private static readonly List<ushort> RunGlyphs = [];
    private static readonly List<SKPoint> RunOrigins = [];

    /// <summary>Paints the letters of a layout; its inline pictures are not among them.</summary>
    public static TextRaster Paint(TextLayout layout, TextStyle style, float pixelsPerUnit)
    {
        // The style's offset has y up and the layout y down, so y is flipped: (0, -4) at a shrink
        // of 0.5 becomes (0, 2), two units lower.
        var shadow = style.Shadow.A > 0 ? style.ShadowOffset * new Vector2(1, -1) * layout.Shrink : Vector2.Zero;
        var ink = InkOf(layout).Grown(layout.OutlineWidth);
        ink = Rect.Between(Vector2.Min(ink.Min, ink.Min + shadow), Vector2.Max(ink.Max, ink.Max + shadow));

        // The added 1 keeps the longer side within the limit even after rounding up: 5000 units
        // give 4096 / 5001 pixels each, about 4095.2, hence 4096.
        var density = Math.Min(pixelsPerUnit, LargestSide / (Math.Max(ink.Width, ink.Height) + 1));
        var pixels = Vector2.Round(ink.Size * density, MidpointRounding.ToPositiveInfinity);
        var texture = Texture.Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(density);
            canvas.Translate(-ink.Min.X, -ink.Min.Y);
            PaintLayers(canvas, layout, style, shadow);
        });
        // The bounds grow to the whole pixels, so that the texture is not squeezed when laid over
        // them.
        return new TextRaster(texture, ink with { Size = pixels / density }, pixelsPerUnit);
    }

    private static Rect InkOf(TextLayout layout)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var piece in layout.Pieces)
        {
            var ink = piece.Cell.Grown(piece.Size * Overhang);
            (min, max) = (Vector2.Min(min, ink.Min), Vector2.Max(max, ink.Max));
        }

        return Rect.Between(min, max);
    }

    // Each layer is finished before the next begins, or an outline would cut into the neighbouring letter.
    private static void PaintLayers(SKCanvas canvas, TextLayout layout, TextStyle style, Vector2 shadow)
    {
        var pieces = CollectionsMarshal.AsSpan(layout.Pieces);
        // A stroke is centred on the letter's edge, so only half of it reaches outside; the fill,
        // painted last, covers the inner half.
        Brush.StrokeWidth = 2 * layout.OutlineWidth;
        Brush.Style = layout.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (style.Shadow.A > 0)
        {
            canvas.Translate(shadow.X, shadow.Y);
            PaintLayer(canvas, pieces, style.Shadow, obeysTags: false);
            canvas.Translate(-shadow.X, -shadow.Y);
        }

        if (layout.OutlineWidth > 0)
            PaintLayer(canvas, pieces, style.Outline, obeysTags: false);

        Brush.Style = SKPaintStyle.Fill;
        PaintLayer(canvas, pieces, style.Color, obeysTags: true);
    }

    private static void PaintLayer(SKCanvas canvas, ReadOnlySpan<TextPiece> pieces, Color color, bool obeysTags)
    {
        while (!pieces.IsEmpty)
        {
            var length = 1;
            while (length < pieces.Length && IsSameRun(pieces[0], pieces[length]))
                length++;

            // Colours set on single symbols count only in the fill; shadow and outline keep one
            // colour throughout.
            Brush.Color = obeysTags ? pieces[0].Symbol.Format.Color ?? color : color;
            PaintRun(canvas, pieces[..length]);
            pieces = pieces[length..];
        }
    }

    private static bool IsSameRun(in TextPiece first, in TextPiece next) =>
        first.Glyph?.Font == next.Glyph?.Font && first.Origin.Y == next.Origin.Y && first.Symbol.Format == next.Symbol.Format;

    private static void PaintRun(SKCanvas canvas, ReadOnlySpan<TextPiece> run)
    {
        var (first, last) = (run[0], run[^1]);
        // Underlining comes before the glyph check, so that spaces without a glyph are underlined
        // too.
        if (first.Symbol.Format.IsUnderlined)
        {
            var width = last.Origin.X + last.Width - first.Origin.X;
            var top = first.Origin.Y + first.Size * UnderlineDrop;
            canvas.DrawRect(first.Origin.X, top, width, first.Size * UnderlineThickness, Brush);
        }

        if (first.Glyph is not { Font: var font })
            return;

        RunGlyphs.Clear();
        RunOrigins.Clear();
        foreach (var piece in run)
        {
            // The whole run shares the first piece's font, so each piece has a glyph here.
            RunGlyphs.Add(piece.Glyph.GetValueOrDefault().Id);
            RunOrigins.Add(new SKPoint(piece.Origin.X, piece.Origin.Y));
        }

        var glyphs = CollectionsMarshal.AsSpan(RunGlyphs);
        Blobs.AddPositionedRun(glyphs, font.AtSize(first.Size), CollectionsMarshal.AsSpan(RunOrigins));
        using var blob = Blobs.Build();
        // The blob's positions are already measured from the box, so it is drawn at zero.
        canvas.DrawText(blob, 0, 0, Brush);
    }
}
