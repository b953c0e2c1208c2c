/*
 * Lets callers ask for the purchase streak; Show does nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupIAPStreak
{
    public static void Show() { }
}
