/*
 * Paints badges about the origin, from the back layer to the front, mostly as a raised body with a
 * symbol on top. Lettering is stroked first and filled afterwards, so the fill hides the inner
 * half of the stroke and leaves a clean outline. The two stars share one body, and the
 * clapperboard uses one bar twice at different angles.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Pictures
{
    /// <summary>The sign that stands for a game without ads.</summary>
    public static Sprite NoAds { get; } = Centred(canvas =>
    {
        // The ring runs from radius 90 to 116 and the white disc reaches 104, so the edge of the
        // disc is hidden under the ring.
        var ring = Shapes.Circle(0, -4, 116).Without(Shapes.Circle(0, -4, 90));
        var letters = Outlines.Lettering("ADS", 0, -2, 76);
        canvas.Puff(Shapes.Circle(0, -4, 104), Stuff.Icing, depth: 22);
        // Ring and slash are joined into one shape first, so that the dark edge and the bevel run
        // round both without a seam where they meet.
        canvas.Solid(ring.Plus(Shapes.Path("M-70 66 L70 -74").Traced(22)), Tone.Cherry, depth: 7, thickness: 6);
        canvas.Stroke(letters, Theme.Cream, 11);
        canvas.Fill(letters, Tone.Cocoa.Base, Tone.Cocoa.Deep);
        canvas.Gleam("M-94 -48 A104 104 0 0 1 -48 -96", 7);
    });

    /// <summary>The clapperboard that marks a video ad.</summary>
    public static Sprite VideoAd { get; } = Centred(degrees: -6, paint: canvas =>
    {
        canvas.Solid(Shapes.Box(-100, -40, 200, 138, 26), Stuff.Icing with { Deep = Tone.Plum.Deep }, depth: 12, thickness: 8);
        canvas.Emboss(Shapes.Path("M-20 4 L32 34 L-20 64 Z").Swollen(9), Tone.Strawberry, Tone.Cream, depth: 7);
        PaintClapper(canvas, y: -48, degrees: 0);
        // Negative degrees turn anticlockwise about the bar's left end, which lifts the right end
        // and opens the clapper. The gold hinge is painted afterwards, over the place where the
        // bars meet.
        PaintClapper(canvas, y: -80, degrees: -11);
        canvas.Solid(Shapes.Circle(-86, -48, 13), Stuff.Gold, depth: 5);
    });

    /// <summary>The star of experience.</summary>
    public static Sprite XpStar { get; } = Centred(canvas =>
    {
        PaintStar(canvas, Tone.Sky);
        var letters = Outlines.Lettering("XP", 0, 10, 92);
        // Shifted down by 2, the outline is thicker below the letters (6.5 + 2) than above them
        // (6.5 - 2).
        canvas.Stroke(letters.Moved(0, 2), Tone.Sky.Deep, 13);
        canvas.Fill(letters, Color.White);
    });

    /// <summary>The gold star of quests.</summary>
    public static Sprite Star { get; } = Centred(canvas =>
    {
        PaintStar(canvas, Stuff.Gold);
        // A paler star of the same centre and a smaller radius, 72 inside 126, makes a raised
        // middle.
        canvas.Puff(StarShape(0, 6, 72), Tone.Of(0xFFFBD0, 0xFFE05A, 0xFFBE28, 0xA85A0C), depth: 10);
    });

    /// <summary>A red heart.</summary>
    public static Sprite Heart { get; } = Centred(canvas =>
    {
        canvas.Solid(HeartShape(0, -6, 1.04f), Tone.Of(0xFF8FA3, 0xFF4468, 0xD01F4E, 0x8E1538), depth: 24, thickness: 6);
        canvas.Gleam("M-92 -36 Q-88 -72 -54 -74", 15);
    });

    /// <summary>The stopwatch beside a countdown.</summary>
    public static Sprite Stopwatch { get; } = Centred(canvas =>
    {
        var dial = Shapes.Circle(0, 12, 76);
        // The button reaches down to -74 and the case up to -92, so the case must come later to
        // cover the button's foot.
        canvas.Solid(Shapes.Box(-13, -104, 26, 30, 0).Plus(Shapes.Box(-32, -122, 64, 28, 12)), Tone.Strawberry, depth: 7);
        canvas.Solid(Shapes.Circle(0, 12, 104), Stuff.Gold, depth: 12, thickness: 6);
        canvas.Fill(dial, Color.White, Theme.Cream);
        canvas.Sink(dial, Stuff.Gold.Deep.WithAlpha(0.6f), depth: 6);
        canvas.Stroke(Shapes.Path("M0 -38 V12 L34 32"), Theme.Cocoa, 18);
        // Covers the joint of the two hands at the centre of the dial.
        canvas.Puff(Shapes.Circle(0, 12, 14), Tone.Strawberry, depth: 4);
    });

    /// <summary>The bolt of turbo time.</summary>
    public static Sprite Turbo { get; } = Centred(canvas =>
    {
        var well = Shapes.Circle(0, -2, 82);
        canvas.Solid(Shapes.Circle(0, -2, 102), Tone.Plum, depth: 10, thickness: 8);
        canvas.FillRadial(well, new SKPoint(0, 0), 84, Tone.Strawberry.Light, Tone.Plum.Base, Tone.Plum.Deep);
        canvas.Blur(BoltShape(0, 4, 1.06f), Tone.Plum.Deep, blur: 5, drop: 6);
        canvas.Solid(BoltShape(0, -3, 1.1f), Stuff.Gold, depth: 11, thickness: 6);
        canvas.Twinkle(74, -70, 24);
    });

    /// <summary>The sign of a pass that has no more levels.</summary>
    public static Sprite Infinity { get; } = Centred(canvas =>
    {
        var loop = Shapes.Path("M0 0 C30 -62 100 -56 100 0 C100 56 30 62 0 0 C-30 -62 -100 -56 -100 0 C-100 56 -30 62 0 0 Z");
        // Two dark strokes 8 apart give the sign a thickness. Around the white stroke they leave a
        // border of 27 - 15 = 12 above and 8 more below.
        canvas.Stroke(loop.Moved(0, 4), Theme.Cocoa, 54);
        canvas.Stroke(loop.Moved(0, -4), Theme.Cocoa, 54);
        canvas.Stroke(loop.Moved(0, -4), Color.White, 30);
    });

    /// <summary>The last level of the Valentine pass.</summary>
    public static Sprite Level30 { get; } = Centred(canvas =>
    {
        var number = Outlines.Lettering("30", 0, -4, 122);
        canvas.Solid(HeartShape(0, -4, 1.1f), Stuff.Gold, depth: 8, thickness: 6);
        // Smaller than the gold heart beneath it, so that gold remains as a rim.
        canvas.Puff(HeartShape(0, -3, 0.95f), Tone.Rose, depth: 14);
        canvas.Stroke(number.Moved(0, 3), Tone.Rose.Deep, 16);
        canvas.Fill(number, Color.White);
    });

    /// <summary>
    /// Includes the gleam, so whatever a caller adds afterwards lies over the reflection as well.
    /// </summary>
    private static void PaintStar(SKCanvas canvas, Tone tone)
    {
        canvas.Solid(StarShape(0, 6, 126), tone, depth: 16, thickness: 8);
        canvas.Gleam("M-20 -56 L-4 -92", 9);
    }

    /// <summary>
    /// The bar's left end is the origin, so the rotation acts as a hinge there.
    /// </summary>
    private static void PaintClapper(SKCanvas canvas, float y, float degrees) => canvas.Placed(-102, y, degrees, scale: 1, () =>
    {
        var bar = Shapes.Box(0, 0, 204, 34, 11);
        canvas.Solid(bar, Tone.Plum, depth: 5);
        // Gives three slanted stripes, shifted to 36, 90 and 144. The last ends at 182, inside the
        // bar's 204.
        for (var x = 44; x < 180; x += 54)
            canvas.Fill(Shapes.Path("M12 1 H38 L26 33 H0 Z").Moved(x - 8, 0), Color.White, Stuff.Silver.Base);
    });
}
