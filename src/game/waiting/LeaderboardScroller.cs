namespace SixthSlice.Game.Waiting;

public static class LeaderboardScroller
{
    public static Node Build() => WaitingPage.Build(Icons.Trophy, "tab_rank");

    public static void Reload() { }
}
