namespace SixthSlice.Engine.Typography;

/// <summary>One character or inline picture of a text, with the formatting in force there.</summary>
internal readonly record struct Symbol(int CodePoint, TextFormat Format, InlineSprite? Picture = null)
{
    /// <summary>The character that stands for a picture.</summary>
    public const int PictureMark = 0xFFFC;

    public bool IsSpace => CodePoint is ' ' or '\u3000';

    public bool IsNewLine => CodePoint == '\n';
}
