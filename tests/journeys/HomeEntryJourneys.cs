using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

/// <summary>Home's entries into the other games and pages, by pointer, from a player past their levels.</summary>
public class HomeEntryJourneys
{
    [Fact]
    public void The_mini_game_opens_from_its_home_icon_and_the_quests_tab_from_level_four()
    {
        using var game = LaunchToHome(Saves.MidGame);
        game.Dismiss().Wait(1).Dismiss().Tap("tab_quests").Wait(1).Settle();
        Assert.Contains("GoTo", game.State.Buttons);
        Assert.Contains("Daily Quests", game.State.Texts);
        Assert.Contains("Play 1 bonus level", game.State.Texts);
        Assert.Contains("Use turbo 1 time", game.State.Texts);
        Assert.DoesNotContain("Quests open at level 4.", game.State.Texts);
        // The side bar's hint came after the offer, and points at a handle that this page does not have.
        Assert.DoesNotContain("Visit past seasons here!", game.State.Texts);

        game.Tap("tab_home").Wait(1).Settle().Tap("MiniGameOpen").Until("PopupStartMiniGame").Settle()
            .Tap("Play").Until("MiniGame").Settle();
        Assert.Equal("MiniGame", game.State.Scene);
    }
}
