using SkiaSharp;

namespace SixthSlice.Engine.Typography;

/// <summary>A typeface that is measured in ems and drawn at any size.</summary>
internal sealed class Font(SKTypeface typeface)
{
    private const float MeasuringSize = 128;

    private readonly SKFont _font = new(typeface)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        BaselineSnap = false,
    };

    /// <summary>The typeface itself.</summary>
    public SKTypeface Typeface { get; } = typeface;

    /// <summary>Whether the typeface has a shape for the character.</summary>
    public bool Has(int codePoint) => _font.ContainsGlyph(codePoint);

    /// <summary>The shape of the character, or the typeface's mark for a missing one.</summary>
    public Glyph Measure(int codePoint)
    {
        var id = _font.GetGlyph(codePoint);
        var width = AtSize(MeasuringSize).MeasureText([id]);
        return new Glyph(this, id, width / MeasuringSize);
    }

    /// <summary>The font to draw with, valid until the next call.</summary>
    public SKFont AtSize(float size)
    {
        _font.Size = size;
        return _font;
    }
}
