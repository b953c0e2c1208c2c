/*
 * Draws the lucky wheel as separate pictures, so that the face can turn while the frame stays
 * still, with hub, pointer and a lit bulb to lay on top. Face and frame share WheelRadius and the
 * centre of the 256-unit square, which makes them fit when drawn at the same place and size. The
 * frame holds only dark sockets; the light itself is a picture of its own.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Pictures
{
    /// <summary>
    /// Radius of the coloured face. The frame reaches 14 further, to 126, which just fits the half
    /// side of 128.
    /// </summary>
    private const float WheelRadius = 112;
    /// <summary>
    /// PaintWheelFace takes one entry of WedgeTones per segment, so that array needs at least this
    /// many.
    /// </summary>
    private const int WheelSegments = 8;

    /// <summary>
    /// The face of the lucky wheel: eight wedges, the first clockwise from the top, each a little domed and rimmed with
    /// icing. It turns under the frame.
    /// </summary>
    public static Sprite WheelFace { get; } = Square(PaintWheelFace);

    /// <summary>The wheel's gilded frame with its sockets for the lights; it stands still around the face.</summary>
    public static Sprite WheelFrame { get; } = Square(PaintWheelFrame);

    /// <summary>The hub in the middle of the wheel.</summary>
    public static Sprite WheelHub { get; } = Square(PaintWheelHub);

    /// <summary>The red pointer above the wheel, its tip at the bottom.</summary>
    public static Sprite WheelPointer { get; } = Square(PaintWheelPointer);

    /// <summary>One light of the frame, lit.</summary>
    public static Sprite WheelBulb { get; } = Square(canvas =>
    {
        canvas.Blur(Shapes.Circle(Middle, Middle, 96), Color.White.WithAlpha(0.55f), blur: 30);
        // The gradient starts up and left of the middle and is 80 wide, more than the bulb's 62,
        // so the full yellow is reached only near the lower right edge.
        canvas.FillRadial(Shapes.Circle(Middle, Middle, 62), new SKPoint(Middle - 16, Middle - 18), 80, Color.White, Color.Hex(0xFFF3B0));
        canvas.Fill(Shapes.Circle(Middle - 20, Middle - 22, 16), Color.White);
    });

    private static readonly Tone[] WedgeTones =
        [Tone.Strawberry, Tone.Honey, Tone.Sky, Tone.Pistachio, Tone.Plum, Tone.Pumpkin, Tone.Rose, Tone.Caramel];

    private static void PaintWheelFace(SKCanvas canvas)
    {
        var step = 360f / WheelSegments;
        // Half a wedge in radians, 22.5 degrees. The outline is a wedge pointing straight up,
        // spread evenly to both sides, with corners about 43 units left and right and 103 above
        // the centre.
        var half = step / 2 * MathF.PI / 180;
        var edge = Shapes.Path(
            $"M0 0 L{-WheelRadius * MathF.Sin(half)} {-WheelRadius * MathF.Cos(half)} A{WheelRadius} {WheelRadius} 0 0 1 {WheelRadius * MathF.Sin(half)} {-WheelRadius * MathF.Cos(half)} Z");
        for (var i = 0; i < WheelSegments; i++)
        {
            var tone = WedgeTones[i];
            // The half step puts a wedge's edge, not its middle, at the top: wedge 0 covers 0 to
            // 45 degrees clockwise and wedge 1 covers 45 to 90.
            canvas.Placed(Middle, Middle, degrees: step * (i + 0.5f), scale: 1, () =>
            {
                canvas.Fill(edge, new SKPoint(0, 0), new SKPoint(0, -WheelRadius), tone.Dark, tone.Base, tone.Light);
                canvas.Sink(edge, tone.Deep.WithAlpha(0.5f), depth: 6);
                canvas.Fill(Shapes.Oval(0, -WheelRadius * 0.72f, 16, 6), Color.White.WithAlpha(0.35f));
            });
        }

        // Seams wait until the wedges are done; within the first loop the next wedge would cover
        // half of the seam beside it.
        for (var i = 0; i < WheelSegments; i++)
        {
            canvas.Placed(Middle, Middle, degrees: step * i, scale: 1, () =>
            {
                var seam = Shapes.Path($"M0 -18 L0 {-WheelRadius}");
                canvas.Stroke(seam, Stuff.Icing.Dark, 7);
                canvas.Stroke(seam, Color.White, 3.5f);
            });
        }

        // Comes last to cover the outer ends of the seams.
        canvas.Stroke(Shapes.Circle(Middle, Middle, WheelRadius), Stuff.Icing.Dark, 6);
    }

    private static void PaintWheelFrame(SKCanvas canvas)
    {
        // A ring from radius 111 to 126. Its inner edge lies 1 unit inside the face, so no gap
        // opens between them as the face turns.
        var ring = Shapes.Circle(Middle, Middle, WheelRadius + 14).Op(Shapes.Circle(Middle, Middle, WheelRadius - 1), SKPathOp.Difference)!;
        canvas.Blur(Shapes.Circle(Middle, Middle + 8, WheelRadius + 14), Theme.Shadow, blur: 10);
        canvas.Solid(ring, Stuff.Gold, depth: 8);
        canvas.Stroke(Shapes.Circle(Middle, Middle, WheelRadius + 14), Stuff.Gold.Deep, 3);
        canvas.Stroke(Shapes.Circle(Middle, Middle, WheelRadius - 1), Stuff.Gold.Deep, 3);
        // Sixteen sockets, 22.5 degrees apart, make two for each wedge. They sit at radius 119,
        // near the middle of the ring, and bulbs laid over them need the same radius and spacing.
        for (var i = 0; i < 16; i++)
        {
            var at = Shapes.Polar(Middle, Middle, WheelRadius + 7, 22.5f * i);
            canvas.Fill(Shapes.Circle(at.X, at.Y + 1, 6), Stuff.Gold.Deep);
            canvas.Fill(Shapes.Circle(at.X, at.Y, 5), Stuff.Gold.Dark, Stuff.Gold.Light);
        }
    }

    private static void PaintWheelHub(SKCanvas canvas)
    {
        canvas.Blur(Shapes.Circle(Middle, Middle + 10, 100), Theme.Shadow, blur: 12);
        canvas.Solid(Shapes.Circle(Middle, Middle, 100), Stuff.Gold, depth: 14);
        canvas.Solid(Shapes.Circle(Middle, Middle, 72), Tone.Cherry, depth: 12);
        canvas.Solid(StarShape(Middle, Middle - 2, 50), Stuff.Gold, depth: 6);
        canvas.Gleam("M92 70 Q128 48 164 70", 9, strength: 0.55f);
    }

    /// <summary>
    /// The tip is at y 236, which leaves 20 units of the square below it; allow for that when
    /// lining the tip up with the wheel.
    /// </summary>
    private static void PaintWheelPointer(SKCanvas canvas)
    {
        var pointer = Shapes.Path("M128 236 L70 90 Q66 40 128 28 Q190 40 186 90 Z");
        canvas.Blur(pointer, Theme.Shadow, blur: 8, drop: 8);
        canvas.Solid(pointer, Tone.Cherry, depth: 12);
        canvas.Solid(Shapes.Circle(128, 86, 30), Stuff.Gold, depth: 6);
        canvas.Gleam("M96 62 Q112 46 134 44", 8, strength: 0.6f);
    }
}
