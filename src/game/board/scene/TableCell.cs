namespace SixthSlice.Game.Board.Scene;

/// <summary>The places of any table, and the highlights that mark them.</summary>
public static class TableCell
{
    private const float PulseSeconds = 0.8f;

    /// <summary>A place that a dragged plate can find; its collider reaches up to where the plate hangs.</summary>
    public static Node Build(Vector3 position) => new Node("Cell").At(position).OnLayer(BoardLayers.Cell)
        .And(new BoxCollider(0.6f, 4, 0.6f) { Center = new Vector3(0, 2, 0) });

    /// <summary>The glow of a place that would take the dragged plate; hidden at first.</summary>
    public static Node Selector(Vector3 position)
    {
        var glow = TableModels.Highlight();
        var pulse = new Clip(PulseSeconds, loops: true)
            .Pose(time => glow.Node.Scale = 1.08f + 0.03f * float.SinPi(2 * time / PulseSeconds));
        return new Node("Selector").At(position).Hidden().And(new Animator(pulse)).With(glow);
    }
}
