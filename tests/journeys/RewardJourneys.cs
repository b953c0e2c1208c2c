/*
 * Comes back on eight mornings in a row and collects the daily rewards from Home: gift, wheel,
 * spin quest and shop deal, with a weekly chest on the third. Each helper opens its own screen,
 * compares the save before and after, and leaves Home clear for the next. Their order matters,
 * since the two spins of SpinTheWheel complete the quest that ClaimTheSpinQuest claims.
 */
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class RewardJourneys
{
    private static readonly DateTimeOffset FirstMorning = new(2030, 1, 15, 9, 0, 0, TimeSpan.Zero);

    [Fact]
    public void Eight_days_of_coming_back_renew_and_pay_the_daily_rewards()
    {
        // Eight ticket spins and two missed contest days use ten tickets, so twenty last the whole
        // run.
        var player = Saves.MidGame.With(save => save.AmountSkipTicket = 20);
        using var game = LaunchToHome(player, new DriveOptions { Clock = FirstMorning });
        string? lastDeals = null;
        for (var day = 1; day <= 8; day++)
        {
            // The first day is the launch itself; later ones reboot the same save 24 hours on.
            if (day > 1)
                game.Reboot(later: TimeSpan.FromDays(1)).Until("Home");
            game.Wait(2).Dismiss().Wait(1).Dismiss().Wait(1);

            var save = game.Save;
            // The calendar has seven days and starts over: day 7 gives 6 % 7 + 1 = 7, and day 8
            // gives 7 % 7 + 1 = 1.
            var calendarDay = (day - 1) % 7 + 1;
            Assert.Equal(calendarDay, save.DayClaimDaily);
            Assert.False(save.IsClaimDaily);
            Assert.False(save.IsFreeSpin);
            // Yesterday ended with this counter at 2, so 0 shows that the quests were renewed
            // overnight.
            Assert.Equal(0, DataGameSaveQuest(save, TypeQuest.SpinLW));

            Assert.DoesNotContain(SpinQuest, save.DailyQuestClaim ?? []);

            ClaimDailyGift(game, calendarDay);
            SpinTheWheel(game);
            // One free spin and one paid with a ticket both count towards the quest.
            Assert.Equal(2, DataGameSaveQuest(game.Save, TypeQuest.SpinLW));
            ClaimTheSpinQuest(game);
            lastDeals = BuyADeal(game, lastDeals);
            if (day == 3)
                ClaimTheFirstWeeklyChest(game);
        }
    }

    /// <summary>Buys the first deal of a cycle that must be new, and answers the cycle's start.</summary>
    private static string BuyADeal(Journey game, string? lastCycle)
    {
        game.Tap("tab_shop").Wait(1);
        var save = game.Save;
        // On the first day lastCycle is null, so the check bites from the second day on.
        Assert.NotEqual(lastCycle, save.TimeShowDailyDealN);
        Assert.Equal(3, save.ListDailyDeal.Count(deal => deal is not null));
        Assert.Equal(3, save.ListDailyDealBought.Count);

        var deal = save.ListDailyDeal[0]!;
        var before = save;
        game.Tap("Deal1/Buy").Until("PopupPurchaseSuccess").Settle();
        var after = game.Save;
        // Compares the gain, not the amount, since earlier days have already filled the wallet.
        Assert.Equal(deal.Item.Qty, Amount(after, deal.Item.ItemID) - Amount(before, deal.Item.ItemID));
        // The purchase adds one entry to the three there, and the deal bought is no longer on
        // offer.
        Assert.Equal(4, after.ListDailyDealBought.Count);
        Assert.DoesNotContain(after.ListDailyDeal, offered => offered?.ID == deal.ID);
        game.Dismiss().Wait(1).Settle().Tap("tab_home").Wait(1);
        return after.TimeShowDailyDealN;
    }

    /// <summary>
    /// Skip tickets are kept outside the wallet; other kinds index it directly, so an id above 4
    /// would throw.
    /// </summary>
    private static int Amount(DataGameInit save, int kind) => kind == (int)TypeItem.SkipTicket ? save.AmountSkipTicket : Wallet(save)[kind];

    private static void ClaimDailyGift(Journey game, int day)
    {
        var before = Wallet(game.Save);
        game.Tap("DailyGift").Until("PopupDailyGift").Settle().Tap($"Day{day}/claim").Wait(2).Settle();
        var after = game.Save;
        Assert.True(after.IsClaimDaily);
        // The expected gift comes from the packaged table, so a changed amount there needs no
        // change here.
        var gift = PackagedTables.Rows<GiftConfig>("daily_gift_config").Single(row => row.ID == day);
        // A chest opens a popup of its own instead of paying one item, so there is no single
        // amount to compare.
        if (gift.ItemID == (int)TypeItem.chest)
        {
            Assert.Contains("PopupGift", game.State.Popups);
            game.Tap("Decline").Wait(1.5f).Settle();
        }
        else
        {
            // The save was read before Decline is tapped, so the gift has to be paid by the claim
            // alone.
            Assert.Equal(gift.Qty, Wallet(after)[gift.ItemID] - before[gift.ItemID]);
            game.Tap("Reward/Decline").Wait(2).Settle();
        }

        game.Tap("Close").Wait(1).Settle();
        Assert.Empty(game.State.Popups);
    }

    private static void SpinTheWheel(Journey game)
    {
        game.Tap("Wheel").Until("PopupLuckyWheel").Settle();
        Assert.Contains("(1/1)", game.State.Texts);
        var before = Wallet(game.Save).Sum();
        game.Tap("FreeSpin").Wait(14).Settle();
        var after = game.Save;
        Assert.True(after.IsFreeSpin);
        Assert.Contains("(0/1)", game.State.Texts);
        // The prize may be any of the five wallet kinds, so the sum is compared and not one
        // amount.
        Assert.True(Wallet(after).Sum() > before);

        // Read after the free spin, so that only the cost of the second one is measured.
        var tickets = after.AmountSkipTicket;
        game.Tap("Ticket").Wait(14).Settle();
        Assert.Equal(tickets - 1, game.Save.AmountSkipTicket);
        game.Tap("Close").Wait(1).Settle();
    }

    /// <summary>
    /// The id under which the quest appears both in its button's name and in DailyQuestClaim.
    /// </summary>
    private const int SpinQuest = 7;

    /// <summary>Claims the quest of two spins, which pays 60 coins and 10 stars and then leaves the list.</summary>
    private static void ClaimTheSpinQuest(Journey game)
    {
        game.Tap("tab_quests").Wait(1).Settle();
        var before = game.Save;
        game.Tap($"Quest{SpinQuest}/Claim").Wait(3).Settle();
        var after = game.Save;
        Assert.Equal(60, after.coin - before.coin);
        // Stars are themselves counted by a quest, so the ten show up as a rise of its counter.
        Assert.Equal(10, DataGameSaveQuest(after, TypeQuest.CollectStar) - DataGameSaveQuest(before, TypeQuest.CollectStar));
        Assert.Contains(SpinQuest, after.DailyQuestClaim!);
        Assert.DoesNotContain($"Quest{SpinQuest}/Claim", game.State.Buttons);
        game.Tap("tab_home").Wait(1);
    }

    /// <summary>On the third day, completes the two missed days with tickets and opens the copper chest.</summary>
    private static void ClaimTheFirstWeeklyChest(Journey game)
    {
        game.Tap("WeeklyContest").Until("PopupWeeklyContest").Settle();
        game.Tap("Day1/Ticket").Wait(2).Settle().Tap("Day2/Ticket").Wait(2).Settle();
        // The null-safe pattern passes over days without an entry; the two tickets account for
        // both completed days.
        Assert.Equal(2, game.Save.weeklyContest.Count(day => day is { isCompleted: true }));

        var before = Wallet(game.Save).Sum();
        game.Tap("WeeklyContest/claim").Until("PopupGift").Wait(2).Settle();
        Assert.Equal(1, game.Save.WeeklyReward);
        Assert.True(Wallet(game.Save).Sum() > before);
        // Declining closes the gift alone, which leaves the contest popup beneath it open.
        game.Tap("Decline").Wait(2).Settle();
        Assert.Equal(["PopupWeeklyContest"], game.State.Popups);

        // Turning the second opening down brings an interstitial.
        game.Tap("AdPanel/Close").Wait(1).Tap("WeeklyContest/Close").Wait(1).Settle();
        Assert.Empty(game.State.Popups);
    }

    /// <summary>
    /// A missing list or counter reads as 0, the same as a quest not yet begun.
    /// </summary>
    private static int DataGameSaveQuest(DataGameInit save, TypeQuest type) =>
        save.DailyQuest?.FirstOrDefault(counter => counter.type == (int)type)?.value ?? 0;

    /// <summary>
    /// The order is a contract: each position is the item id of that amount, coins at 0 to shuffles
    /// at 4, and Amount and ClaimDailyGift index by it.
    /// </summary>
    private static int[] Wallet(DataGameInit save) => [save.coin, save.superhammer, save.hammer, save.switchCake, save.shuffle];
}
