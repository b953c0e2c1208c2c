using SkiaSharp;

namespace SixthSlice.Game.Art.Bursts;

/// <summary>A small shape that effects throw about, painted in any colour around the origin, some 90 units across.</summary>
public sealed class Motif(Action<SKCanvas, Color> paint)
{
    private const float Side = 100;

    /// <summary>A grain of sugar sprinkle.</summary>
    public static readonly Motif Sprinkle = Glossy(Shapes.Box(-42, -15, 84, 30, 15), gleam: new SKPoint(-16, -5));

    /// <summary>A plump heart.</summary>
    public static readonly Motif Heart =
        Glossy(Shapes.Path("M0 40 C-70 -6 -34 -62 0 -22 C34 -62 70 -6 0 40 Z"), gleam: new SKPoint(-21, -20));

    /// <summary>A five-pointed star.</summary>
    public static readonly Motif Star = Glossy(Shapes.Star(0, 2, outer: 44, inner: 23), gleam: new SKPoint(-6, -10));

    /// <summary>A soap bubble.</summary>
    public static readonly Motif Bubble = new((canvas, color) =>
    {
        var ball = Shapes.Circle(0, 0, 43);
        canvas.FillRadial(ball, default, 43, color.WithAlpha(0.15f), color.WithAlpha(0.3f), color.WithAlpha(0.9f));
        canvas.Stroke(ball, color, 4);
        canvas.Stroke(Shapes.Path("M-28 -8 A29 29 0 0 1 -8 -28"), Color.White, 8);
    });

    /// <summary>A blossom of five petals.</summary>
    public static readonly Motif Blossom = new((canvas, color) =>
    {
        for (var petal = 0; petal < 5; petal++)
            canvas.Placed(0, 0, petal * 72, 1, () => canvas.Fill(Shapes.Oval(0, -26, 18, 21), color, color.Darker(0.12f)));

        canvas.Fill(Shapes.Circle(0, 0, 12), Tone.Honey.Light, Tone.Honey.Base);
    });

    /// <summary>A four-pointed spark.</summary>
    public static readonly Motif Spark = new((canvas, color) =>
    {
        canvas.Blur(Shapes.Circle(0, 0, 20), color.WithAlpha(0.7f), 10);
        canvas.Fill(Shapes.Path("M0 -47 Q6 -6 47 0 Q6 6 0 47 Q-6 6 -47 0 Q-6 -6 0 -47 Z"), color);
    });

    /// <summary>The front of a shock wave.</summary>
    public static readonly Motif Ring = new((canvas, color) =>
    {
        var front = Shapes.Circle(0, 0, 46);
        canvas.FillRadial(front, default, 46, color.WithAlpha(0), color.WithAlpha(0), color.WithAlpha(0), color.WithAlpha(0.55f));
        canvas.Stroke(front, color, 3.5f);
    });

    /// <summary>A cloud of icing sugar.</summary>
    public static readonly Motif Puff = new((canvas, color) => canvas.Blur(Shapes.Circle(0, 0, 32), color, 6));

    /// <summary>The shape in white, for particles to tint.</summary>
    public Sprite Sprite => field ??= new Sprite(Side, Side, canvas => Paint(canvas, Side / 2, Side / 2, 0, 1, Color.White));

    /// <summary>Paints the shape at a point, turned and scaled.</summary>
    public void Paint(SKCanvas canvas, float x, float y, float degrees, float scale, Color color) =>
        canvas.Placed(x, y, degrees, scale, () => paint(canvas, color));

    private static Motif Glossy(SKPath shape, SKPoint gleam) => new((canvas, color) =>
    {
        canvas.Stroke(shape, color.Darker(0.16f), 8);
        canvas.Fill(shape, color, color.Darker(0.04f));
        canvas.Blur(Shapes.Oval(gleam.X, gleam.Y, 10, 6), Color.White.WithAlpha(0.8f), 2);
    });
}
