/*
 * Lets callers ask for the season pass; Show opens nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupSeasonPass
{
    public static void Show() { }
}
