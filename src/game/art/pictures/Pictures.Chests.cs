/*
 * Paints treasure chests, closed or open, from one tone for the wood and one for the metal. Both
 * states share the box and the lock, while the order differs: a closed chest lays its lid over the
 * box, and an open one puts the raised lid and the treasure behind it. Straps and rivets are
 * written for the left half and mirrored. Coordinates are fixed numbers, so moving one part means
 * checking those that overlap it.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Pictures
{
    /// <summary>The smallest chest.</summary>
    public static Sprite CopperChest { get; } = Square(canvas => PaintChest(canvas, Stuff.Wood, Stuff.Copper));

    /// <summary>The middle chest.</summary>
    public static Sprite SilverChest { get; } = Square(canvas => PaintChest(canvas, Tone.Sky, Stuff.Silver));

    /// <summary>The richest chest.</summary>
    public static Sprite GoldChest { get; } = Square(canvas => PaintChest(canvas, Tone.Plum, Stuff.Gold));

    /// <summary>The smallest chest, opened; its box stands where the closed one's does.</summary>
    public static Sprite CopperChestOpen { get; } = Square(canvas => PaintOpenChest(canvas, Stuff.Wood, Stuff.Copper));

    /// <summary>The middle chest, opened.</summary>
    public static Sprite SilverChestOpen { get; } = Square(canvas => PaintOpenChest(canvas, Tone.Sky, Stuff.Silver));

    /// <summary>The richest chest, opened.</summary>
    public static Sprite GoldChestOpen { get; } = Square(canvas => PaintOpenChest(canvas, Tone.Plum, Stuff.Gold));

    /// <summary>
    /// The lid's lower edge, the shadow and the metal band go over the upper rim of the box, and
    /// the lock comes last because it spans the band and the box.
    /// </summary>
    private static void PaintChest(SKCanvas canvas, Tone wood, Tone metal)
    {
        PaintChestBox(canvas, wood, metal);

        var lid = Shapes.Path("M22 126 V100 C22 56 44 36 78 36 H178 C212 36 234 56 234 100 V126 Z");
        canvas.Solid(lid, wood, depth: 16);
        PaintPlanks(canvas, lid, wood, 60, 88);
        canvas.Gleam("M96 49 H158", 7, strength: 0.5f);
        BothSides(canvas, () =>
        {
            // Written for the left side; BothSides repeats the strap and its two rivets on the
            // right.
            canvas.Emboss(Shapes.Path("M42 122 V98 C42 60 52 34 68 34 H86 C74 42 68 66 68 98 V122 Z").Swollen(2), metal, wood, 5);
            PaintRivet(canvas, 56, 92, metal);
            PaintRivet(canvas, 61, 62, metal);
        });
        canvas.Blur(Shapes.Box(30, 124, 196, 20, 0), wood.Deep.WithAlpha(0.6f), blur: 3, drop: 12);
        canvas.Solid(Shapes.Box(15, 113, 226, 22, 10), metal, depth: 6);
        PaintLock(canvas, 108, wood, metal);
    }

    /// <summary>
    /// Goes from back to front: the inside of the lid, the opening, the glow and the heap, then the
    /// box, whose front hides the foot of the heap. A heaped chest gets 5 rows instead of 2.
    /// </summary>
    private static void PaintOpenChest(SKCanvas canvas, Tone wood, Tone metal, bool isHeaped = false)
    {
        var lining = Shapes.Path("M52 112 L41 50 Q39 30 60 30 H196 Q217 30 215 50 L204 112 Z");
        // The swollen copy is 16 larger all round, and the part that the lining leaves uncovered
        // becomes the metal rim of the lid.
        canvas.Solid(lining.Swollen(16), metal, depth: 7);
        canvas.Fill(lining, wood.Deep, wood.Dark);
        canvas.Sink(lining, wood.Deep.Darker(0.4f), depth: 8);

        var opening = Shapes.Path("M44 114 H212 L228 140 H28 Z");
        canvas.Solid(opening.Swollen(7), metal, depth: 4);
        canvas.Fill(opening, wood.Deep);
        canvas.Blur(Shapes.Oval(128, 104, 74, 38), Stuff.Gold.Light, blur: 16);
        PaintHeap(canvas, 128, 128, rows: isHeaped ? 5 : 2, radius: 24, widest: 6);

        PaintChestBox(canvas, wood, metal);
        // Sits 28 lower than on the closed chest, so that it hangs from the rim of the box instead
        // of the lid's band.
        PaintLock(canvas, 136, wood, metal);
        canvas.Twinkle(186, 72, 20);
        canvas.Twinkle(70, 84, 13);
    }

    /// <summary>
    /// The order matters: seams go over the wood, straps over the seams, and the two metal bars
    /// over the ends of the straps.
    /// </summary>
    private static void PaintChestBox(SKCanvas canvas, Tone wood, Tone metal)
    {
        var box = Shapes.Path("M24 136 H232 L224 212 Q223 226 208 226 H48 Q33 226 32 212 Z");
        canvas.Ground(128, 228, 110);
        canvas.Solid(box, wood, depth: 12);
        PaintPlanks(canvas, box, wood, 178);
        BothSides(canvas, () =>
        {
            canvas.Emboss(Shapes.Path("M42 140 H68 L71 216 H47 Z").Swollen(2), metal, wood, depth: 5);
            PaintRivet(canvas, 57, 180, metal);
        });
        canvas.Solid(Shapes.Box(26, 209, 204, 20, 9), metal, depth: 6);
        canvas.Solid(Shapes.Box(18, 134, 220, 18, 8), metal, depth: 6);
    }

    /// <summary>
    /// Each seam is a dark line of 3 with a light line of 2 directly below, like a groove that
    /// catches light on its lower lip. A seam at 178 is dark to 181 and light to 183. The lines run
    /// the full width and are confined to the face.
    /// </summary>
    private static void PaintPlanks(SKCanvas canvas, SKPath face, Tone wood, params float[] seams) => canvas.Inside(face, () =>
    {
        foreach (var y in seams)
        {
            canvas.Fill(Shapes.Box(0, y, Side, 3, 0), wood.Deep.WithAlpha(0.55f));
            canvas.Fill(Shapes.Box(0, y + 3, Side, 2, 0), wood.Light.WithAlpha(0.5f));
        }
    });

    /// <summary>
    /// The plate is drawn from y = 0 and moved down, so top is its upper edge and its tip is at top
    /// + 66.
    /// </summary>
    private static void PaintLock(SKCanvas canvas, float top, Tone wood, Tone metal)
    {
        var plate = Shapes.Path("M111 0 H145 Q156 0 156 11 V34 Q156 56 128 66 Q100 56 100 34 V11 Q100 0 111 0 Z").Moved(0, top);
        var keyhole = Shapes.Circle(128, top + 25, 9).Plus(Shapes.Path("M125 26 H131 L135 47 H121 Z").Moved(0, top));
        canvas.Blur(plate, wood.Deep.WithAlpha(0.8f), blur: 4, drop: 6);
        canvas.Solid(plate, metal, depth: 8);
        // A light copy 2 lower peeks out below the dark keyhole and makes it look sunken.
        canvas.Fill(keyhole.Moved(0, 2), metal.Light);
        canvas.Fill(keyhole, Tone.Cocoa.Deep, metal.Deep);
    }

    private static void PaintRivet(SKCanvas canvas, float x, float y, Tone metal)
    {
        // This disc is larger by 1 and lower by 1.5, so it shows as a dark crescent of up to 2.5
        // below the rivet.
        canvas.Fill(Shapes.Circle(x, y + 1.5f, 5.5f), metal.Deep.WithAlpha(0.7f));
        canvas.Fill(Shapes.Circle(x, y, 4.5f), Color.White, metal.Base);
    }

    /// <summary>Paints something on the left, and its mirror image on the right.</summary>
    private static void BothSides(SKCanvas canvas, Action paint)
    {
        paint();
        canvas.Save();
        // Flips about the vertical line through Middle, so x becomes 2 * Middle - x. The action
        // runs twice and should do nothing but paint; saving and restoring keeps the flip from
        // affecting later drawing.
        canvas.Scale(-1, 1, Middle, 0);
        paint();
        canvas.Restore();
    }
}
