using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Skins
{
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

    /// <summary>A whole backdrop of wallpaper.</summary>
    public static Sprite Wall(Livery livery) => Once(nameof(Wall), livery, () => Sprite.Fitted((canvas, size) => canvas.Wallpaper(size, livery)));

    /// <summary>A shop awning for the top of a screen.</summary>
    public static Sprite Awning(Tone tone) =>
        Once(nameof(Awning), tone, () => Sprite.Fitted((canvas, size) => canvas.Awning(size.X, size.Y, tone), bleed: 50));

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
