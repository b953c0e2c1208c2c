/*
 * Builds the logo and the lettering for combos out of letter outlines. For the logo, both words
 * are first shaped by Arched, because the plaque behind them is made from their joined outlines;
 * then cake, plaque and iced words are painted in that order, each over the last.
 * RegisterComboLettering, called from Register, files separate pictures for the word, the x and
 * the ten digits.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Pictures
{
    private const float ComboHeight = 150;

    /// <summary>The game's name under a cake and its sixth slice; 900 by 900.</summary>
    public static Sprite Logo { get; } = new(900, 900, PaintLogo) { Bleed = 40 };

    private static void PaintLogo(SKCanvas canvas)
    {
        var sixth = Arched("Sixth", 450, 492, size: 260);
        var slice = Arched("Slice", 450, 726, size: 270);
        canvas.Placed(450, 210, degrees: 0, scale: 1.15f, () => LogoCake.Paint(canvas));
        // The large oval closes the gap between the two words and the small one widens the left
        // side, so the plaque becomes one slab rather than a border around each letter.
        PaintPlaque(canvas, sixth.Plus(slice).Plus(Shapes.Oval(450, 620, 335, 165)).Plus(Shapes.Oval(260, 490, 70, 50)));
        PaintIcedWord(canvas, sixth, Stuff.Gold, Stuff.Icing);
        PaintIcedWord(canvas, slice, Tone.Strawberry, Stuff.Icing);
    }

    /// <summary>Paints chocolate on a biscuit, a margin wider than a shape.</summary>
    private static void PaintPlaque(SKCanvas canvas, SKPath shape)
    {
        // Each stroke is centred on the outline, so half its width shows outside: 41, 38 and 25
        // units. Painting from wide to narrow leaves a 3-unit dark line, 13 units of biscuit, then
        // chocolate; the copies moved down by the thickness form the edge, and the last fill
        // covers what the strokes leave open inside.
        const float thickness = 14;
        canvas.Blur(shape, Theme.Shadow, blur: 14, drop: 62);
        canvas.Stroke(shape.Moved(0, thickness), Tone.Caramel.Deep, 82);
        canvas.Stroke(shape, Tone.Caramel.Deep, 82);
        canvas.Stroke(shape.Moved(0, thickness), Tone.Caramel.Base, 76);
        canvas.Stroke(shape, Theme.Cream, 76);
        canvas.Stroke(shape, Theme.Cocoa, 50);
        canvas.Fill(shape, Theme.Cocoa);
    }

    /// <summary>A word whose letters stand on a gentle arch.</summary>
    private static SKPath Arched(string word, float x, float y, float size)
    {
        const float radius = 2000;
        const float gap = 18;
        var letters = word.Select(letter => Outlines.Lettering(letter.ToString(), 0, 0, size).Swollen(4)).ToList();
        // Starts half the word's width left of the middle; the gap after the last letter is taken
        // off, or the word would sit 9 units too far left.
        var pen = -(letters.Sum(letter => letter.TightBounds.Width + gap) - gap) / 2;
        var arched = new SKPath();
        foreach (var letter in letters)
        {
            var bounds = letter.TightBounds;
            // Distance along the arch divided by its radius gives the angle in radians, turned
            // about a point 2000 below. A letter 200 right of the middle turns by 0.1, about 5.7
            // degrees, and drops about 10.
            var turn = SKMatrix.CreateRotation((pen + bounds.Width / 2) / radius, x, y + radius);
            // Lines up the lowest edge of each letter at 0.35 of the size below y before it is
            // turned, so the letters share one ground line.
            arched = arched.Plus(letter.Moved(x, y + size * 0.35f - bounds.Bottom).Mapped(turn));
            pen += bounds.Width + gap;
        }
        return arched;
    }

    private static void PaintIcedWord(SKCanvas canvas, SKPath word, Tone sponge, Tone icing)
    {
        canvas.Solid(word, sponge, depth: 13, thickness: 12);

        var glaze = word.Op(Drips(word.TightBounds), SKPathOp.Intersect);
        canvas.Inside(word, () => canvas.Emboss(glaze, icing, sponge, depth: 7));
    }

    /// <summary>Icing that covers the top of a word and runs down it.</summary>
    private static SKPath Drips(SKRect word) => Shapes.Build(path =>
    {
        const float step = 27;
        path.MoveTo(word.Left, word.Top);
        var last = word.MidY;
        path.LineTo(word.Left, last);
        for (var i = 0; i * step < word.Width; i++)
        {
            var x = word.Left + i * step;
            // An arch of radius 2000 falls by about d * d / 4000 at a distance d from its middle,
            // so the icing follows the letters: 300 units out it hangs 22.5 lower. A new radius in
            // Arched needs a new divisor here.
            var sag = MathF.Pow(x - word.MidX, 2) / 4000;
            var next = word.MidY - 18 + sag + (i % 2 == 0 ? 14 + 9 * MathF.Sin(i * 1.7f) : -8);
            // Both control points are level with their ends, so neighbouring drips join without a
            // kink.
            path.CubicTo(x + step * 0.7f, last, x + step * 0.3f, next, x + step, next);
            last = next;
        }
        path.LineTo(word.Right + step, word.Top);
        path.Close();
    });

    private static void RegisterComboLettering()
    {
        InlineSprites.Register("combo", ComboLettering("Combo", width: 470, Tone.Strawberry), height: 1.1f);
        InlineSprites.Register("x", ComboLettering("x", width: 104, Stuff.Gold), height: 1.1f);
        foreach (var digit in "0123456789")
            InlineSprites.Register(digit.ToString(), ComboLettering(digit.ToString(), width: 100, Stuff.Gold), height: 1.5f);
    }

    /// <summary>
    /// The white stroke shows 6 units around the letters and the cocoa 13, so 7 units of cocoa
    /// remain outside the white; the wide strokes must come first.
    /// </summary>
    private static Sprite ComboLettering(string text, float width, Tone tone) => new(width, ComboHeight, canvas =>
    {
        var letters = Outlines.Lettering(text, width / 2, ComboHeight / 2 - 4, size: 136).Swollen(2);
        canvas.Stroke(letters.Moved(0, 8), Theme.Cocoa, 26);
        canvas.Stroke(letters, Theme.Cocoa, 26);
        canvas.Stroke(letters, Color.White, 12);
        canvas.Puff(letters, tone, depth: 7);
    })
    { Bleed = 12 };
}
