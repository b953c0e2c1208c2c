/*
 * Lets callers ask for the mini-game's start popup, without effect.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupStartMiniGame
{
    public static void Show() { }
}
