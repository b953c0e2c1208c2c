/*
 * Lets callers ask for the bonus level popup, without effect.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupLevelBonus
{
    public static void Show() { }
}
