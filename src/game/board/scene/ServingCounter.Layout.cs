namespace SixthSlice.Game.Board.Scene;

public sealed partial class ServingCounter
{
    private const float Width = 5.7f;
    private const float Depth = 1.62f;
    private const float Thickness = 0.3f;

    private static readonly Sprite Doily = new(240, 240, canvas =>
    {
        const int scallops = 20;
        for (var i = 0; i < scallops; i++)
        {
            var at = Shapes.Polar(120, 120, 100, 360f * i / scallops);
            canvas.Fill(Shapes.Circle(at.X, at.Y, 17), Color.White);
        }
        canvas.Fill(Shapes.Circle(120, 120, 102), Color.White);
        for (var i = 0; i < scallops; i++)
        {
            var at = Shapes.Polar(120, 120, 100, 360f * i / scallops);
            canvas.Fill(Shapes.Circle(at.X, at.Y, 5), Tone.Cream.Dark);
        }
        canvas.Stroke(Shapes.Circle(120, 120, 80), Tone.Cream.Dark.WithAlpha(0.6f), 3);
    });

    private static Node Furniture(Livery livery) => new Node("Furniture").At(0, 0, SlotZ)
        .With(GroundShadow.Under(Width, Depth, height: Thickness), new MeshRenderer(Board(livery)))
        .With(Enumerable.Range(0, SlotCount).Select(slot =>
            new SpriteRenderer(Doily, width: 1.24f) { Alpha = 0.7f, SortingOrder = -1 }.At(OffsetOf(slot), 0.004f, 0).Turned(90, 0, 0)));

    /// <summary>A long serving board: an enamelled rim around a wooden top.</summary>
    private static Mesh Board(Livery livery)
    {
        var mesh = new MeshBuilder();
        var outline = Outline.RoundedRectangle(Width, Depth, radius: 0.55f, steps: 8);
        mesh.At(0, -Thickness - 0.02f, 0).Painted(livery.Ribbon.Base).Extrude(outline, Thickness, bevel: 0.09f, steps: 3);
        mesh.At(0, -0.05f, 0)
            .Painted(point => Color.Lerp(livery.Rim.Light, livery.Rim.Base, 0.5f + point.Z / Depth))
            .Extrude(outline.Grown(-0.1f), height: 0.05f, bevel: 0.02f);
        return mesh.Build();
    }
}
