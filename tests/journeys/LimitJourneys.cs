/*
 * Launches with values that ordinary code would overflow or fail to look up, plays on, and reads
 * the save back. The three edges are amounts at int.MaxValue, a clock in the last hours that
 * DateTimeOffset can express, and a cake kind that does not exist. Two of the journeys also
 * relaunch, so the values must survive being written and loaded.
 */
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

/// <summary>A player whose save stands at the edge of what it can hold, or beyond what play could have left in it.</summary>
public class LimitJourneys
{
    private const int Most = int.MaxValue;
    private const int Cakes = 10;

    [Fact]
    public void Coins_score_and_experience_at_their_most_stay_there_through_play_and_a_restart()
    {
        // Score and experience start 5 below the top, so a gain of 6 or more would wrap to a
        // negative number if it were simply added.
        var player = Saves.At(level: 8, cakes: Cakes).With(save =>
        {
            (save.coin, save.score, save.leaderBoardScore, save.nextScore) = (Most, Most - 5, Most - 5, Most);
            (save.level, save.expUser, save.CoinFarm, save.combo) = (Most, Most - 5, Most, Most - 1);
        });
        using var game = Launch(player);

        game.Play(30).Settle();
        var played = game.Save;
        game.Relaunch();

        foreach (var save in new[] { played, game.Save })
        {
            Assert.Equal((Most, Most, Most, Most, Most), (save.coin, save.score, save.leaderBoardScore, save.level, save.expUnlock));
            // These four may move during play, so only their range is checked; a wrapped amount
            // would show as a negative one.
            Assert.All([save.expUser, save.nextScore, save.CoinFarm, save.combo], amount => Assert.InRange(amount, 0, Most));
        }

        // The first cake served reached the goal of the score bar, so the board did pay out.
        Assert.True(played.Unlockedcake.Count > Cakes);
    }

    [Fact]
    public void The_last_evening_of_the_calendar_opens_the_daily_screens_and_plays_without_a_fault()
    {
        // Adding a day to this instant, or even two hours, passes DateTimeOffset.MaxValue and
        // throws, which is what countdowns to tomorrow would run into.
        var lastEvening = new DateTimeOffset(9999, 12, 31, 22, 30, 0, TimeSpan.Zero);
        using var game = LaunchToHome(Saves.MidGame, new DriveOptions { Clock = lastEvening });
        game.Wait(2).Dismiss().Wait(1).Dismiss().Wait(1);

        // Dismissing twice, with a wait between, also clears a popup that opens once the first has
        // gone.
        foreach (var button in (string[])["DailyGift", "Wheel", "WeeklyContest", "AdStreak"])
            game.Tap(button).Wait(2).Settle().Dismiss().Wait(1).Dismiss().Wait(1);
        game.Tap("tab_shop").Wait(2).Tap("tab_quests").Wait(2).Tap("tab_home").Wait(1).Tap("play").Wait(3).Play(20).Wait(5);

        Assert.Equal("Gameplay", game.State.Scene);
    }

    [Fact]
    public void Kinds_of_cake_that_no_cake_is_leave_play_and_the_board_deals_the_others()
    {
        // Takes the place of the first kind in use, so dealing would meet 999 if it were not
        // dropped.
        using var game = Launch(Saves.At(level: 8, cakes: Cakes).With(save => save.Cakeusing[0] = 999));

        game.Play(5).Relaunch().Play(3);

        Assert.DoesNotContain(999, game.Save.Cakeusing);
        Assert.Equal(Cakes, game.Save.Unlockedcake.Count(kind => kind != 999));
    }
}
