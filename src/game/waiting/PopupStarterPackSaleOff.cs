/*
 * Lets callers offer the discounted starter pack; Show displays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupStarterPackSaleOff
{
    public static void Show() { }
}
