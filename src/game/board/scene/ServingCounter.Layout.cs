/*
 * Gives the counter its size and look, with a flat doily under each slot.
 */
namespace SixthSlice.Game.Board.Scene;

public sealed partial class ServingCounter
{
    private const float Width = 6.6f;
    private const float Depth = 1.5f;

    private static readonly Sprite Doily = new(240, 240, canvas =>
    {
        const int scallops = 20;
        // Centres lie 18 degrees apart at radius 100, so scallops of radius 17 reach 117, just
        // inside the sprite's half-width of 120.
        var rim = Enumerable.Range(0, scallops).Select(i => Shapes.Polar(120, 120, 100, 360f * i / scallops)).ToList();
        rim.ForEach(at => canvas.Fill(Shapes.Circle(at.X, at.Y, 17), Color.White));
        canvas.Fill(Shapes.Circle(120, 120, 102), Color.White);
        rim.ForEach(at => canvas.Fill(Shapes.Circle(at.X, at.Y, 5), Tone.Cream.Dark));
        canvas.Stroke(Shapes.Circle(120, 120, 80), Tone.Cream.Dark.WithAlpha(0.6f), 3);
    });

    /// <summary>
    /// The doilies are children of the model, already at SlotZ, so only x varies: -1.84, 0 and
    /// 1.84.
    /// </summary>
    private static Node Furniture(TableSkin skin) => TableModels.Counter(skin, Width, Depth).At(0, 0, SlotZ)
        .With(Enumerable.Range(0, SlotCount).Select(slot =>
            new SpriteRenderer(Doily, width: 1.2f) { Alpha = 0.8f, SortingOrder = -1 }.At(OffsetOf(slot), 0.004f, 0).Turned(90, 0, 0)));
}
