namespace SixthSlice.Game.Board.Input;

public sealed partial class TouchManager
{
    private const float WholeView = 200;

    private static readonly Template<Node> Blocker =
        new("TouchBlocker", () => new Node("Blocker").OnLayer(BoardLayers.UI).And(new BoxCollider(WholeView, 1, WholeView)));

    private readonly HammerRig _rig;
    private readonly Node _objDarkMode;

    /// <summary>Makes the input of a board scene, with its hammers and its night-time look.</summary>
    public TouchManager() => this.With(Floor(), _rig = new HammerRig(), _objDarkMode = Nightfall().Hidden());

    // A plate aims at a cell well behind its grip. At this height and slope, that is the cell seen under the pointer.
    private static Node Floor() => new Node("Floor").OnLayer(BoardLayers.Floor)
        .At(0, 2.15f, -2.6f).Turned(8, 0, 0)
        .And(new BoxCollider(WholeView, 0.01f, WholeView));

    private static Node Nightfall() => new Node("Dark mode").With(
        new Canvas(CanvasOrder.Backdrop + 1).With(new Image { Color = Color.Hex(0x1C1440, alpha: 0.84f) }.Fill()),
        new Light { Color = new Color(0.84f, 0.82f, 0.93f) });
}
