/*
 * Draws the tools: two hammers, the tongs and the shuffle arrows. Each is painted about the
 * origin, and hammers and tongs are painted upright and tilted by Centred. Both hammers call
 * PaintHandle before PaintMalletHead, because the head has to cover the top of the shaft.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Pictures
{
    /// <summary>The hammer, which clears one plate.</summary>
    public static Sprite Hammer { get; } = Centred(degrees: -38, scale: 1.04f, paint: canvas =>
    {
        PaintHandle(canvas, Tone.Caramel, Tone.Strawberry);
        PaintMalletHead(canvas, Tone.Strawberry, Stuff.Icing, halfHeight: 42);
    });

    /// <summary>The super hammer, which clears a cross of plates.</summary>
    public static Sprite SuperHammer { get; } = Centred(degrees: -38, scale: 1.04f, paint: canvas =>
    {
        PaintHandle(canvas, Stuff.Gold, Tone.Plum);
        PaintMalletHead(canvas, Tone.Plum, Stuff.Gold, halfHeight: 50);
        // The height of -48 matches the centre line fixed in PaintMalletHead, which keeps the bolt
        // in the middle of the head.
        canvas.Emboss(BoltShape(0, -48, 0.36f), Stuff.Gold, Tone.Plum, depth: 4);
        canvas.Twinkle(-70, -84, 22);
    });

    /// <summary>The tongs, which switch two plates.</summary>
    public static Sprite Tongs { get; } = Centred(PaintTongs, degrees: 40);

    /// <summary>The crossing arrows of the shuffle.</summary>
    public static Sprite Shuffle { get; } = Centred(canvas =>
    {
        var rising = Shapes.Path("M-96 50 H-74 C-20 50 -20 -54 36 -54 H56").Traced(42)
            .Plus(Shapes.Path("M58 -94 L108 -54 L58 -14 Z").Swollen(9));
        // The falling arrow is the rising one flipped about y -4: a point at 50 goes to -58. It is
        // painted first, then the shadow at the crossing, then the rising arrow on top.
        canvas.Solid(rising.Mapped(SKMatrix.CreateScaleTranslation(1, -1, 0, -8)), Stuff.Gold, depth: 10, thickness: 8);
        canvas.Blur(Shapes.Circle(-18, 4, 26), Stuff.Gold.Deep.WithAlpha(0.6f), blur: 6);
        canvas.Solid(rising, Tone.Sky, depth: 10, thickness: 8);
        canvas.Gleam("M-6 -44 Q12 -64 40 -64", 7);
    });

    private static void PaintHandle(SKCanvas canvas, Tone shaft, Tone grip)
    {
        canvas.Solid(Shapes.Box(-15, -20, 30, 130, 12), shaft, depth: 9);
        // A soft shadow on the shaft just below the head, whose barrel ends at y -6 or 2.
        canvas.Blur(Shapes.Box(-13, -6, 26, 16, 0), shaft.Deep.WithAlpha(0.7f), blur: 4);

        var wrap = Shapes.Box(-20, 54, 40, 74, 16);
        var stripes = Shapes.Path("M-22 80 L22 66 M-22 100 L22 86 M-22 120 L22 106");
        canvas.Solid(wrap, grip, depth: 9);
        canvas.Inside(wrap, () => canvas.Stroke(stripes, grip.Light.Lighter(0.6f), 6));
        // The stripes have covered the shading that Solid gave the grip, so the bevel is laid over
        // them again.
        canvas.Bevel(wrap, grip, depth: 6);
    }

    /// <summary>
    /// The head grows evenly up and down from its centre line: a half height of 42 gives a barrel
    /// from y -90 to -6. The caps stand 7 units taller at both ends and overlap the barrel by 16.
    /// </summary>
    private static void PaintMalletHead(SKCanvas canvas, Tone barrel, Tone caps, float halfHeight)
    {
        const float y = -48;
        var top = y - halfHeight;
        canvas.Solid(Shapes.Box(-66, top, 132, 2 * halfHeight, 16), barrel, depth: 18);
        // Invariant formatting keeps the path text readable to the parser whatever the user's
        // number format.
        canvas.Gleam(FormattableString.Invariant($"M-36 {top + 16} H36"), 9, strength: 0.6f);
        foreach (var left in (float[])[-86, 50])
            canvas.Solid(Shapes.Box(left, top - 7, 36, 2 * halfHeight + 14, 16), caps, depth: 10);
    }

    private static void PaintTongs(SKCanvas canvas)
    {
        var paddle = Shapes.Path("M0 -46 C54 -46 48 14 20 46 Q0 58 -20 46 C-48 14 -54 -46 0 -46 Z");
        canvas.Solid(Shapes.Path("M-50 -50 L-20 100 C-15 128 15 128 20 100 L50 -50").Traced(28), Stuff.Silver, depth: 7);
        foreach (var side in (float[])[-1, 1])
        {
            // The turn of 11 degrees follows the slope of the silver arm, 30 across in 150 down,
            // so the grip lies along the arm below its paddle.
            canvas.Placed(side * 54, -70, side * 11, scale: 1, () =>
            {
                canvas.Solid(Shapes.Box(-20, 76, 40, 70, 18), Tone.Pistachio, depth: 9);
                canvas.Solid(paddle, Tone.Pistachio, depth: 13);
                canvas.Stroke(Shapes.Path("M-13 -20 L-9 12 M0 -26 V20 M13 -20 L9 12"), Tone.Pistachio.Deep.WithAlpha(0.75f), 6);
            });
        }
    }
}
