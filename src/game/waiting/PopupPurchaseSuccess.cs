/*
 * Takes the purchased items, or null, and displays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupPurchaseSuccess
{
    public static void Show(List<ItemConfig>? ListItem) { }
}
