using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Pictures
{
    private const float ComboHeight = 150;

    /// <summary>The game's name under a cake whose sixth slice is dropping into place; 900 by 820.</summary>
    public static Sprite Logo { get; } = new(900, 820, PaintLogo) { Bleed = 24 };

    private static void PaintLogo(SKCanvas canvas)
    {
        var sixth = Arched("Sixth", 450, 456, size: 270);
        var slice = Arched("Slice", 450, 664, size: 290);
        var plaque = sixth.Plus(slice).Swollen(24).Plus(Shapes.Box(190, 440, 520, 260, 60));
        var rim = plaque.Swollen(14);

        canvas.Placed(450, 200, degrees: 0, scale: 1.12f, () => LogoCake.Paint(canvas));
        canvas.Blur(rim, Theme.Shadow, blur: 12, drop: 26);
        canvas.Solid(rim, Tone.Cream with { Deep = Tone.Caramel.Dark }, depth: 6, thickness: 14);
        canvas.Fill(plaque, Tone.Cocoa.Base, Tone.Cocoa.Dark, Tone.Cocoa.Deep);
        PaintIcedWord(canvas, sixth, Stuff.Gold, Stuff.Icing);
        PaintIcedWord(canvas, slice, Tone.Strawberry, Stuff.Icing);
        canvas.Twinkle(742, 392, 40);
        canvas.Twinkle(148, 640, 30);
    }

    /// <summary>A word whose letters stand on a gentle arch.</summary>
    private static SKPath Arched(string word, float x, float y, float size)
    {
        const float radius = 2000;
        const float gap = 20;
        var letters = word.Select(letter => Outlines.Lettering(letter.ToString(), 0, 0, size).Swollen(5)).ToList();
        var pen = -(letters.Sum(letter => letter.TightBounds.Width + gap) - gap) / 2;
        var arched = new SKPath();
        foreach (var letter in letters)
        {
            var bounds = letter.TightBounds;
            var turn = SKMatrix.CreateRotation((pen + bounds.Width / 2) / radius, x, y + radius);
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
            var sag = MathF.Pow(x - word.MidX, 2) / 4000;
            var next = word.MidY - 18 + sag + (i % 2 == 0 ? 14 + 9 * MathF.Sin(i * 1.7f) : -8);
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
