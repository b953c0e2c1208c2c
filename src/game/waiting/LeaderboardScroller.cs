/*
 * Builds the rank tab from WaitingPage; data requests keep the base behaviour.
 */
namespace SixthSlice.Game.Waiting;

public sealed class LeaderboardScroller : LeaderBoardScrollerBase
{
    public static Node Build() => WaitingPage.Build(Icons.Trophy, "tab_rank");
}
