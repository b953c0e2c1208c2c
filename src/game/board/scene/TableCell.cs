namespace SixthSlice.Game.Board.Scene;

/// <summary>The places of any table, and the highlights that mark them.</summary>
public static class TableCell
{
    private static readonly Sprite Halo = new(200, 200, canvas =>
    {
        var ring = Shapes.Circle(100, 100, 70);
        canvas.Blur(Shapes.Circle(100, 100, 78), Theme.Honey, blur: 9);
        canvas.FillRadial(ring, new(100, 100), 70, Color.White, Tone.Honey.Light.Lighter(0.4f), Tone.Honey.Light);
        canvas.Stroke(ring, Color.White, 7);
    });

    /// <summary>A place that a dragged plate can find; its collider reaches up to where the plate hangs.</summary>
    public static Node Build(Vector3 position) => new Node("Cell").At(position).OnLayer(BoardLayers.Cell)
        .And(new BoxCollider(0.6f, 4, 0.6f) { Center = new Vector3(0, 2, 0) });

    /// <summary>The glow of a place that would take the dragged plate; hidden at first.</summary>
    public static Node Selector(Vector3 position)
    {
        var glow = new SpriteRenderer(Halo, width: 1.45f) { SortingOrder = 2 }.At(0, 0.06f, 0).Turned(90, 0, 0);
        var pulse = new Clip(seconds: 0.8f, loops: true).Pose(time => glow.Node.Scale = 1 + 0.04f * float.SinPi(time / 0.4f));
        return new Node("Selector").At(position).Hidden().And(new Animator(pulse)).With(glow);
    }
}
