/*
 * Opens gift chests over a running game and compares what they drew with what reached the wallet.
 * PopupGift.Show starts a chest, Drawn lists its gifts, and the Ticket button pays for a second
 * opening that draws afresh. The expected wallet is worked out by adding the drawn gifts to a
 * snapshot taken before the chest opened.
 */
namespace SixthSlice.Tests.Game.Meta;

public class ChestTests
{
    private static DataGameInit Save => DataGameSave.data;

    [GameFact]
    public void A_gold_chest_grants_three_kinds_exactly_once_and_a_second_opening_draws_again()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        var before = Wallet();

        PopupGift.Show(TypeChest.Gold, ChestSource.LevelUp, IsTwice: false);
        game.Wait(2).Settle();

        var chest = PopupGift.Instance!;
        var first = chest.Drawn.ToList();
        Assert.Equal(3, first.Select(gift => gift.ItemID).Distinct().Count());
        Assert.Equal(Add(before, first), Wallet());

        // Waiting on past the grant would expose a late second payment of the same gifts.
        game.Wait(3);
        Assert.Equal(Add(before, first), Wallet());

        game.Tap("Ticket").Wait(4).Settle();
        var second = chest.Drawn.ToList();
        Assert.Equal(3, second.Count);
        // The second opening costs one skip ticket, so one is added back at index 5 before the
        // wallet is compared with the sum of both draws.
        Assert.Equal(Add(Add(before, first), second), Wallet().Select((value, kind) => kind == 5 ? value + 1 : value).ToArray());

        game.Tap("continue").Wait(1).Settle();
        Assert.False(chest.IsOpen);
    }

    [GameFact]
    public void Only_the_daily_gift_chest_takes_the_daily_second_claim()
    {
        using var game = TestGame.Launch(Saves.MidGame.With(save => save.AmountSkipTicket = 3));
        foreach (var (source, takesClaim) in new[] { (ChestSource.Quest, false), (ChestSource.DailyGift, true) })
        {
            // The flag is cleared for each source, so its value afterwards comes from this chest
            // alone.
            Save.IsClaimDailyAgain = false;
            PopupGift.Show(TypeChest.Copper, source, IsTwice: false);
            game.Wait(2).Settle().Tap("Ticket").Wait(4).Settle().Tap("continue").Wait(1).Settle();
            Assert.Equal(takesClaim, Save.IsClaimDailyAgain);
        }
    }

    [GameFact]
    public void A_chest_asked_for_while_one_is_open_waits_for_it_to_close()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        PopupGift.Show(TypeChest.Copper, ChestSource.Quest, IsTwice: false);
        PopupGift.Show(TypeChest.Silver, ChestSource.Quest, IsTwice: false);
        game.Wait(2).Settle();
        // Copper draws one gift and silver two, so the number drawn tells which chest is showing.
        Assert.Single(PopupGift.Instance!.Drawn);

        game.Tap("Decline").Wait(3).Settle();
        Assert.True(PopupGift.Instance!.IsOpen);
        Assert.Equal(2, PopupGift.Instance.Drawn.Count);
        Assert.Single(Popups.Stacks, popup => popup is PopupGift);
    }

    /// <summary>Coins, the four tools, and skip tickets in the sixth place.</summary>
    private static int[] Wallet() => [Save.coin, Save.superhammer, Save.hammer, Save.switchCake, Save.shuffle, Save.AmountSkipTicket];

    /// <summary>
    /// ItemID is used as an index into the wallet, so Wallet must keep its order. The sum is built
    /// in a copy, which leaves the snapshot fit for reuse.
    /// </summary>
    private static int[] Add(int[] wallet, IEnumerable<GiftConfig> gifts)
    {
        var sum = wallet.ToArray();
        foreach (var gift in gifts)
            sum[gift.ItemID] += gift.Qty;
        return sum;
    }
}
