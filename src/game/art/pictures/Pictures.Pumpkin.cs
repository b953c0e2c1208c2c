using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Pictures
{
    /// <summary>A little pumpkin with a friendly face that looks to the right; mirror it to look left.</summary>
    public static Sprite PumpkinBuddy { get; } = Centred(PaintPumpkinBuddy, scale: 0.92f);

    private static void PaintPumpkinBuddy(SKCanvas canvas)
    {
        canvas.Ground(0, 104, 86);

        // The stem curls back, away from where the face looks, and carries one leaf.
        canvas.Solid(Shapes.Path("M4 -62 C2 -86 -6 -98 -22 -104").Traced(20), Stuff.Wood, depth: 6);
        canvas.Puff(Shapes.Path("M-4 -80 C-34 -112 -74 -100 -84 -78 C-58 -66 -28 -64 -4 -80 Z"), Tone.Pistachio, depth: 6);
        canvas.Stroke(Shapes.Path("M-10 -80 C-34 -88 -56 -86 -74 -80"), Tone.Pistachio.Dark, 3);

        // Five ribs, the outer ones first, so that each nearer rib overlaps the one behind it.
        var outer = Shapes.Oval(-62, 22, 52, 74).Plus(Shapes.Oval(62, 22, 52, 74));
        var inner = Shapes.Oval(-30, 20, 50, 80).Plus(Shapes.Oval(30, 20, 50, 80));
        var middle = Shapes.Oval(6, 18, 46, 82);
        // A dark halo keeps the pumpkin apart from an orange badge behind it.
        canvas.Blur(outer.Plus(inner).Swollen(6), Tone.Violet.Deep.WithAlpha(0.55f), blur: 7, drop: 3);
        canvas.Solid(outer, Tone.Pumpkin, depth: 14, thickness: 4);
        canvas.Puff(inner, Tone.Pumpkin, depth: 14);
        canvas.Bevel(inner.Plus(outer), Tone.Pumpkin, depth: 5);
        canvas.Puff(middle, Tone.Pumpkin, depth: 14);
        canvas.Gleam("M-58 -28 C-66 -6 -66 16 -60 36", 10, strength: 0.55f);
        canvas.Gleam("M-14 -44 C-22 -30 -24 -18 -24 -8", 8, strength: 0.45f);

        // The face sits to the right of the middle, and the pupils look further right.
        canvas.Blur(Shapes.Oval(-16, 44, 16, 9), Tone.Strawberry.Base.WithAlpha(0.55f), blur: 6);
        canvas.Blur(Shapes.Oval(82, 40, 13, 9), Tone.Strawberry.Base.WithAlpha(0.55f), blur: 6);
        foreach (var x in (ReadOnlySpan<float>)[8, 58])
        {
            var eye = Shapes.Oval(x, 6, 17, 22);
            canvas.Fill(eye, Color.White, Stuff.Icing.Dark);
            canvas.Stroke(eye, Tone.Cocoa.Dark, 4);
            canvas.Fill(Shapes.Oval(x + 7, 9, 10, 13), Tone.Cocoa.Deep);
            canvas.Fill(Shapes.Circle(x + 10, 3, 4), Color.White);
        }
        var smile = Shapes.Path("M18 42 Q36 62 58 44 Q38 52 18 42 Z").Swollen(3);
        canvas.Fill(smile, Tone.Cocoa.Deep);
        canvas.Fill(Shapes.Path("M30 50 Q38 56 46 51 Q38 53 30 50 Z"), Tone.Strawberry.Base);
    }
}
