/*
 * Declares one static handle for each canvas and builds them all, after four shared components,
 * under a single "Shell" node. The handles outlive a scene: Build makes fresh canvases on every
 * call, and a handle's Find searches the stage by tag once the node it remembers is gone.
 */
namespace SixthSlice.Game.Screens.Shell;

/// <summary>The tagged canvases that every scene with popups holds.</summary>
public static class SceneCanvases
{
    internal static readonly TaggedCanvas Popup = new("Canvas Popup", CanvasOrder.Popup);
    internal static readonly TaggedCanvas TopUI = new("CanvasTopUI", CanvasOrder.TopUI);
    internal static readonly TaggedCanvas Popup2 = new("Canvas Popup 2", CanvasOrder.Popup2);
    internal static readonly TaggedCanvas Popup3 = new("Canvas Popup 3", CanvasOrder.Popup3);
    internal static readonly TaggedCanvas Popup4 = new("Canvas Popup 4", CanvasOrder.Popup4);
    internal static readonly TaggedCanvas Popup5 = new("Canvas Popup 5", CanvasOrder.Popup5);
    internal static readonly TaggedCanvas PurchaseSuccess = new("CanvasPurchaseSuccess", CanvasOrder.PurchaseSuccess);
    internal static readonly TaggedCanvas Fx = new("Canvas FX", CanvasOrder.Fx);
    internal static readonly TaggedCanvas TicketBreak = new("Canvas Ticket Break", CanvasOrder.TicketBreak);

    /// <summary>
    /// Stays below the fields it lists, because static initialisers run in textual order and an
    /// earlier array would hold nulls. Build creates just the canvases listed here.
    /// </summary>
    private static readonly TaggedCanvas[] All = [Popup, TopUI, Popup2, Popup3, Popup4, Popup5, PurchaseSuccess, Fx, TicketBreak];

    /// <summary>The canvases, and the managers that popups rely on. A scene lists this first.</summary>
    public static Node Build() => new Node("Shell")
        .With(new SkipTicketManager(), new EffectManager(), new TopUIShow(), new FpsDisplay())
        .With(All.Select(canvas => canvas.Build()));
}
