/*
 * Plays against a backend whose players and cloud saves can be laid down beforehand in a JSON
 * file. The journeys cover the creation of a player, the daily claims across UTC midnight and
 * under a changed clock, an unreadable cloud copy, and play without a connection. Taking the focus
 * away and giving it back is how they make a running game look at the day again.
 */
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class OnlineJourneys
{
    /// <summary>
    /// The same id goes into the save and the backend's records, which is what ties the two
    /// together.
    /// </summary>
    private const string Player = "3f1c9a4e-0000-4000-8000-000000000001";

    [Fact]
    public void A_fresh_player_is_created_by_the_first_plates_and_keeps_the_token_out_of_every_file()
    {
        using var game = Launch(Saves.PastTutorial);
        // Creation goes on beside the play, so up to six rounds of four moves and half a second
        // give it time; the loop ends once the id has arrived.
        for (var round = 0; round < 6 && game.Save.PlayerId is null; round++)
            game.Play(4).Wait(0.5f);

        var save = game.Save;
        Assert.NotNull(save.PlayerId);
        Assert.StartsWith("Player", save.Name);
        Assert.Equal(Device.AppVersion, save.LastGameVersion);
        // Quitting first means that what the game writes on its way out is searched as well.
        game.Quit();
        foreach (var file in Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain("stand-in-token-", File.ReadAllText(file));
    }

    [Fact]
    public void The_daily_gift_comes_back_on_the_next_utc_day_and_not_before()
    {
        // The backend and the save must agree that today's gift is taken; ClaimDay is the day for
        // which Claims holds.
        var claimedToday = Json.Write(new
        {
            Players = new Dictionary<string, object>
            {
                [Player] = new { Name = "Baker", ClaimDay = "2030-01-15", Claims = new[] { "daily" } },
            },
        });
        using var game = Launch(Saves.PastTutorial
            .With(save => (save.PlayerId, save.IsClaimDaily, save.DayClaimDaily) = (Player, true, 3))
            .WithFile("stand-ins/backend.json", claimedToday));

        // Still the same UTC day, so the return must leave both the claim and the calendar day
        // alone.
        game.Focus(false).Focus(true).Wait(1);
        Assert.Equal((true, 3), (game.Save.IsClaimDaily, game.Save.DayClaimDaily));

        // Five minutes past UTC midnight is enough: the claim opens again and the calendar moves
        // from day 3 to day 4.
        game.SetClock(new DateTimeOffset(2030, 1, 16, 0, 5, 0, TimeSpan.Zero)).Focus(false).Focus(true).Wait(1);
        Assert.Equal((false, 4), (game.Save.IsClaimDaily, game.Save.DayClaimDaily));
    }

    [Fact]
    public void A_clock_set_back_brings_no_day_of_rewards_again_and_one_set_forward_does()
    {
        var claimedToday = Json.Write(new
        {
            Players = new Dictionary<string, object>
            {
                [Player] = new { Name = "Baker", ClaimDay = "2030-01-15", Claims = new[] { "daily", "spin", "freecoin" } },
            },
        });
        using var game = Launch(Saves.PastTutorial
            .With(save => (save.PlayerId, save.IsClaimDaily, save.IsFreeSpin, save.CollectFreeCoin, save.DayClaimDaily) = (Player, true, true, true, 3))
            .WithFile("stand-ins/backend.json", claimedToday));

        (DateTimeOffset Instant, bool IsClaimed, int CalendarDay)[] launches =
        [
            (new(2030, 1, 14, 12, 0, 0, TimeSpan.Zero), true, 3),
            (new(2030, 1, 1, 8, 0, 0, TimeSpan.Zero), true, 3),
            (new(2030, 1, 15, 23, 50, 0, TimeSpan.Zero), true, 3),
            (new(2030, 1, 16, 0, 5, 0, TimeSpan.Zero), false, 4),
        ];
        // The first offset is counted from here, so this must be the time at which the game above
        // was launched.
        var clock = new DateTimeOffset(2030, 1, 15, 12, 0, 0, TimeSpan.Zero);
        foreach (var (instant, isClaimed, calendarDay) in launches)
        {
            // Relaunch takes an offset, not an instant: the first is 14 January less 15 January,
            // minus 24 hours, and sets the clock back.
            game.Relaunch(later: instant - clock).Focus(false).Focus(true).Wait(1);
            clock = instant;

            var save = game.Save;
            // The instant stands on both sides only so that a failure shows which launch it
            // belongs to.
            Assert.Equal((instant, isClaimed, isClaimed, isClaimed, calendarDay),
                (instant, save.IsClaimDaily, save.IsFreeSpin, save.CollectFreeCoin, save.DayClaimDaily));
        }
    }

    [Fact]
    public void A_cloud_copy_that_is_no_copy_is_refused_on_screen_and_the_progress_here_is_kept()
    {
        // The copy is sound Base64 and sound JSON but an empty object, so it can only be refused
        // for lacking the content of a save.
        var notACopy = Json.Write(new
        {
            Players = new Dictionary<string, object> { [Player] = new { Name = "Baker" } },
            Saves = new Dictionary<string, string> { ["sixth-slice/social-1"] = Convert.ToBase64String("{}"u8.ToArray()) },
        });
        // IdFb matches the end of the key under which the copy is stored, and IsCanPullData lets
        // the player ask for it.
        using var game = LaunchToHome(Saves.MidGame
            .With(save => (save.PlayerId, save.IdFb, save.IsCanPullData) = (Player, "social-1", true))
            .WithFile("stand-ins/backend.json", notACopy));
        // Taken after Home has settled, so that what the launch itself changes does not count as a
        // loss of progress.
        var before = game.Wait(2).Dismiss().Wait(1).Dismiss().Wait(1).Save;

        game.Tap("Profile").Wait(1).Settle().Tap("cloud_retrieve").Wait(1).Settle().Tap("Confirm").Wait(2.6f);

        Assert.Contains("The cloud copy could not be read. Your progress here is kept.", game.State.Texts);
        var after = game.Save;
        Assert.Equal((before.coin, before.level), (after.coin, after.level));
        Assert.Equal(before.Unlockedcake, after.Unlockedcake);
    }

    [Fact]
    public void Offline_nothing_is_asked_and_the_board_plays_on()
    {
        using var game = Launch(Saves.PastTutorial);
        // Goes offline before the first move, and the focus change adds the moment at which an
        // online game would ask for the day.
        game.Online(false).Play(12).Focus(false).Focus(true).Wait(1);

        Assert.Null(game.Save.PlayerId);
        Assert.Empty(game.Records("crashes"));
    }
}
