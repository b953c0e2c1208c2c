/*
 * Paints a small wheel in a single picture, with rim, wedges, lights, hub and pointer laid over
 * each other in that order.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Pictures
{
    /// <summary>A lucky wheel, simple enough for a small button.</summary>
    public static Sprite LittleWheel { get; } = new(200, 200, PaintLittleWheel) { Bleed = 10 };

    private static void PaintLittleWheel(SKCanvas canvas)
    {
        // Eight tones, one per 45 degrees; another count would need a new angle and wedge path.
        Tone[] tones = [Tone.Strawberry, Tone.Cream, Tone.Sky, Tone.Cream, Tone.Pistachio, Tone.Cream, Tone.Pumpkin, Tone.Cream];
        var rim = Shapes.Circle(100, 104, 90);
        canvas.Stroke(rim, Tone.Honey.Deep, 9);
        canvas.Fill(rim, Tone.Honey.Light, Tone.Honey.Dark);
        foreach (var (index, tone) in tones.Index())
        {
            // The first wedge is centred on the top, unlike the large wheel, where it starts
            // there.
            canvas.Placed(100, 104, degrees: 45 * index, scale: 1, () =>
            {
                canvas.Fill(Shapes.Path("M0 0 L-27.5 -66.5 A72 72 0 0 1 27.5 -66.5 Z"), tone.Base, tone.Light);
                // This light lies about 81 from the centre, midway between wedges and rim, and
                // 22.5 degrees round, so it sits at a seam.
                canvas.Fill(Shapes.Circle(31, -75, 5), Color.White);
            });
        }
        canvas.Stroke(Shapes.Circle(100, 104, 72), Tone.Honey.Deep, 4);
        canvas.Stroke(Shapes.Circle(100, 104, 17), Tone.Honey.Deep, 8);
        canvas.Fill(Shapes.Circle(100, 104, 17), Tone.Honey.Light, Tone.Honey.Base);

        var pointer = Shapes.Path("M100 52 L82 16 Q100 -6 118 16 Z");
        canvas.Stroke(pointer, Tone.Cherry.Deep, 8);
        canvas.Fill(pointer, Tone.Cherry.Light, Tone.Cherry.Base);
    }
}
