/*
 * Paints a pink three-colour ground over the size it is handed, then 40 translucent hearts, then
 * 30 gold sparkles on top of them. Positions are fractions of that size, so the scatter stretches
 * with it.
 */
using SkiaSharp;

namespace SixthSlice.Game.Modes.Valentine;

/// <summary>The rose ground of the Valentine pass, scattered with soft hearts and gold sparkles.</summary>
public static class ValentineBackdrop
{
    /// <summary>The backdrop, fitted to any screen.</summary>
    public static Sprite Ground { get; } = Sprite.Fitted(Paint);

    private static void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Fill(Shapes.Box(0, 0, size.X, size.Y, 0), Color.Hex(0xFFC9D9), Color.Hex(0xF7729F), Color.Hex(0xD94A80));
        // The fixed seed gives the same rolls at every paint; adding or reordering a roll moves
        // what is drawn after it.
        var dice = new Random(14);
        for (var heart = 0; heart < 40; heart++)
        {
            var (x, y) = (dice.NextSingle() * size.X, dice.NextSingle() * size.Y);
            // From 0.25 up to just under 0.75.
            var scale = 0.25f + 0.5f * dice.NextSingle();
            canvas.Placed(x, y, dice.NextSingle() * 40 - 20, scale, () =>
                canvas.Fill(Shapes.Path("M0 -30 C12 -60 60 -52 60 -12 C60 18 24 40 0 56 C-24 40 -60 18 -60 -12 C-60 -52 -12 -60 0 -30 Z"),
                    Color.White.WithAlpha(0.12f + 0.1f * dice.NextSingle())));
        }
        for (var sparkle = 0; sparkle < 30; sparkle++)
        {
            var (x, y) = (dice.NextSingle() * size.X, dice.NextSingle() * size.Y);
            canvas.Fill(Shapes.Star(x, y, 9, 3, 4), Color.Hex(0xFFE27A, 0.5f + 0.4f * dice.NextSingle()));
        }
    }
}
