namespace SixthSlice.Game.Board.Scene;

/// <summary>The soft shadow that grounds a piece of furniture on the painted floor.</summary>
public static class GroundShadow
{
    private static readonly Sprite Blot =
        Sprite.Fitted((canvas, size) => canvas.Blur(Shapes.Box(0, 0, size.X, size.Y, 50), Theme.Shadow, blur: 13), bleed: 40);

    /// <summary>The shadow of a slab whose top is at the origin; the light comes from the upper left.</summary>
    public static SpriteRenderer Under(float width, float depth, float height) =>
        new SpriteRenderer(Blot, width + 0.1f, depth + 0.1f) { SortingOrder = -2 }.At(0.07f, -height - 0.05f, -0.14f).Turned(90, 0, 0);
}
