namespace SixthSlice.Game.Screens.Shell;

public abstract partial class Popups
{
    /// <summary>The lowest popup canvas; it carries the top bar on the home screen.</summary>
    public static Node? CanvasPopup => SceneCanvases.Popup.Find();

    /// <summary>Where the top bar stands outside the home screen.</summary>
    public static Node? CanvasTopUI => SceneCanvases.TopUI.Find();

    /// <summary>For popups that others open over.</summary>
    public static Node? CanvasPopup2 => SceneCanvases.Popup2.Find();

    /// <summary>For most popups.</summary>
    public static Node? CanvasPopup3 => SceneCanvases.Popup3.Find();

    /// <summary>For the season pass.</summary>
    public static Node? CanvasPopup4 => SceneCanvases.Popup4.Find();

    /// <summary>For popups that open over all others.</summary>
    public static Node? CanvasPopup5 => SceneCanvases.Popup5.Find();

    /// <summary>For the rewards-received popup.</summary>
    public static Node? CanvasPopupPS => SceneCanvases.PurchaseSuccess.Find();

    /// <summary>For flying currency.</summary>
    public static Node? CanvasFX => SceneCanvases.Fx.Find();

    /// <summary>For the ticket-tear overlay.</summary>
    public static Node? CanvasTicketBreak => SceneCanvases.TicketBreak.Find();
}
