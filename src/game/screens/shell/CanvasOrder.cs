/*
 * Sorting orders for the canvases, where a higher number covers a lower one; from Hud up they are
 * ten apart, which leaves room for a new layer between two.
 */
namespace SixthSlice.Game.Screens.Shell;

/// <summary>What covers what, back to front. A scene's camera draws at 0.</summary>
public static class CanvasOrder
{
    public const int Backdrop = -100;
    public const int Hud = 10;
    public const int Popup = 20;
    /// <summary>
    /// Covers Popup, while Popup2 and higher cover it.
    /// </summary>
    public const int TopUI = 30;
    public const int Popup2 = 40;
    public const int Popup3 = 50;
    public const int Popup4 = 60;
    public const int Popup5 = 70;
    public const int NewCake = 80;
    public const int BorrowedWallet = 90;
    public const int PurchaseSuccess = 100;
    public const int Fx = 110;
    public const int TicketBreak = 120;
    public const int SystemDialog = 130;
    public const int Toast = 140;
    public const int Indicator = 150;
    public const int Transition = 160;
}
