/*
 * Lets callers ask for the shop popup; Show opens nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupShop
{
    public static void Show() { }
}
