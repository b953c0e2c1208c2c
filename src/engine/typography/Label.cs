using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace SixthSlice.Engine.Typography;

/// <summary>
/// A text that shrinks to fit its rectangle; a side of zero sets no limit. It is set only when someone asks about it, and
/// rasterised only when it is seen. <see cref="Graphic.Color"/> tints the letters for free.
/// </summary>
public partial class Label(string text, TextStyle style) : Graphic
{
    private static readonly TextLayout Ruler = new();

    private readonly Markup _markup = new();
    private readonly TextLayout _layout = new();
    private bool _isRead;
    private Vector2? _fittedBox;
    private (float Width, Vector2 Size)? _preferred;

    // A text set as a string is kept as it is. One written through Say lives in a buffer of the label's own, and becomes
    // a string only when someone asks for it, so that a countdown can tick every second without allocating.
    private string? _text = text;
    private char[] _written = [];
    private int _writtenLength;
    private char[] _scratch = [];

    /// <summary>What the label says, tags included.</summary>
    [AllowNull]
    public string Text
    {
        get => _text ??= new string(Current);
        set
        {
            value ??= "";
            if (_text == value || (_text is null && Current.SequenceEqual(value)))
                return;
            _text = value;
            Invalidate();
        }
    }

    /// <summary>Whether the label says exactly this; unlike reading <see cref="Text"/>, it never makes a string.</summary>
    public bool Reads(string? text) => text is not null && Current.SequenceEqual(text);

    /// <summary>Whether the text holds a character; unlike reading <see cref="Text"/>, it never makes a string.</summary>
    public bool Holds(char character) => Current.Contains(character);

    /// <summary>Whether the label says nothing.</summary>
    public bool IsEmpty => Current.IsEmpty;

    private ReadOnlySpan<char> Current => _text is null ? _written.AsSpan(0, _writtenLength) : _text;

    /// <summary>Writes the text in place, as <c>label.Say($"{Inline.Clock} {left}")</c>: nothing is allocated, and a text
    /// that comes out as it was changes nothing.</summary>
    public void Say([InterpolatedStringHandlerArgument("")] ref LabelWriter text)
    {
        var written = text.Written;
        if (written.SequenceEqual(Current))
            return;
        (_written, _scratch) = (_scratch, _written);
        _writtenLength = written.Length;
        _text = null;
        Invalidate();
    }

    // The handler of Say writes here; the buffer grows to the longest text the label has said, and stays.
    internal Span<char> Scratch(int length)
    {
        if (_scratch.Length < length)
            Array.Resize(ref _scratch, Math.Max(length, 2 * _scratch.Length));
        return _scratch;
    }

    /// <summary>How the text looks.</summary>
    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    /// <summary>Whether tags are obeyed. Switch it off for whatever a player or a server wrote.</summary>
    public bool IsRich
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The text as a player reads it, without tags and pictures.</summary>
    public string PlainText => Markup.ToPlainText();

    /// <summary>Whether the text does not fit even at the least size of its style.</summary>
    public bool IsClipped => Layout.IsClipped;

    /// <summary>The font size at which the text fits.</summary>
    public float FontSize => Layout.FontSize;

    /// <summary>The room that the text takes at full size; one that wraps does so at the rectangle's width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var width = Style.Wrap ? Node.Rect.Width : 0;
            if (_preferred is { } known && known.Width == width)
                return known.Size;

            Ruler.Flow(Markup.Symbols, Style, width);
            _preferred = (width, Ruler.Size);
            return Ruler.Size;
        }
    }

    /// <summary>The part of the node's rectangle that the set text takes, letters and pictures; empty without text.</summary>
    public Rect TextRect
    {
        get
        {
            var pieces = Layout.Pieces;
            if (pieces.Count == 0)
                return default;
            var rect = ToNode(pieces[0].Cell);
            foreach (var piece in pieces)
                rect = rect.Union(ToNode(piece.Cell));
            return rect;
        }
    }

    internal TextLayout Layout
    {
        get
        {
            var box = Node.Rect.Size;
            if (_fittedBox != box)
            {
                _layout.Fit(Markup.Symbols, Style, box);
                _fittedBox = box;
                _raster = null;
            }

            return _layout;
        }
    }

    private Markup Markup
    {
        get
        {
            if (!_isRead)
                _markup.Read(Current, IsRich);

            _isRead = true;
            return _markup;
        }
    }

    /// <summary>The id of the link at a point of the screen, or null.</summary>
    public string? LinkAt(Vector2 point)
    {
        const float reach = 20;
        var local = Node.ToLocal(new Vector3(point, 0)).AsVector2();
        foreach (var piece in Layout.Pieces)
        {
            if (piece.Symbol.Format.Link is { } link && ToNode(piece.Cell).Grown(reach).Contains(local))
                return link;
        }

        return null;
    }

    /// <summary>Takes a point of the layout, measured down from the top left, into the node's space.</summary>
    internal Vector2 ToNode(Vector2 point) => new(Node.Rect.Min.X + point.X, Node.Rect.Max.Y - point.Y);

    private Rect ToNode(Rect rect) => Rect.Around(ToNode(rect.Center), rect.Size);

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }

    private void Invalidate()
    {
        _isRead = false;
        _fittedBox = null;
        _preferred = null;
    }
}
