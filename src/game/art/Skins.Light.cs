using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Skins
{
    private const int SpinnerDots = 8;

    /// <summary>A soft white glow that fades out to its edge.</summary>
    public static Sprite Glow { get; } = new(200, 200, canvas =>
        canvas.FillRadial(Shapes.Circle(100, 100, 100), new SKPoint(100, 100), 100, Shine(1), Shine(0.7f), Shine(0.25f), Shine(0.05f), Shine(0)));

    /// <summary>White rays that fade outwards.</summary>
    public static Sprite Rays { get; } = new(400, 400, PaintRays);

    /// <summary>A white four-pointed twinkle.</summary>
    public static Sprite Sparkle { get; } = new(100, 100, canvas =>
    {
        canvas.Blur(Shapes.Circle(50, 50, 17), Shine(0.7f), blur: 9);
        canvas.Fill(Shapes.Path("M50 2 Q55 45 98 50 Q55 55 50 98 Q45 55 2 50 Q45 45 50 2 Z"), Color.White);
    });

    /// <summary>A tile of white sprinkles, to lay faintly over a colour.</summary>
    public static Sprite Sprinkles { get; } = new(180, 180, canvas =>
    {
        canvas.Stroke(Shapes.Path("M26 40 L50 24 M116 58 L132 82 M40 126 L66 136 M138 156 L156 136"), Color.White, 10);
        canvas.Stroke(Shapes.Path("M94 18 H94.1 M72 84 H72.1 M160 30 H160.1 M16 92 H16.1 M98 152 H98.1"), Color.White, 12);
    })
    { Tiles = true };

    /// <summary>The frames of a small turning wait sign.</summary>
    public static IReadOnlyList<Sprite> Spinner { get; } =
        [.. Enumerable.Range(0, SpinnerDots).Select(frame => new Sprite(100, 100, canvas => PaintSpinner(canvas, frame)))];

    /// <summary>A starburst sticker, for sales and multipliers.</summary>
    public static Sprite Burst(Tone tone) => Once(nameof(Burst), tone, () => new Sprite(160, 160, canvas =>
    {
        var burst = Shapes.Star(80, 80, outer: 72, inner: 61, points: 14);
        canvas.Blur(burst, Theme.Shadow, blur: 5, drop: 8);
        canvas.Stroke(burst, Color.White, 16);
        canvas.Stroke(burst, tone.Dark, 6);
        canvas.Fill(burst, tone.Light, tone.Base, tone.Base);
    })
    { Bleed = 18 });

    /// <summary>A picture with a white rim, like a sticker, so that it stands out on its own colour.</summary>
    public static Sprite Rimmed(Sprite picture) => Once(nameof(Rimmed), picture, () => new Sprite(picture.Size.X, picture.Size.Y, canvas =>
    {
        const int copies = 12;
        var frame = SKRect.Create(picture.Size.X, picture.Size.Y);

        // Steepening the alpha keeps the picture's own soft shadow out of the rim.
        using var silhouette = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 2.5f, -1.5f]);
        using var white = new SKPaint { ColorFilter = silhouette };
        for (var copy = 0; copy < copies; copy++)
        {
            canvas.SaveLayer(white);
            canvas.Translate(Shapes.Polar(0, 0, 0.05f * frame.Width, 360f * copy / copies));
            picture.Paint(canvas, frame);
            canvas.Restore();
        }
        picture.Paint(canvas, frame);
    })
    { Bleed = 0.08f * picture.Size.X });

    /// <summary>A whole backdrop of wallpaper.</summary>
    public static Sprite Wall(Livery livery) => Once(nameof(Wall), livery, () => Sprite.Fitted((canvas, size) => canvas.Wallpaper(size, livery)));

    /// <summary>A shop awning for the top of a screen.</summary>
    public static Sprite Awning(Tone tone) =>
        Once(nameof(Awning), tone, () => Sprite.Fitted((canvas, size) => canvas.Awning(size.X, size.Y, tone), bleed: 50));

    private static void PaintSpinner(SKCanvas canvas, int frame)
    {
        canvas.Fill(Shapes.Circle(50, 50, 50), Theme.Cocoa);
        for (var dot = 1; dot <= SpinnerDots; dot++)
        {
            var at = Shapes.Polar(50, 50, 29, 360f * (frame + dot) / SpinnerDots);
            canvas.Fill(Shapes.Circle(at.X, at.Y, 8), Shine((float)dot / SpinnerDots));
        }
    }

    private static void PaintRays(SKCanvas canvas)
    {
        const int count = 12;
        const float step = 360f / count;
        var rays = Shapes.Build(path =>
        {
            for (var angle = 0f; angle < 360; angle += step)
                path.AddPoly([new SKPoint(200, 200), Shapes.Polar(200, 200, 202, angle), Shapes.Polar(200, 200, 202, angle + step * 0.52f)]);
        });
        canvas.FillRadial(rays, new SKPoint(200, 200), 200, Shine(1), Shine(0.85f), Shine(0.45f), Shine(0));
    }
}
