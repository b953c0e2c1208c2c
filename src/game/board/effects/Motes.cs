/*
 * Draws the small pictures that the particles and ripples use, in white and light grey, because a
 * tint is multiplied in later. Star and Heart share Glossy for their rim and shading; the others
 * paint themselves.
 */
using SkiaSharp;

namespace SixthSlice.Game.Board.Effects;

/// <summary>The little pictures that the board's effects are made of; white, so that each particle can be tinted.</summary>
internal static class Motes
{
    /// <summary>
    /// Multiplied by a tint, this gives the same hue at 84 percent brightness. It stays above the
    /// sprites, since static fields are set in the order of the text.
    /// </summary>
    private static readonly Color Shade = new(0.84f, 0.84f, 0.84f);

    public static readonly Sprite Ring = new(200, 200, canvas =>
    {
        // The repeated clear stops keep the middle empty, so the glow gathers at the rim.
        canvas.FillRadial(Shapes.Circle(100, 100, 92), new SKPoint(100, 100), 92, Clear, Clear, Clear, Color.White.WithAlpha(0.55f));
        canvas.Stroke(Shapes.Circle(100, 100, 92), Color.White, 8);
    });

    public static readonly Sprite Puff = new(100, 100, canvas =>
        canvas.FillRadial(Shapes.Circle(50, 50, 48), new SKPoint(42, 40), 60, Color.White, Color.White, new Color(0.93f, 0.9f, 0.88f)));

    public static readonly Sprite Sprinkle = new(100, 40, canvas => canvas.Fill(Shapes.Box(2, 2, 96, 36, 18), Color.White, Shade));

    public static readonly Sprite Shard = new(100, 100, canvas => canvas.Fill(Shapes.Path("M10 30 L62 6 L94 58 L40 94 Z"), Color.White, Shade));

    public static readonly Sprite Star = Glossy(Shapes.Star(50, 53, outer: 42, inner: 21));

    public static readonly Sprite Heart =
        Glossy(Shapes.Path("M50 88 C20 66 8 50 8 34 C8 12 40 6 50 30 C60 6 92 12 92 34 C92 50 80 66 50 88 Z"));

    public static readonly Sprite Bubble = new(100, 100, canvas =>
    {
        var film = Shapes.Circle(50, 50, 46);
        canvas.FillRadial(film, new SKPoint(50, 50), 46, Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.9f));
        canvas.Stroke(film, Color.White, 4);
        canvas.Stroke(Shapes.Path("M24 44 Q28 27 45 23"), Color.White, 8);
    });

    /// <summary>
    /// White without opacity, not transparent black, so that gradients towards it do not turn grey
    /// on the way.
    /// </summary>
    private static Color Clear => Color.White.WithAlpha(0);

    private static Sprite Glossy(SKPath shape) => new(100, 100, canvas =>
    {
        // The outline goes first and the fill covers its inner half, which leaves a grey rim about
        // 5 wide outside the shape.
        canvas.Stroke(shape, Shade, 10);
        canvas.Fill(shape, Color.White, Color.White, Shade);
    });
}
