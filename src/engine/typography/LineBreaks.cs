namespace SixthSlice.Engine.Typography;

/// <summary>Knows where a line may end: between words, and between Chinese or Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverStartALine = "!%),.:;?]}»…、。，．：；？！）］｝」』】〉》〕”’"
        + "・ー～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ";
    private const string NeverEndALine = "([{«（［｛「『【〈《〔“‘";

    /// <summary>Whether a new line may start with the symbol at an index above zero.</summary>
    public static bool IsAllowedBefore(List<Symbol> symbols, int index)
    {
        var previous = symbols[index - 1];
        var next = symbols[index];
        if (next.IsSpace || IsAmong(NeverStartALine, next) || IsAmong(NeverEndALine, previous))
            return false;

        // A picture belongs with the amount that follows it.
        if (previous.IsSpace)
            return index < 2 || symbols[index - 2].Picture is null;

        var followsHyphen = previous.CodePoint == '-' && next.CodePoint is < '0' or > '9';
        return followsHyphen || IsWrittenWithoutSpaces(previous) || IsWrittenWithoutSpaces(next);
    }

    private static bool IsAmong(string characters, Symbol symbol) =>
        symbol.CodePoint <= char.MaxValue && characters.Contains((char)symbol.CodePoint);

    // Korean is left out: it has spaces, and reads best when its words stay whole.
    private static bool IsWrittenWithoutSpaces(Symbol symbol) => symbol.CodePoint
        is (>= 0x3000 and <= 0x30FF) // punctuation and kana
        or (>= 0x3400 and <= 0x9FFF) // ideographs
        or (>= 0xF900 and <= 0xFAFF) // compatibility ideographs
        or (>= 0xFF00 and <= 0xFFEF) // full-width forms
        or (>= 0x20000 and <= 0x3FFFF); // rare ideographs
}
