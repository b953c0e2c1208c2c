/*
 * Checks the rank banner on two arrivals at home, one after a climb and one with the rank
 * unchanged, and that it is gone three seconds later each time.
 */
using System.Globalization;
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class ClimbJourneys
{
    [Fact]
    public void Each_arrival_at_home_slides_the_climb_banner_in_above_the_play_button_and_takes_it_away_again()
    {
        using var game = LaunchToHome(Saves.PastTutorial.With(save => save.leaderBoardScore = 4000));
        // The first arrival also shows the side bar's hint, once per installation; the banner waits for it to go.
        game.Dismiss().Wait(7.5f);
        // The first climb counts from 100,000, so a rank of 60,000 would show "+40000".
        var rank = game.Save.currentRank;
        Assert.InRange(rank, 2, 99_999);
        Assert.Contains($"+{100_000 - rank}", game.State.Texts);
        Assert.Contains(rank.ToString(CultureInfo.InvariantCulture), game.State.Texts);
        Assert.Contains("play", game.State.Buttons);
        game.Wait(3);
        Assert.DoesNotContain(game.State.Texts, IsClimb);

        game.Tap("play").Until("Gameplay").Settle();
        game.Tap("Settings").Until("PopupPause").Tap("Home").Until("Home").Dismiss().Wait(2.2f);
        // No score was made in between, so the climb is 0 and the rank stays.
        Assert.Contains("+0", game.State.Texts);
        Assert.Equal(rank, game.Save.currentRank);
        game.Wait(3);
        Assert.DoesNotContain(game.State.Texts, IsClimb);

        game.Tap("tab_rank").Wait(1.5f);
        Assert.DoesNotContain(game.State.Texts, IsClimb);
    }

    /// <summary>
    /// The length is tested first because a lone "+" has no second character.
    /// </summary>
    private static bool IsClimb(string text) => text.Length > 1 && text[0] == '+' && char.IsAsciiDigit(text[1]);
}
