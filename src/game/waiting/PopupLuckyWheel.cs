/*
 * Lets callers ask for the lucky wheel; Show opens nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupLuckyWheel
{
    public static void Show() { }
}
