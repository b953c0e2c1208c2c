/*
 * Lets callers ask for the cake replacement popup, without effect.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupReplaceCake
{
    public static void Show() { }
}
