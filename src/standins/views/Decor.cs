using SkiaSharp;

namespace SixthSlice.StandIns.Views;

/// <summary>The shapes and lettering of the stand-ins, which come from outside and so do not wear the game's kit.</summary>
internal static class Decor
{
    /// <summary>The layer on which a graphic also keeps presses from the scene behind it.</summary>
    public const string InterfaceLayer = "UI";

    private const int RayCount = 14;

    /// <summary>A white pill, to be tinted.</summary>
    public static Sprite Pill { get; } = new(200, 100, canvas => Round(canvas, 200, 100, 50)) { Border = new Vector2(50, 0) };

    /// <summary>A white card with round corners, to be tinted.</summary>
    public static Sprite Card { get; } = new(160, 160, canvas => Round(canvas, 160, 160, 56)) { Border = new Vector2(60) };

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Disc { get; } = new(400, 400, canvas => Round(canvas, 400, 400, 200));

    /// <summary>White rays that fade outwards.</summary>
    public static Sprite Rays { get; } = new(400, 400, PaintRays);

    /// <summary>A white cross.</summary>
    public static Sprite Cross { get; } = new(100, 100, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White };
        (paint.StrokeWidth, paint.StrokeCap) = (16, SKStrokeCap.Round);
        canvas.DrawLine(20, 20, 80, 80, paint);
        canvas.DrawLine(80, 20, 20, 80, paint);
    });

    /// <summary>A packaged icon, by its code point.</summary>
    public static Sprite Emoji(string code) => Resources.Load<Sprite>("Emoji/" + code)!;

    /// <summary>A picture that runs from one colour at the top to another at the bottom.</summary>
    public static Sprite Gradient(Color top, Color bottom) => Sprite.Fitted((canvas, size) =>
    {
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(0, size.Y), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    });

    /// <summary>Heavy white letters with an outline.</summary>
    public static TextStyle Headline(float size, Color outline) => new()
    {
        Weight = FontWeight.Black,
        Size = size,
        Outline = outline,
        OutlineWidth = size * 0.08f,
        Shadow = outline,
        ShadowOffset = new Vector2(0, -size * 0.06f),
    };

    /// <summary>Letters of one colour.</summary>
    public static TextStyle Plain(float size, Color color) =>
        new() { Weight = FontWeight.ExtraBold, Size = size, Color = color };

    /// <summary>A shape in a colour.</summary>
    public static Image Tinted(Sprite? shape, Color color) => new(shape) { Color = color };

    private static void Round(SKCanvas canvas, float width, float height, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White };
        canvas.DrawRoundRect(0, 0, width, height, radius, radius, paint);
    }

    private static void PaintRays(SKCanvas canvas)
    {
        SKColor[] fade = [Color.White, Color.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(200, 200), 200, fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        for (var ray = 0; ray < RayCount; ray++)
            canvas.DrawArc(SKRect.Create(400, 400), ray * 360f / RayCount, 180f / RayCount, useCenter: true, paint);
    }
}
