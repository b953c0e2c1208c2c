namespace SixthSlice.Engine.Typography;

/// <summary>A symbol as it is set: its shape, its font size and the stretch of its line that it takes.</summary>
/// <param name="Symbol">The character or picture.</param>
/// <param name="Glyph">The shape to draw, if it is a visible character.</param>
/// <param name="Size">The font size.</param>
/// <param name="Width">How far it moves the pen.</param>
/// <param name="Origin">Its left end on the baseline, from the top left of the box with y down.</param>
internal readonly record struct TextPiece(Symbol Symbol, Glyph? Glyph, float Size, float Width, Vector2 Origin)
{
    /// <summary>The height of a capital letter in ems. Text is centred on it, as the eye centres it.</summary>
    public const float CapHeight = 0.705f;

    /// <summary>The point halfway along the piece and halfway up a capital letter.</summary>
    public Vector2 Center => Origin + new Vector2(Width, -Size * CapHeight) / 2;

    /// <summary>The stretch of its line that the piece takes.</summary>
    public Rect Cell => Rect.Around(Center, new Vector2(Width, Size));
}
