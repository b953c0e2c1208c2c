namespace SixthSlice.Engine.Typography;

/// <summary>A picture that stands in a line of text, with its height in ems.</summary>
internal sealed record InlineSprite(Sprite Sprite, float Height)
{
    /// <summary>The width in ems that keeps the picture's proportions.</summary>
    public float Width => Height * Sprite.Size.X / Sprite.Size.Y;
}
