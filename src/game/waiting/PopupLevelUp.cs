/*
 * Lets callers announce a new level; Show displays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupLevelUp
{
    public static void Show() { }
}
