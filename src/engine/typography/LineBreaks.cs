namespace SixthSlice.Engine.Typography;

/// <summary>
/// Knows where a line may end: between words, and between Chinese or Japanese characters, except inside a katakana
/// word, which is broken only when it is longer than a line.
/// </summary>
internal static class LineBreaks
{
    private const string NeverStartALine = "!%),.:;?]}»…、。，．：；？！）］｝」』】〉》〕”’"
        + "・ー～〜々〻ゝゞヽヾ゛゜ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";
    private const string NeverEndALine = "([{«（［｛「『【〈《〔“‘";

    /// <summary>Whether a new line may start with the symbol at an index above zero.</summary>
    public static bool IsAllowedBefore(List<Symbol> symbols, int index) =>
        !JoinsKatakana(symbols, index) && MayStartALine(symbols, index);

    /// <summary>
    /// Whether a word that is too long for a line may be broken before the symbol at an index above zero, because it is
    /// inside a katakana word and starts no line with a long-vowel mark or a small kana.
    /// </summary>
    public static bool IsAllowedInsideWord(List<Symbol> symbols, int index) =>
        JoinsKatakana(symbols, index) && MayStartALine(symbols, index);

    private static bool MayStartALine(List<Symbol> symbols, int index)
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

    // Loanwords are written in katakana with no space around them, so a run of it reads as one word, as a Latin one does.
    private static bool JoinsKatakana(List<Symbol> symbols, int index) =>
        IsKatakana(symbols[index - 1]) && IsKatakana(symbols[index]);

    // The middle dot is left out: it stands between the words of a katakana phrase.
    private static bool IsKatakana(Symbol symbol) => symbol.CodePoint
        is (>= 0x30A1 and <= 0x30FA) // letters
        or (>= 0x30FC and <= 0x30FF) // long-vowel and repeat marks
        or (>= 0xFF66 and <= 0xFF9F); // half-width forms

    // Korean is left out: it has spaces, and reads best when its words stay whole.
    private static bool IsWrittenWithoutSpaces(Symbol symbol) => symbol.CodePoint
        is (>= 0x3000 and <= 0x30FF) // punctuation and kana
        or (>= 0x3400 and <= 0x9FFF) // ideographs
        or (>= 0xF900 and <= 0xFAFF) // compatibility ideographs
        or (>= 0xFF00 and <= 0xFFEF) // full-width forms
        or (>= 0x20000 and <= 0x3FFFF); // rare ideographs
}
