/*
 * Lets callers ask for the watch-ads popup; Show opens nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupWatchAds
{
    public static void Show() { }
}
