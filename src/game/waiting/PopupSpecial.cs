/*
 * Ignores whether the call came from a banner and displays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupSpecial
{
    public static void Show(bool isFromBanner) { }
}
