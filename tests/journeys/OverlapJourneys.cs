using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

/// <summary>Nothing on the board, or in the popups around it, covers anything else by accident, in every window shape.</summary>
public class OverlapJourneys
{
    public static TheoryData<int, int> Shapes => new() { { 540, 960 }, { 540, 1200 }, { 720, 960 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_board_its_pause_and_its_wheel_overlap_nothing(int width, int height)
    {
        using var game = Launch(Saves.MidGame, new DriveOptions { Size = (width, height) });
        game.Dismiss().Settle().Play(3).Settle();
        AssertClear(game, "the board");

        game.Tap("Settings").Until("PopupPause").Settle();
        AssertClear(game, "the pause popup");

        game.Dismiss().Settle().Tap("Spin").Until("PopupLuckyWheel").Settle();
        AssertClear(game, "the lucky wheel");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_popups_that_open_from_home_overlap_nothing(int width, int height)
    {
        using var game = LaunchToHome(Saves.MidGame, new DriveOptions { Size = (width, height) });
        game.Dismiss().Settle();
        foreach (var (entry, popup) in new[] { ("Wheel", "PopupLuckyWheel"), ("BonusLevel", "PopupLevelBonus"), ("DailyGift", "PopupDailyGift") })
        {
            game.Tap(entry).Until(popup).Settle();
            AssertClear(game, popup);
            game.Dismiss().Settle();
        }
    }

    private static void AssertClear(Journey game, string screen) =>
        Assert.True(game.State.Overlaps.Length == 0, $"On {screen}: {string.Join("; ", game.State.Overlaps)}");
}
