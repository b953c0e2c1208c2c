/*
 * Turns a text into a flat list of symbols, each stamped with the format in force where it was
 * read. Read walks from the front: it tries a tag at each position, falls back to a single
 * character, and moves on by the length consumed. Formatting tags change _current, which later
 * symbols copy, while two stacks remember the colours and sizes to go back to. Read resets all of
 * this and refills the same list, so its earlier result is lost.
 */
using System.Globalization;
using System.Text;

namespace SixthSlice.Engine.Typography;

/// <summary>Reads a text into symbols. A tag that is unknown or malformed stays in the text as it was written.</summary>
internal sealed class Markup
{
    /// <summary>
    /// Holds the colour in force before each open colour tag, null where none was set. With blue
    /// opened inside red, the first closing tag brings red back and the second brings null.
    /// </summary>
    private readonly Stack<Color?> _outerColors = [];
    private readonly Stack<TagLength?> _outerSizes = [];
    private TextFormat _current;

    /// <summary>What was last read.</summary>
    public List<Symbol> Symbols { get; } = [];

    /// <summary>Replaces the symbols with those of the text, obeying its tags only if it is rich.</summary>
    public void Read(ReadOnlySpan<char> text, bool isRich)
    {
        Symbols.Clear();
        _outerColors.Clear();
        _outerSizes.Clear();
        _current = default;

        while (!text.IsEmpty)
        {
            // When a tag is refused, ReadCharacter overwrites its length, so only the '<' is
            // consumed and the rest is scanned again: "<<b>" gives a literal '<' and then turns
            // bold on.
            if (!isRich || !TryReadTag(text, out var length))
                length = ReadCharacter(text);

            text = text[length..];
        }
    }

    /// <summary>The characters that were last read, without tags and pictures.</summary>
    public string ToPlainText()
    {
        var text = new StringBuilder();
        foreach (var symbol in Symbols.Where(symbol => symbol.Picture is null))
            text.Append(new Rune(symbol.CodePoint));

        return text.ToString();
    }

    private int ReadCharacter(ReadOnlySpan<char> text)
    {
        // The text is not empty here, so at least one char is consumed and the loop in Read ends.
        // Control characters count towards the length but add no symbol, so "\r\n" gives one line
        // break.
        Rune.DecodeFromUtf16(text, out var rune, out var length);
        if (rune.Value == '\t')
            Symbols.Add(new Symbol(' ', _current));
        else if (rune.Value == '\n' || !Rune.IsControl(rune))
            Symbols.Add(new Symbol(rune.Value, _current));

        return length;
    }

    private bool TryReadTag(ReadOnlySpan<char> text, out int length)
    {
        // Without a '>' the search gives -1, so the length becomes 0 and the '<' is read as a
        // character.
        length = text[0] == '<' ? text.IndexOf('>') + 1 : 0;
        if (length == 0)
            return false;

        var tag = text[1..(length - 1)];
        if (tag.StartsWith('/'))
            return TryClose(tag[1..]);

        var equals = tag.IndexOf('=');
        return equals < 0 ? TryOpen(tag) : TryOpen(tag[..equals], ValueOf(tag[(equals + 1)..]));
    }

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> text)
    {
        // A quoted value may hold spaces: for "a b" in quotes the closing quote is at index 4, and
        // the slice before it loses its opening quote below. An unquoted value stops at the first
        // space, and an end of 0 takes the whole text.
        var end = text.StartsWith('"') ? text[1..].IndexOf('"') + 1 : text.IndexOf(' ');
        return (end > 0 ? text[..end] : text).TrimStart('"');
    }

    private static bool TryParseColor(ReadOnlySpan<char> text, out Color color)
    {
        var isHex = uint.TryParse(text.TrimStart('#'), NumberStyles.AllowHexSpecifier, provider: null, out var hex);
        // With eight digits the last two are the alpha: #FF000080 gives colour FF0000 and alpha
        // 128 / 255.
        color = text.Length == "#RRGGBBAA".Length ? Color.Hex(hex >> 8, (hex & 255) / 255f) : Color.Hex(hex);
        return isHex && text is ['#', ..] and { Length: 7 or 9 };
    }

    private bool TryOpen(ReadOnlySpan<char> name)
    {
        switch (name)
        {
            case "b":
                _current = _current with { IsBold = true };
                return true;
            case "u":
                _current = _current with { IsUnderlined = true };
                return true;
            case "br":
                Symbols.Add(new Symbol('\n', _current));
                return true;
            default:
                return false;
        }
    }

    private bool TryOpen(ReadOnlySpan<char> name, ReadOnlySpan<char> value)
    {
        switch (name)
        {
            case "sprite":
                // A name with no picture still consumes the tag and adds no symbol.
                if (InlineSprites.Find(value) is { } picture)
                    Symbols.Add(new Symbol(Symbol.PictureMark, _current, picture));
                return true;
            // The outer colour is pushed only once the value has parsed, so a malformed tag leaves
            // the stack untouched.
            case "color" when TryParseColor(value, out var color):
                _outerColors.Push(_current.Color);
                _current = _current with { Color = color };
                return true;
            case "size" when TagLength.TryParse(value, out var size):
                _outerSizes.Push(_current.Size);
                _current = _current with { Size = size };
                return true;
            case "indent" when TagLength.TryParse(value, out var indent):
                _current = _current with { Indent = indent };
                return true;
            case "link":
                _current = _current with { Link = value.ToString() };
                return true;
            default:
                return false;
        }
    }

    private bool TryClose(ReadOnlySpan<char> name)
    {
        // Only the chosen arm runs, so a closing tag pops no stack but its own. Bold, underline,
        // indent and link have no stack: one closing tag ends them, however many were opened.
        TextFormat? closed = name switch
        {
            "b" => _current with { IsBold = false },
            "u" => _current with { IsUnderlined = false },
            "color" => _current with { Color = _outerColors.TryPop(out var color) ? color : null },
            "size" => _current with { Size = _outerSizes.TryPop(out var size) ? size : null },
            "indent" => _current with { Indent = default },
            "link" => _current with { Link = null },
            _ => null,
        };
        _current = closed ?? _current;
        return closed is not null;
    }
}
