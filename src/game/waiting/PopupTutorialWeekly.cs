/*
 * Lets callers ask for the weekly tutorial; Show displays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupTutorialWeekly
{
    public static void Show() { }
}
