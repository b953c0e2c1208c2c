using SkiaSharp;

namespace SixthSlice.Game.Meta.Bakery;

/// <summary>The pictures of the bakery: its shelves and the garlands over the special ones.</summary>
public static class BakeryArt
{
    private const float ShelfWidth = 500;
    private const float ShelfHeight = 120;
    private const float GarlandWidth = 500;
    private const float GarlandHeight = 90;

    // A little lantern pumpkin with its ribs and stalk, for the Halloween shelves.
    private static readonly Motif Pumpkin = new((canvas, color) =>
    {
        canvas.Fill(Shapes.Box(-6, -44, 12, 20, 4), Tone.Pistachio.Dark);
        foreach (var (x, width) in ((float, float)[])[(-22, 24), (22, 24), (0, 26)])
            canvas.Fill(Shapes.Oval(x, 6, width, 34), color, color.Darker(0.2f));
        canvas.Fill(Shapes.Polygon(new(-18, 0), new(-6, 0), new(-12, -10)), Tone.Honey.Light);
        canvas.Fill(Shapes.Polygon(new(18, 0), new(6, 0), new(12, -10)), Tone.Honey.Light);
        canvas.Fill(Shapes.Path("M-20 16 Q0 30 20 16 L12 22 L6 17 L0 23 L-6 17 L-12 22 Z"), Tone.Honey.Light);
    });

    /// <summary>A wooden shelf seen from a little above, with its front edge.</summary>
    public static Sprite Shelf { get; } = new(ShelfWidth, ShelfHeight, canvas =>
    {
        var top = Shapes.Box(12, 18, ShelfWidth - 24, 56, 16);
        canvas.Blur(Shapes.Box(16, 40, ShelfWidth - 32, 70, 18), Theme.Shadow, 10, drop: 10);
        canvas.Fill(top, Tone.Caramel.Light, Tone.Caramel.Base);
        for (var x = 60f; x < ShelfWidth - 30; x += 97)
            canvas.Fill(Shapes.Box(x, 26, 46, 3, 1.5f), Tone.Caramel.Dark.WithAlpha(0.25f));
        var front = Shapes.Box(4, 62, ShelfWidth - 8, 40, 14);
        canvas.Fill(front, Tone.Caramel.Base, Tone.Caramel.Dark, Tone.Caramel.Deep);
        canvas.Fill(Shapes.Box(18, 66, ShelfWidth - 36, 5, 2.5f), Color.White.WithAlpha(0.45f));
        canvas.Stroke(front, Tone.Cocoa.Dark.WithAlpha(0.35f), 2.5f);
    });

    /// <summary>The garlands over the shelves of special cakes, by their decor number: gold stars, pumpkins, hearts.</summary>
    public static IReadOnlyList<Sprite> Garlands { get; } =
    [
        Garland(Motif.Star, [Tone.Honey.Base, Tone.Honey.Light], Tone.Honey.Dark),
        Garland(Pumpkin, [Tone.Pumpkin.Base, Tone.Pumpkin.Light], Tone.Violet.Base),
        Garland(Motif.Heart, [Tone.Rose.Base, Tone.Strawberry.Light], Tone.Rose.Dark),
    ];

    private static Sprite Garland(Motif motif, Color[] colors, Color cord) => new(GarlandWidth, GarlandHeight, canvas =>
    {
        var string_ = Shapes.Path($"M10 14 Q{GarlandWidth / 2} 70 {GarlandWidth - 10} 14");
        canvas.Stroke(string_, cord, 4);
        const int count = 7;
        for (var i = 0; i < count; i++)
        {
            var share = (i + 0.5f) / count;
            var x = float.Lerp(10, GarlandWidth - 10, share);
            var sag = 4 * share * (1 - share);
            var y = 14 + sag * 28 + 18;
            motif.Paint(canvas, x, y, (i % 2 == 0 ? -1 : 1) * 10, 0.4f, colors[i % colors.Length]);
        }
    });
}
