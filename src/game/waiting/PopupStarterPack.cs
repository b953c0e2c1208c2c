/*
 * Lets callers offer the starter pack; Show displays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupStarterPack
{
    public static void Show() { }
}
