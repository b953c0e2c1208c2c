/*
 * Lets callers ask for the daily gift; Show grants nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupDailyGift
{
    public static void Show() { }
}
