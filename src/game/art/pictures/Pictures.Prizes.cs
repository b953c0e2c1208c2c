/*
 * Draws the crown, three medals and the piggy bank. The crown is painted about the origin for
 * Centred, while medals and pig use the coordinates of the 256-unit square. Parts go from back to
 * front, and the piggy bank borrows PaintStandingCoin for the coin above its slot.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Pictures
{
    /// <summary>The crown of the best score.</summary>
    public static Sprite Crown { get; } = Centred(PaintCrown);

    /// <summary>The medals of the first three places, gold first.</summary>
    public static IReadOnlyList<Sprite> Medals { get; } =
    [
        Medal("1", Stuff.Gold, Tone.Cherry), Medal("2", Stuff.Silver, Tone.Sky), Medal("3", Stuff.Copper, Tone.Pistachio),
    ];

    /// <summary>The piggy bank, with a coin dropping in.</summary>
    public static Sprite PiggyBank { get; } = Square(PaintPiggyBank);

    private static void PaintCrown(SKCanvas canvas)
    {
        var gold = Stuff.Gold;
        var points = Shapes.Path("M-82 66 L-100 -44 Q-70 -4 -48 -2 Q-20 -20 0 -74 Q20 -20 48 -2 Q70 -4 100 -44 L82 66 Z");
        // The red lining is painted first, so it shows only between the points of the crown.
        canvas.Solid(Shapes.Path("M-72 20 C-84 -62 84 -62 72 20 Z"), Tone.Strawberry, depth: 14);
        canvas.Solid(points.Swollen(6), gold, depth: 13);
        // Each ball sits 8 to 10 units above a tip of the outline and, with a radius of 18, covers
        // it; move a tip and its ball must move too.
        foreach (var (x, y) in ((float, float)[])[(-102, -52), (0, -84), (102, -52)])
            canvas.Solid(Shapes.Circle(x, y, 18), gold, depth: 8);

        // Tracing the curve 32 wide turns it into a band, which hides the straight lower edge of
        // the points.
        canvas.Solid(Shapes.Path("M-80 72 Q0 92 80 72").Traced(32), gold, depth: 9);
        canvas.Emboss(Shapes.Path("M0 -4 L19 24 L0 52 L-19 24 Z").Swollen(4), Tone.Cherry, gold, depth: 6);
        canvas.Emboss(Shapes.Circle(-54, 32, 12), Tone.Sky, gold, depth: 4);
        canvas.Emboss(Shapes.Circle(54, 32, 12), Tone.Sky, gold, depth: 4);
        canvas.Twinkle(-7, 14, 12);
    }

    /// <summary>
    /// Builds one medal: place is the text in the middle, metal colours the disc and the number's
    /// outline, ribbon the tails.
    /// </summary>
    private static Sprite Medal(string place, Tone metal, Tone ribbon) => Square(canvas =>
    {
        // The tails come first so that the disc hides their upper ends. The path covers only the
        // left one, x 44 to 122 of 256, and BothSides is handed the painting of it.
        BothSides(canvas, () =>
        {
            canvas.Solid(Shapes.Path("M74 150 L122 172 L92 246 L76 220 L44 224 Z").Swollen(3), ribbon, depth: 7);
            canvas.Stroke(Shapes.Path("M96 166 L77 212"), Color.White.WithAlpha(0.85f), 9);
        });

        var field = Shapes.Circle(128, 104, 68);
        var number = Outlines.Lettering(place, 128, 103, 122);
        // A star of 14 shallow points, 88 against 78, swollen by 10 into a soft scalloped edge. It
        // reaches about 98 from the centre, so its top is near y 6.
        canvas.Solid(Shapes.Star(128, 104, outer: 88, inner: 78, points: 14).Swollen(10), metal, depth: 9, thickness: 6);
        // Moved down by 2 and half covered by the next fill, this ring shows 4 units at the bottom
        // and none at the top.
        canvas.Stroke(field.Moved(0, 2), metal.Light, 4);
        canvas.Fill(field, metal.Dark, metal.Base);
        canvas.Sink(field, metal.Deep.WithAlpha(0.6f), depth: 5);
        canvas.Stroke(number.Moved(0, 2), metal.Deep, 12);
        canvas.Fill(number, Color.White, metal.Light);
    });

    private static void PaintPiggyBank(SKCanvas canvas)
    {
        var skin = Stuff.Piglet;
        // A darker set of the skin's tones, starting from the skin's base where the skin itself
        // starts from its light. It sets the tail, far legs, far ear and snout apart from the
        // body.
        var shaded = new Tone(skin.Base, Color.Lerp(skin.Base, skin.Dark, 0.65f), skin.Dark.Darker(0.1f), skin.Deep);
        canvas.Ground(132, 236, 92);
        canvas.Solid(Shapes.Path("M220 140 C246 146 252 118 238 118 C226 120 234 142 248 138").Traced(8), shaded, depth: 3);
        canvas.Solid(Shapes.Box(62, 190, 34, 42, 13).Plus(Shapes.Box(146, 190, 34, 42, 13)), shaded, depth: 7);
        canvas.Solid(Shapes.Path("M50 104 Q34 78 44 58 Q72 60 86 82 Z").Swollen(4), shaded, depth: 7);

        var legs = Shapes.Box(90, 190, 38, 50, 15).Plus(Shapes.Box(170, 184, 38, 54, 15));
        // Body and near legs are joined into one shape, so no outline or shading cuts across where
        // they meet.
        canvas.Solid(Shapes.Oval(128, 144, 100, 78).Plus(legs), skin, depth: 18);
        canvas.Gleam("M50 112 Q60 92 82 82", 8, strength: 0.6f);
        canvas.Emboss(Shapes.Path("M104 96 Q100 66 120 54 Q142 72 138 104 Q120 108 104 96 Z").Swollen(3), skin, skin, depth: 6);
        canvas.Fill(Shapes.Path("M113 94 Q111 76 121 68 Q132 80 129 98 Z"), skin.Dark, skin.Base);
        PaintPiggyFace(canvas, skin, shaded);

        canvas.Stroke(Shapes.Path("M150 82 Q172 85 190 96"), skin.Deep, 9);
        // The coin's lower edge, at about y 84, just meets the slot, and its tilt of 16 degrees
        // goes with the slot's slope.
        PaintStandingCoin(canvas, 178, 48, radius: 36, degrees: 16);
        canvas.Twinkle(210, 24, 15);
    }

    /// <summary>
    /// The pig looks left: the snout lies near x 58, and the farther eye sits partly above it. The
    /// snout's shadow goes down before the snout, and the nostrils after it.
    /// </summary>
    private static void PaintPiggyFace(SKCanvas canvas, Tone skin, Tone snout)
    {
        canvas.Blur(Shapes.Oval(122, 160, 17, 12), Tone.Rose.Base.WithAlpha(0.6f), blur: 5);
        foreach (var (x, y) in ((float, float)[])[(54, 124), (104, 130)])
        {
            canvas.Fill(Shapes.Oval(x, y, 8.5f, 11), Tone.Cocoa.Deep);
            canvas.Fill(Shapes.Circle(x - 2.5f, y - 4, 3.4f), Color.White);
        }

        canvas.Blur(Shapes.Oval(62, 164, 31, 24), skin.Deep.WithAlpha(0.5f), blur: 3, drop: 3);
        canvas.Solid(Shapes.Oval(58, 160, 33, 25), snout, depth: 8);
        canvas.Fill(Shapes.Oval(46, 159, 5, 8).Plus(Shapes.Oval(68, 161, 5.5f, 8.5f)), skin.Deep);
    }
}
