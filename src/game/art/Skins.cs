using SkiaSharp;

namespace SixthSlice.Game.Art;

/// <summary>The surfaces that widgets are made of. All but the round ones stretch to any width.</summary>
public static partial class Skins
{
    private static readonly Dictionary<(string Kind, object Key), Sprite> Made = [];

    /// <summary>A button: gradient face, darker lower lip and a gloss.</summary>
    public static Sprite Button(Tone tone) => Once(nameof(Button), tone, () =>
        new Sprite(200, 140, canvas => PaintButton(canvas, tone)) { Border = new Vector2(76, 0), Bleed = 22 });

    /// <summary>A round button.</summary>
    public static Sprite Disc(Tone tone) => Once(nameof(Disc), tone, () =>
        new Sprite(120, 120, canvas => PaintDisc(canvas, tone)) { Bleed = 20 });

    /// <summary>A glossy pill: the fill of a bar, a tag or a badge.</summary>
    public static Sprite Pill(Tone tone) => Once(nameof(Pill), tone, () =>
        new Sprite(100, 60, canvas => PaintPill(canvas, tone)) { Border = new Vector2(34, 0) });

    /// <summary>A sunken pill with a cream rim: the track of a bar or a switch, the bed of a counter.</summary>
    public static Sprite Track(Tone tone) => Once(nameof(Track), tone, () =>
        new Sprite(120, 70, canvas => PaintTrack(canvas, tone)) { Border = new Vector2(44, 0), Bleed = 12 });

    // Pictures are painted side by side on several cores, and a painting may ask for a skin of its own.
    private static readonly Lock Making = new();

    private static Sprite Once(string kind, object key, Func<Sprite> make)
    {
        lock (Making)
            return Made.TryGetValue((kind, key), out var sprite) ? sprite : Made[(kind, key)] = make();
    }

    private static Color Shine(float alpha) => Color.White.WithAlpha(alpha);

    private static void PaintButton(SKCanvas canvas, Tone tone)
    {
        var body = Shapes.Box(0, 0, 200, 140, 50);
        canvas.Blur(body, Theme.Shadow, blur: 5, drop: 7);
        canvas.Fill(body, tone.Deep);
        canvas.Fill(Shapes.Box(4, 4, 192, 131, 46), tone.Dark);
        canvas.Fill(Shapes.Box(4, 4, 192, 116, 46), tone.Light.Lighter(0.4f), tone.Light);
        canvas.Fill(Shapes.Box(8, 9, 184, 108, 42), tone.Light, tone.Base, tone.Base);
        canvas.Fill(Shapes.Box(18, 14, 164, 46, 28), Shine(0.42f), Shine(0.06f));
        canvas.Stroke(Shapes.Path("M22 42 Q25 24 44 21"), Shine(0.9f), 7);
    }

    private static void PaintDisc(SKCanvas canvas, Tone tone)
    {
        var body = Shapes.Circle(60, 60, 60);
        canvas.Blur(body, Theme.Shadow, blur: 4, drop: 6);
        canvas.Fill(body, tone.Deep);
        canvas.Fill(Shapes.Circle(60, 60, 56), tone.Dark);
        canvas.Fill(Shapes.Oval(60, 55, 55, 51), tone.Light.Lighter(0.4f), tone.Light);
        canvas.Fill(Shapes.Oval(60, 56, 51, 47.5f), tone.Light, tone.Base, tone.Base);
        canvas.Fill(Shapes.Oval(60, 34, 37, 22), Shine(0.45f), Shine(0.03f));
        canvas.Stroke(Shapes.Path("M23 39 Q28 26 41 20"), Shine(0.9f), 6);
    }

    private static void PaintPill(SKCanvas canvas, Tone tone)
    {
        canvas.Fill(Shapes.Box(0, 0, 100, 60, 30), tone.Dark);
        canvas.Fill(Shapes.Box(2, 2, 96, 51, 25.5f), tone.Light, tone.Base, tone.Base);
        canvas.Fill(Shapes.Box(14, 7, 72, 16, 8), Shine(0.6f), Shine(0.15f));
    }

    private static void PaintTrack(SKCanvas canvas, Tone tone)
    {
        var rim = Shapes.Box(0, 0, 120, 70, 35);
        var bed = Shapes.Box(6, 6, 108, 58, 29);
        canvas.Blur(rim, Theme.Shadow.WithAlpha(0.25f), blur: 3, drop: 4);
        canvas.Fill(rim, Tone.Cream.Deep);
        canvas.Fill(Shapes.Box(1.5f, 1.5f, 117, 66, 33), Color.White, Theme.Cream);
        canvas.Fill(bed, tone.Base);
        canvas.Sink(bed, tone.Deep.WithAlpha(0.75f), depth: 5);
    }
}
