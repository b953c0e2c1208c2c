/*
 * Lets callers announce an ad break; Show returns at once.
 */
namespace SixthSlice.Game.Waiting;

public sealed class PopupBreakAds
{
    public static void Show() { }
}
