namespace SixthSlice.Engine.Typography;

/// <summary>Sets symbols in a box, as large as they fit. A side of the box that is zero sets no limit.</summary>
internal sealed partial class TextLayout
{
    /// <summary>A text that is too long for its least size is still better read smaller than cut short.</summary>
    private const float LastResortShrink = 0.7f;
    private const float Tolerance = 0.01f;
    private const int SearchSteps = 6;

    private readonly List<Symbol> _symbols = [];
    private TextStyle _style = new();
    private Vector2 _box;

    /// <summary>One piece for each symbol, in reading order.</summary>
    public List<TextPiece> Pieces { get; } = [];

    /// <summary>The font size at which the text was set.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the text takes, outline included.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the text is too large for its box at the least size that its style allows.</summary>
    public bool IsClipped { get; private set; }

    /// <summary>The width of the outline, which shrinks with the letters.</summary>
    public float OutlineWidth => _style.OutlineWidth * Shrink;

    /// <summary>The font size as a part of the style's own.</summary>
    public float Shrink => FontSize / _style.Size;

    private bool FitsBox => (_box.X <= 0 || Size.X <= _box.X + Tolerance) && (_box.Y <= 0 || Size.Y <= _box.Y + Tolerance);

    private float WrapWidth => _style.Wrap && _box.X > 0 ? _box.X - 2 * OutlineWidth : float.PositiveInfinity;

    /// <summary>Sets the symbols, shrinking them if need be.</summary>
    public void Fit(List<Symbol> symbols, TextStyle style, Vector2 box)
    {
        Begin(symbols, style, box);
        var least = Math.Min(style.MinSize, style.Size);
        var fitsWhole = TryShrink(style.Size, least);
        IsClipped = !fitsWhole && !FitsAt(least, mayBreakWords: true);
        if (IsClipped && !TryShrink(least, least * LastResortShrink))
            CutShort();

        BalanceLines(breaksWords: !fitsWhole && !IsClipped);
        PlacePieces();
    }

    /// <summary>Sets the symbols at full size, wrapped at a width if the style wraps.</summary>
    public void Flow(List<Symbol> symbols, TextStyle style, float width)
    {
        Begin(symbols, style, new Vector2(width, 0));
        FitsAt(style.Size, mayBreakWords: true);
        PlacePieces();
    }

    private void Begin(List<Symbol> symbols, TextStyle style, Vector2 box)
    {
        _symbols.Clear();
        _symbols.AddRange(symbols);
        _style = style;
        _box = box;
    }

    private bool TryShrink(float largest, float smallest)
    {
        if (FitsAt(largest))
            return true;
        if (!FitsAt(smallest))
            return false;

        for (var step = 0; step < SearchSteps; step++)
        {
            var middle = (smallest + largest) / 2;
            if (FitsAt(middle))
                smallest = middle;
            else
                largest = middle;
        }

        // Whole sizes share their cached glyphs, which keeps a running counter cheap.
        var whole = MathF.Floor(smallest);
        return FitsAt(whole >= _style.MinSize ? whole : smallest);
    }

    private bool FitsAt(float size, bool mayBreakWords = false)
    {
        FontSize = size;
        MeasurePieces();
        BreakLines(WrapWidth, mayBreakWords);
        return FitsBox;
    }

    private void CutShort()
    {
        while (!FitsAt(FontSize, mayBreakWords: true) && _symbols.Count > 2)
        {
            var dropped = Math.Max(2, _symbols.Count / 16);
            _symbols.RemoveRange(_symbols.Count - dropped, dropped);
            _symbols.Add(new Symbol('…', _symbols[^1].Format));
        }
    }

    private void MeasurePieces()
    {
        Pieces.Clear();
        foreach (var symbol in _symbols)
            Pieces.Add(Measure(symbol));
    }

    private TextPiece Measure(Symbol symbol)
    {
        var size = (symbol.Format.Size?.Of(_style.Size) ?? _style.Size) * Shrink;
        if (symbol.IsNewLine)
            return new TextPiece(symbol, null, size, 0, default);
        if (symbol.Picture is { } picture)
            return new TextPiece(symbol, null, size, picture.Width * size, default);

        var glyph = Fonts.Find(symbol.Format.IsBold ? FontWeight.Black : _style.Weight, symbol.CodePoint);
        return new TextPiece(symbol, symbol.IsSpace ? null : glyph, size, glyph.Advance * size, default);
    }
}
