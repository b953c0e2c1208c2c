/*
 * Paints the panels of dialogs and lists as layers of vector shapes, from the shadow up to the
 * gloss. Skins that depend on a Tone or Livery go through Once, which keeps one sprite for each
 * kind and key, while the plain ones are static properties. Border marks the edges that keep their
 * shape when a sprite is stretched, so corners and highlights must stay inside it, and Bleed
 * leaves room for what is painted outside the sprite's own size.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Skins
{
    /// <summary>A sunken area on cream, to hold a list, a picture or a field.</summary>
    public static Sprite Well { get; } = new(140, 140, PaintWell) { Border = new Vector2(60), Bleed = 4 };

    /// <summary>A plain white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        new(100, 100, canvas => canvas.Fill(Shapes.Box(0, 0, 100, 100, 36), Color.White)) { Border = new Vector2(42) };

    /// <summary>A plain white circle, to be tinted.</summary>
    public static Sprite Dot { get; } = new(100, 100, canvas => canvas.Fill(Shapes.Circle(50, 50, 49), Color.White));

    /// <summary>The point of a speech bubble, facing down; it overlaps the lip of a cream <see cref="Tile"/>.</summary>
    public static Sprite BubbleTail { get; } = new(64, 48, PaintBubbleTail);

    /// <summary>The card of a dialog: paper in a thick rounded rim, with a soft shadow.</summary>
    public static Sprite Card(Livery livery) => Once(nameof(Card), livery, () =>
        new Sprite(300, 300, canvas => PaintCard(canvas, livery)) { Border = new Vector2(130), Bleed = 64 });

    /// <summary>A raised tile with a lower lip: a list row, a shop cell, a bubble.</summary>
    public static Sprite Tile(Tone tone) => Once(nameof(Tile), tone, () =>
        new Sprite(140, 140, canvas => PaintTile(canvas, tone)) { Border = new Vector2(54), Bleed = 18 });

    /// <summary>A title ribbon with folded tails.</summary>
    public static Sprite Ribbon(Tone tone) => Once(nameof(Ribbon), tone, () =>
        new Sprite(480, 170, canvas => PaintRibbon(canvas, tone)) { Border = new Vector2(190, 0), Bleed = 26 });

    /// <summary>
    /// The corner radius of 86 and the highlight, which ends at x 54 and y 84, fit inside the
    /// border of 130. Only the middle 40 units stretch.
    /// </summary>
    private static void PaintCard(SKCanvas canvas, Livery livery)
    {
        var (rim, paper) = (livery.Rim, Shapes.Box(28, 28, 244, 230, 60));
        var body = Shapes.Box(0, 0, 300, 300, 86);
        canvas.Blur(body, Color.Black.WithAlpha(0.4f), blur: 14, drop: 18);
        canvas.Fill(body, rim.Deep);
        canvas.Fill(Shapes.Box(5, 5, 290, 289, 81), rim.Dark);
        // This face ends at y 280 and the dark one below it at 294, which leaves a lip of 14
        // units.
        canvas.Fill(Shapes.Box(5, 5, 290, 275, 81), rim.Light.Lighter(0.4f), rim.Light);
        canvas.Fill(Shapes.Box(10, 11, 280, 266, 76), rim.Light, rim.Base);
        canvas.Stroke(Shapes.Path("M18 84 Q20 44 54 26"), Shine(0.75f), 6);
        // Half of this stroke lies inside the paper and is covered by the next fill, so about 3.5
        // units remain as a line around it.
        canvas.Stroke(paper, rim.Dark, 7);
        canvas.Fill(paper, livery.Paper.Lighter(0.35f), livery.Paper);
        canvas.Sink(paper, rim.Dark.WithAlpha(0.3f), depth: 9);
    }

    /// <summary>
    /// The light face ends at y 127 of 140, so the lip is 13 units high: 10 dark and 3 deep.
    /// </summary>
    private static void PaintTile(SKCanvas canvas, Tone tone)
    {
        var body = Shapes.Box(0, 0, 140, 140, 38);
        canvas.Blur(body, Theme.Shadow.WithAlpha(0.22f), blur: 4, drop: 5);
        canvas.Fill(body, tone.Deep);
        canvas.Fill(Shapes.Box(3, 3, 134, 134, 35), tone.Dark);
        canvas.Fill(Shapes.Box(3, 3, 134, 124, 35), tone.Light.Lighter(0.45f), tone.Light);
        // The gradient is given its own ends, y 40 to 100, instead of running over the full height
        // of the box.
        canvas.Fill(Shapes.Box(7, 8, 126, 116, 31), new SKPoint(0, 40), new SKPoint(0, 100), tone.Light, tone.Base);
    }

    private static void PaintWell(SKCanvas canvas)
    {
        var bed = Shapes.Box(0, 0, 140, 138, 42);
        // The same box as the bed but 4 lower, so that a light edge shows beneath it. It reaches y
        // 142, 2 past the sprite, which the bleed of 4 allows for.
        canvas.Fill(Shapes.Box(0, 4, 140, 138, 42), Shine(0.9f));
        canvas.Fill(bed, Color.Hex(0xF6E0BD));
        canvas.Sink(bed, Tone.Caramel.Dark.WithAlpha(0.4f), depth: 6);
    }

    /// <summary>
    /// The front shape starts at y 0, above the two darker ones, so that it can cover the tile's
    /// lip where they overlap. The darker ones show below it and carry the lip on around the point.
    /// </summary>
    private static void PaintBubbleTail(SKCanvas canvas)
    {
        canvas.Fill(Shapes.Path("M3 15 H61 L37 44 Q32 50 27 44 Z"), Tone.Cream.Deep);
        canvas.Fill(Shapes.Path("M5 12 H59 L35 41 Q32 45 29 41 Z"), Tone.Cream.Dark);
        canvas.Fill(Shapes.Path("M3 0 H61 L35 32 Q32 36 29 32 Z"), Tone.Cream.Base);
    }

    private static void PaintRibbon(SKCanvas canvas, Tone tone)
    {
        var band = Shapes.Box(66, 0, 348, 138, 34);
        // The tails come first, so that the band and its shadow fall across them.
        PaintRibbonTail(canvas, tone);
        canvas.Save();
        // Mirrors about x 240, the middle of the 480 units, so a point at x 8 lands at 472.
        // Without the Restore below, the band's highlight would land on the right.
        canvas.Scale(-1, 1, 240, 0);
        PaintRibbonTail(canvas, tone);
        canvas.Restore();

        canvas.Blur(band, Theme.Shadow, blur: 6, drop: 9);
        canvas.Fill(band, tone.Deep);
        canvas.Fill(Shapes.Box(70, 4, 340, 130, 30), tone.Dark);
        canvas.Fill(Shapes.Box(70, 4, 340, 119, 30), tone.Light.Lighter(0.4f), tone.Light);
        canvas.Fill(Shapes.Box(74, 9, 332, 111, 26), tone.Light, tone.Base, tone.Base);
        canvas.Fill(Shapes.Box(84, 15, 312, 42, 19), Shine(0.32f), Shine(0.04f));
        canvas.Stroke(Shapes.Path("M88 42 Q88 22 110 21"), Shine(0.85f), 6);
    }

    private static void PaintRibbonTail(SKCanvas canvas, Tone tone)
    {
        var tail = Shapes.Path("M128 46 H14 Q1 46 8 58 L34 101 Q37 105 34 109 L8 154 Q1 166 14 166 H116 Q128 166 128 154 Z");
        canvas.Blur(tail, Theme.Shadow, blur: 5, drop: 7);
        canvas.Stroke(tail, tone.Deep, 8);
        canvas.Fill(tail, new SKPoint(0, 0), new SKPoint(100, 0), tone.Base, tone.Dark);
        // The fold starts at y 128, under the band that ends at 138, so no gap shows between them.
        canvas.Fill(Shapes.Path("M74 128 H130 V156 Q130 168 120 164 Z"), tone.Deep);
    }
}
