/*
 * Draws the gold coin and six pictures of coin piles from two basic drawings. PaintCoin is the
 * stamped coin seen from the front, which PaintStandingCoin shrinks into a pile; PaintLyingCoin is
 * a plain coin on its side, which PaintStack piles up and PaintHeap tumbles into a mound. The pile
 * painters work in the 256-unit square and paint from back to front, so the order of their calls
 * decides what hides what. Irregularities come from sines of position and index, not from random
 * numbers, so a pile keeps its shape at each painting.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Pictures
{
    /// <summary>
    /// Radius at which PaintLyingCoin draws, before scaling. PaintHeap divides the radius it wants
    /// by this, so 25 becomes a scale of 0.625.
    /// </summary>
    private const float CoinRadius = 40;
    /// <summary>
    /// Height of a lying coin's edge and also the rise per level in PaintStack; sharing the value
    /// makes each coin rest exactly on the edge of the one below.
    /// </summary>
    private const float CoinThickness = 14;

    /// <summary>A gold coin, stamped with a cupcake.</summary>
    public static Sprite Coin { get; } = Centred(PaintCoin);

    /// <summary>Six growing amounts of coins, from a few to a chest full.</summary>
    public static IReadOnlyList<Sprite> CoinPiles { get; } =
    [
        Square(PaintFewCoins), Square(PaintCoinStacks), Square(PaintCoinTowers),
        Square(PaintCoinSack), Square(PaintCoinBowl), Square(PaintCoinChest),
    ];

    /// <summary>
    /// Painted about the origin with an outer radius of about 120, the number PaintStandingCoin
    /// divides by; change the size here and that divisor must follow.
    /// </summary>
    private static void PaintCoin(SKCanvas canvas)
    {
        var gold = Stuff.Gold;
        var field = Shapes.Circle(0, -7, 84);
        canvas.Solid(Shapes.Circle(0, -7, 114), gold, depth: 12, thickness: 14);
        // This ring lies 2 lower than the field, and the next fill covers its inner part. About
        // 4.5 units stay visible at the bottom but only 0.5 at the top, like light caught on the
        // lower lip.
        canvas.Stroke(field.Moved(0, 2), gold.Light, 5);
        canvas.Fill(field, Color.Hex(0xF7A416), Color.Hex(0xFDB922));
        canvas.Sink(field, Color.Hex(0xC56C0A), depth: 6);

        var stamp = Tone.Of(0xFFFBD0, 0xFFE566, 0xF7B524, 0xA85A0C);
        var cream = Shapes.Path("M-38 6 C-60 4 -58 -26 -37 -27 C-38 -44 -22 -49 -12 -51 Q0 -55 2 -68 "
            + "C20 -64 38 -48 36 -28 C58 -26 60 4 38 6 Z");
        canvas.Emboss(Shapes.Path("M-35 17 H35 L25 50 H-25 Z").Swollen(5), stamp, gold, depth: 5);
        canvas.Stroke(Shapes.Path("M-14 22 L-11 46 M14 22 L11 46"), gold.Dark.WithAlpha(0.7f), 5);
        canvas.Emboss(cream, stamp, gold, depth: 6);
        canvas.Gleam("M-91 -44 A99 99 0 0 1 -40 -97", 9, strength: 0.9f);
    }

    private static void PaintFewCoins(SKCanvas canvas)
    {
        canvas.Ground(128, 200, 88);
        PaintStack(canvas, 96, 176, count: 3, scale: 1.3f);
        PaintStandingCoin(canvas, 166, 152, radius: 54, degrees: 12);
        canvas.Twinkle(204, 110, 16);
    }

    private static void PaintCoinStacks(SKCanvas canvas)
    {
        canvas.Ground(128, 210, 106);
        PaintStack(canvas, 134, 164, count: 7, scale: 1.15f);
        PaintStack(canvas, 72, 188, count: 4, scale: 1.15f);
        PaintStandingCoin(canvas, 178, 168, radius: 50, degrees: 12);
        canvas.Twinkle(174, 62, 18);
    }

    private static void PaintCoinTowers(SKCanvas canvas)
    {
        // Stacks go from the highest base to the lowest, y 164 to 212, because a lower base reads
        // as nearer and must overlap those behind it.
        canvas.Ground(128, 220, 118);
        PaintStack(canvas, 122, 164, count: 10);
        PaintStack(canvas, 190, 180, count: 8);
        PaintStack(canvas, 56, 184, count: 6);
        PaintStack(canvas, 206, 208, count: 2);
        PaintStack(canvas, 62, 212, count: 1);
        PaintStandingCoin(canvas, 130, 186, radius: 48, degrees: -8);
        canvas.Twinkle(156, 34, 20);
        canvas.Twinkle(26, 108, 14);
    }

    private static void PaintCoinSack(SKCanvas canvas)
    {
        var cloth = Tone.Strawberry;
        var frill = Shapes.Path("M64 56 Q78 72 96 64 Q112 78 130 67 Q148 78 162 64 Q180 72 192 56 "
            + "Q194 76 162 100 H94 Q62 76 64 56 Z");
        var bag = Shapes.Path("M94 96 C56 118 32 156 36 190 C40 238 216 238 220 190 C224 156 200 118 162 96 Z");
        canvas.Ground(128, 228, 116);
        canvas.Solid(Shapes.Oval(128, 56, 62, 18), cloth with { Light = cloth.Deep, Base = cloth.Dark }, depth: 4);
        // The heap comes after the dark mouth and before frill and bag, so that its lowest coins
        // sink into the sack instead of floating in front of it.
        PaintHeap(canvas, 128, 58, rows: 2, radius: 23, widest: 3);
        canvas.Solid(frill, cloth, depth: 8);
        canvas.Solid(bag, cloth, depth: 20);
        canvas.Gleam("M56 166 Q62 138 84 120", 9, strength: 0.55f);
        canvas.Emboss(Shapes.Path("M92 94 Q128 106 164 94").Traced(14), Stuff.Gold, cloth, depth: 5);
        canvas.Blur(Shapes.Circle(128, 168, 40), cloth.Deep.WithAlpha(0.6f), blur: 4, drop: 4);
        PaintStandingCoin(canvas, 128, 166, radius: 42, degrees: 0);
        PaintStack(canvas, 212, 220, count: 4, scale: 0.85f);
        PaintStack(canvas, 44, 222, count: 2, scale: 0.85f);
        canvas.Twinkle(178, 28, 20);
    }

    private static void PaintCoinBowl(SKCanvas canvas)
    {
        var china = Tone.Sky;
        var bowl = Shapes.Path("M20 136 H236 C236 186 204 220 164 224 H92 C52 220 20 186 20 136 Z");
        canvas.Ground(128, 232, 118);
        // The lowest row reaches down to about y 148, past the bowl's top edge at 136; the bowl
        // and its rim, painted later, hide that part.
        PaintHeap(canvas, 128, 122, rows: 5, radius: 25, widest: 6);
        canvas.Solid(Shapes.Box(84, 214, 88, 20, 9), china, depth: 5);
        canvas.Solid(bowl, china, depth: 20);
        canvas.Emboss(HeartShape(128, 184, 0.23f), Stuff.Icing, china, depth: 4);
        canvas.Emboss(Shapes.Path("M21 133 Q128 152 235 133").Traced(22), Stuff.Icing, china, depth: 6);
        PaintStack(canvas, 214, 224, count: 4, scale: 0.85f);
        PaintStandingCoin(canvas, 42, 210, radius: 32, degrees: -14);
        canvas.Twinkle(170, 34, 22);
        canvas.Twinkle(44, 84, 16);
    }

    private static void PaintCoinChest(SKCanvas canvas)
    {
        canvas.Placed(4, -4, degrees: 0, scale: 0.97f, () => PaintOpenChest(canvas, Tone.Plum, Stuff.Gold, isHeaped: true));
        PaintStack(canvas, 220, 226, count: 5, scale: 0.8f);
        PaintStack(canvas, 36, 226, count: 3, scale: 0.8f);
        PaintStandingCoin(canvas, 78, 224, radius: 26, degrees: -14);
        PaintStack(canvas, 174, 234, count: 1, scale: 0.8f);
    }

    private static void PaintStandingCoin(SKCanvas canvas, float x, float y, float radius, float degrees) =>
        canvas.Placed(x, y, degrees, radius / 120, () => PaintCoin(canvas));

    /// <summary>
    /// The given point is the centre of the lowest coin's face, and levels rise from there: 10
    /// coins at scale 1 from y 164 put the top face at 164 - 9 * 14 = 38. A count of zero paints
    /// nothing.
    /// </summary>
    private static void PaintStack(SKCanvas canvas, float x, float y, int count, float scale = 1)
    {
        for (var level = 0; level < count; level++)
        {
            // Shifts each coin up to 2.5 units sideways. Adding x to the phase makes stacks at
            // different places lean differently; the shift doesn't grow with the scale.
            var slip = 2.5f * MathF.Sin(level * 2.4f + x);
            canvas.Placed(x + slip, y - level * CoinThickness * scale, degrees: 0, scale, () => PaintLyingCoin(canvas, 17));
        }
    }

    /// <summary>Paints a mound of tumbled coins whose lowest row is centred on a point.</summary>
    private static void PaintHeap(SKCanvas canvas, float x, float y, int rows, float radius, int widest)
    {
        // The top row goes first, so that each lower row overlaps the one above and behind it.
        for (var row = rows - 1; row >= 0; row--)
        {
            // Each row has one coin fewer than the row below: 5 rows with a widest of 6 hold 6, 5,
            // 4, 3 and 2. Rows beyond the widest would stay empty.
            var count = widest - row;
            for (var place = 0; place < count; place++)
            {
                // Steps from the middle of the row, so a row stays centred for odd and even
                // counts: 3 coins give -1, 0, 1 and 2 coins give -0.5, 0.5.
                var across = place - (count - 1) / 2f;
                var tumble = MathF.Sin(row * 5.1f + place * 2.3f + 1);
                var (left, top) = (x + across * radius * 1.25f, y - row * radius * 0.8f + 3 * tumble);
                // Coins lean outwards by 9 degrees per step from the middle, and the same tumble
                // that shifts them up or down adds up to 22 degrees either way.
                canvas.Placed(left, top, across * 9 + tumble * 22, radius / CoinRadius, () => PaintLyingCoin(canvas, 27));
            }
        }
    }

    /// <summary>
    /// The half depth sets how far the face is tipped towards the viewer: 17 looks flat in a stack,
    /// 27 shows more of the face in a heap.
    /// </summary>
    private static void PaintLyingCoin(SKCanvas canvas, float halfDepth)
    {
        var gold = Stuff.Gold;
        var face = Shapes.Oval(0, 0, CoinRadius, halfDepth);
        // The whole silhouette: upper face, lower face and the box between them. The face is then
        // painted over its top, which leaves only the edge showing the left-to-right shading.
        var side = Shapes.Box(-CoinRadius, 0, 2 * CoinRadius, CoinThickness, 0).Plus(face.Moved(0, CoinThickness)).Plus(face);
        var (left, right) = (new SKPoint(-CoinRadius, 0), new SKPoint(CoinRadius, 0));
        canvas.Stroke(side, gold.Deep, 3.5f);
        canvas.Fill(side, left, right, gold.Dark, gold.Base, gold.Dark, gold.Dark.Darker(0.12f));
        canvas.Fill(face, gold.Base.Lighter(0.2f), gold.Light);
        canvas.Fill(Shapes.Oval(0, 0, CoinRadius * 0.72f, halfDepth * 0.68f), gold.Dark, gold.Base, gold.Base.Lighter(0.15f));
    }
}
