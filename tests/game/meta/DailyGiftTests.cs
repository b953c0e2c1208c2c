/*
 * Claims from the daily gift calendar on the home screen and checks the coins and claim flags in
 * the save. OpenCalendar launches the game, clears the popups in the way and opens the calendar;
 * its caller owns the returned game and must dispose of it.
 */
namespace SixthSlice.Tests.Game.Meta;

public class DailyGiftTests
{
    private static DataGameInit Save => DataGameSave.data;

    private static TestGame OpenCalendar(Install player)
    {
        var game = TestGame.LaunchToHome(player);
        game.Dismiss().Wait(1).Dismiss().Wait(1).Tap("DailyGift").Until("PopupDailyGift").Settle();
        return game;
    }

    [GameFact]
    public void A_second_claim_from_the_reward_grants_the_gift_again_and_shows_twice_its_amount()
    {
        using var game = OpenCalendar(Saves.MidGame.With(save => save.AmountSkipTicket = 2));
        var coins = Save.coin;

        game.Tap("Day1/claim").Wait(2).Settle();
        Assert.Equal(coins + 100, Save.coin);
        Assert.True(Save.IsClaimDaily);

        game.Tap("Reward/Ticket").Wait(3).Settle();
        // Day 1 grants 100 coins, and the ticket grants the same again: 100 and then 200 above the
        // starting amount. The reward then shows the total of 200, not the second 100.
        Assert.Equal(coins + 200, Save.coin);
        Assert.True(Save.IsClaimDailyAgain);
        Assert.Contains("200", game.State.Texts);
        // With the button gone the gift can't be claimed a third time.
        Assert.DoesNotContain("Ticket", game.State.Buttons);

        game.Tap("Reward/continue").Wait(2).Settle();
        Assert.DoesNotContain("claim", game.State.Buttons);
        Assert.Equal(coins + 200, Save.coin);
    }

    [GameFact]
    public void A_downloaded_calendar_with_days_missing_gives_way_to_the_packaged_one()
    {
        // This calendar holds days 2 and 6 only. The keys 1 to 7 below show that it is dropped as
        // a whole and not merged with the packaged days.
        using var game = OpenCalendar(Saves.MidGame
            .WithFile("config/daily_gift_config.json", """[{"ID":2,"ItemID":0,"Qty":50},{"ID":6,"ItemID":0,"Qty":70}]"""));

        Assert.Equal(Enumerable.Range(1, 7), ConfigManager.Instance._dictDailyGift.Keys);
        Assert.DoesNotContain("Ticket", game.State.Buttons);
        Assert.Equal(["claim", "Close"], game.State.Buttons);
    }

    [GameFact]
    public void Offline_the_claim_only_says_so()
    {
        using var game = OpenCalendar(Saves.MidGame);
        var coins = Save.coin;
        // The connection goes after the calendar is open, so the claim itself is what meets the
        // missing network.
        game.IsOnline = false;

        game.Tap("Day1/claim").Wait(2).Settle();
        Assert.False(Save.IsClaimDaily);
        Assert.Equal(coins, Save.coin);
        Assert.Contains(LocalizeManager.Text("toast_no_internet"), game.State.Texts);
    }
}
