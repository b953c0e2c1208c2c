/*
 * Lets callers ask for the weekly contest; Show opens nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupWeeklyContest
{
    public static void Show() { }
}
