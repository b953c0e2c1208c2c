/*
 * Buys the one daily deal on offer in the shop and checks that its slot is refilled with a
 * different deal, while the slots without one go on reading sold out.
 */
namespace SixthSlice.Tests.Game.Meta;

public class DailyDealTests
{
    private static DataGameInit Save => DataGameSave.data;

    [GameFact]
    public void Slots_without_a_deal_read_sold_out_and_a_bought_deal_is_replaced_by_one_not_yet_offered()
    {
        var deal = new DailyDealConfig { ID = 4, Item = new ItemConfig((int)TypeItem.shuffle, 5), ProductName = "DailyDeal4", Note = "-40%" };
        using var game = TestGame.LaunchToHome(Saves.MidGame.With(save =>
        {
            save.ListDailyDeal = [deal];
            // The offered deal's ID is already listed before the purchase, so the list has to grow
            // from one entry to two.
            save.ListDailyDealBought = [4];
        }));
        game.Dismiss().Wait(1).Dismiss().Wait(1).Tap("tab_shop").Wait(1).Settle();
        Assert.Equal([false, true, true], DailyDealManager.Instance.Slots.Select(slot => slot.Offer is null));

        var shuffles = Save.shuffle;
        game.Tap("Deal1/Buy").Until("PopupPurchaseSuccess").Settle();
        Assert.Equal(shuffles + 5, Save.shuffle);
        game.Dismiss().Wait(1).Settle();
        // Two labels belong to the slots that began empty; a third would mean that the bought slot
        // was not refilled.
        Assert.Equal(2, game.State.Texts.Count(text => text == "Sold out"));
        Assert.NotNull(Save.ListDailyDeal[0]);
        Assert.NotEqual(4, Save.ListDailyDeal[0]!.ID);
        Assert.Equal(2, Save.ListDailyDealBought.Count);
    }
}
