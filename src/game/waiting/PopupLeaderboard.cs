/*
 * Lets callers ask for the leaderboard popup; Show opens nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupLeaderboard
{
    public static void Show() { }
}
