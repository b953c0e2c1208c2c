using SkiaSharp;

namespace SixthSlice.Game.Modes.Valentine;

/// <summary>The X and the O of the Valentine game: a golden cross and a rose ring, glossy like icing.</summary>
public static class Xoxo
{
    /// <summary>The cells of the Valentine table that give an O; every other cell gives an X.</summary>
    public static readonly IReadOnlyList<int> OCells = [3, 6, 7, 8, 11, 12];

    /// <summary>The plan of the Valentine table: a heart, whose right half gives the O.</summary>
    public static readonly TableShape Heart = new("oo.oo", "ooooo", ".ooo.", "..o..");

    /// <summary>The cross.</summary>
    public static Sprite X { get; } = new(160, 160, canvas =>
    {
        foreach (var turn in new[] { 45f, -45f })
        {
            canvas.Placed(80, 80, turn, 1, () =>
            {
                var bar = Shapes.Box(-62, -20, 124, 40, 20);
                canvas.Blur(bar, Theme.Shadow, blur: 6, drop: 6);
                canvas.Fill(bar, Tone.Honey.Light, Tone.Honey.Dark);
                canvas.Stroke(bar, Tone.Honey.Deep, 5);
                canvas.Fill(Shapes.Box(-48, -14, 96, 9, 4.5f), Color.White.WithAlpha(0.7f));
            });
        }
    });

    /// <summary>The ring.</summary>
    public static Sprite O { get; } = new(160, 160, canvas =>
    {
        var ring = Shapes.Build(path =>
        {
            path.AddCircle(80, 80, 60);
            path.AddCircle(80, 80, 32, SKPathDirection.CounterClockwise);
        });
        canvas.Blur(ring, Theme.Shadow, blur: 6, drop: 6);
        canvas.Fill(ring, Tone.Rose.Light, Tone.Rose.Dark);
        canvas.Stroke(ring, Tone.Rose.Deep, 5);
        canvas.Stroke(Shapes.Build(path => path.AddArc(new SKRect(34, 34, 126, 126), 200, 70)), Color.White.WithAlpha(0.75f), 8);
    });

    /// <summary>Whether a cell of the Valentine table gives an O.</summary>
    public static bool IsO(int cell) => OCells.Contains(cell);

    /// <summary>The Valentine table, with each cell's mark laid into its floor.</summary>
    public static ShapedTable Table()
    {
        var table = new ShapedTable(Heart, TableSkins.Valentine);
        foreach (var (index, cell) in table.Cells.Index())
        {
            cell.With(new SpriteRenderer(IsO(index) ? O : X, width: 0.62f) { Alpha = 0.55f, SortingOrder = TableModels.FloorOrder + 1 }
                .At(0, 0.004f, 0).Turned(90, 0, 0));
        }
        return table;
    }
}
