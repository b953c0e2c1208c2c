/*
 * Calls `RewardManager` directly in a launched game and reads the result from the save.
 * `GetRewardShop` grants pack items and `GetReward` grants gifts, and both are held to the same
 * limits. Further tests cover the weighted draw and the views that show an item, which are reused
 * for one item after another. `Wallet` gives the snapshot that proves nothing else has changed.
 */
namespace SixthSlice.Tests.Game.Meta;

public class RewardManagerTests
{
    private static DataGameInit Save => DataGameSave.data;

    [GameFact]
    public void Each_kind_of_pack_item_adds_exactly_its_amount_and_nothing_else()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        // Each entry pairs a kind with the counter it should raise, read through a delegate so
        // that it gives the value of the moment.
        foreach (var (kind, amount, read) in new (TypeItem, int, Func<int>)[]
                 {
                     (TypeItem.coin, 250, () => Save.coin),
                     (TypeItem.superhammer, 2, () => Save.superhammer),
                     (TypeItem.hammer, 3, () => Save.hammer),
                     (TypeItem.tong, 4, () => Save.switchCake),
                     (TypeItem.shuffle, 5, () => Save.shuffle),
                     (TypeItem.SkipTicket, 6, () => Save.AmountSkipTicket),
                 })
        {
            var before = Wallet();
            var own = read();
            RewardManager.Instance.GetRewardShop(new ItemConfig((int)kind, amount));
            Assert.Equal(own + amount, read());
            // The counter alone would not reveal an amount that was also added elsewhere. The
            // total over the whole wallet may rise by the amount only once.
            Assert.Equal(before.Sum() + amount, Wallet().Sum());
        }

        var untouched = Wallet();
        // None of these kinds has a counter in the wallet, and 40 stands for an id the grant does
        // not know. They must pass without an error or a change.
        foreach (var kind in new[] { TypeItem.chest, TypeItem.randombooster, TypeItem.removeads, TypeItem.ticket, TypeItem.star, (TypeItem)40 })
            RewardManager.Instance.GetRewardShop(new ItemConfig((int)kind, 2));
        Assert.Equal(untouched, Wallet());
    }

    [GameFact]
    public void A_grant_from_outside_never_takes_and_stops_at_the_most_that_the_wallet_holds()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        var wallet = Wallet();

        foreach (var kind in new[] { TypeItem.coin, TypeItem.superhammer, TypeItem.hammer, TypeItem.tong, TypeItem.shuffle, TypeItem.SkipTicket })
        {
            // Covers both entrances at once: a negative amount as a gift and a zero amount as a
            // pack item.
            RewardManager.Instance.GetReward(new GiftConfig { ItemID = (int)kind, Qty = -100000 });
            RewardManager.Instance.GetRewardShop(new ItemConfig((int)kind, 0));
        }
        Assert.Equal(wallet, Wallet());

        foreach (var kind in new[] { TypeItem.coin, TypeItem.superhammer, TypeItem.hammer, TypeItem.tong, TypeItem.shuffle, TypeItem.SkipTicket })
        {
            // The second grant meets a counter that is already full, where a plain addition would
            // overflow to a negative number.
            RewardManager.Instance.GetReward(new GiftConfig { ItemID = (int)kind, Qty = int.MaxValue });
            RewardManager.Instance.GetRewardShop(new ItemConfig((int)kind, int.MaxValue));
        }
        // Leaves out the last entry, the number of unlocked cakes, which these grants do not
        // raise.
        Assert.All(Wallet()[..^1], amount => Assert.Equal(int.MaxValue, amount));
    }

    [GameFact]
    public void A_gift_of_skip_tickets_is_granted_like_a_pack_of_them()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        var tickets = Save.AmountSkipTicket;

        RewardManager.Instance.GetReward(new GiftConfig { ItemID = (int)TypeItem.SkipTicket, Qty = 2 });
        // A cake given as a gift is not unlocked by this call, unlike one granted by
        // `GetRewardShop`.
        RewardManager.Instance.GetReward(new GiftConfig { ItemID = (int)TypeItem.cake, Qty = 38 });

        Assert.Equal(tickets + 2, Save.AmountSkipTicket);
        Assert.DoesNotContain(38, Save.Unlockedcake);
    }

    [GameFact]
    public void A_granted_cake_takes_a_free_place_or_pushes_out_the_first_and_is_granted_once()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        // Here -1 marks a free place, at indexes 3 and 5.
        Save.Cakeusing = [1, 2, 3, -1, 5, -1];
        Save.Unlockedcake = [1, 2, 3, 5];

        RewardManager.Instance.GetRewardShop(new ItemConfig((int)TypeItem.cake, 30));
        // The repeat must neither take the second free place nor list the cake twice.
        RewardManager.Instance.GetRewardShop(new ItemConfig((int)TypeItem.cake, 30));
        Assert.Equal([1, 2, 3, 30, 5, -1], Save.Cakeusing);
        Assert.Single(Save.Unlockedcake, 30);

        RewardManager.Instance.GetRewardShop(new ItemConfig((int)TypeItem.cake, 31));
        // 31 takes the last free place, giving 1, 2, 3, 30, 5, 31. With no place left, 32 drops
        // the 1 at the front, moves the others down and goes to the end.
        RewardManager.Instance.GetRewardShop(new ItemConfig((int)TypeItem.cake, 32));
        Assert.Equal([2, 3, 30, 5, 31, 32], Save.Cakeusing);
    }

    [GameFact]
    public void The_draw_follows_the_weights_and_falls_back_to_the_first_row()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        // Only the third row is given a weight, so each draw must return it. In the second table
        // no row is given one, which leads to the first row.
        GiftConfig[] onlyLast = [new() { ID = 1 }, new() { ID = 2 }, new() { ID = 3, Factor = 5 }];
        GiftConfig[] none = [new() { ID = 1 }, new() { ID = 2 }];

        for (var draw = 0; draw < 50; draw++)
        {
            Assert.Equal(3, RewardManager.Instance.GetItemReward(onlyLast).ID);
            Assert.Equal(1, RewardManager.Instance.GetItemReward(none).ID);
        }
    }

    [GameFact]
    public void An_item_view_says_what_it_holds_and_never_reaches_past_the_pictures()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        // One view is used for the whole test, so each call must also clear what the one before it
        // left behind.
        var view = RewardManager.Instance.LoadIconGift(new GiftConfig { ItemID = (int)TypeItem.SkipTicket, Qty = 2 }, Stage.SceneRoot, isChest: false);
        Assert.Equal("x2", view.Amount.Text);
        Assert.Same(AssetManager.Instance.GetSprItem(TypeItem.SkipTicket), view.Icon.Sprite);

        view.InitItem(new ItemConfig((int)TypeItem.coin, 250));
        Assert.Equal("250", view.Amount.Text);
        view.InitItem(new ItemConfig((int)TypeItem.hammer, 3));
        Assert.Equal("x3", view.Amount.Text);
        view.InitItem(new ItemConfig((int)TypeItem.removeads, 1));
        Assert.Equal(LocalizeManager.Text("remove_ads"), view.Amount.Text);
        view.Init(new GiftConfig { ItemID = (int)TypeItem.chest, Qty = 3 });
        Assert.Same(AssetManager.Instance.GetSprItem(7), view.Icon.Sprite);
        // An id without a picture leaves the icon empty instead of reading past the end of the
        // list.
        view.Init(new GiftConfig { ItemID = 40, Qty = 3 });
        Assert.Null(view.Icon.Sprite);

        // A cake is shown as a model and not by the icon, so the coin that follows must find the
        // icon's colour back at white.
        view.Init(new GiftConfig { ItemID = (int)TypeItem.cake, Qty = 20 });
        view.Init(new GiftConfig { ItemID = (int)TypeItem.coin, Qty = 50 });
        Assert.Equal(Color.White, view.Icon.Color);
    }

    [GameFact]
    public void The_rewards_received_list_shows_a_cake_as_its_model_and_a_longer_list_only_as_far_as_it_has_views()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        // Two items more than the popup has views for, each a different cake.
        List<ItemConfig> items = [.. Enumerable.Range(0, PopupPurchaseSuccess.MostItems + 2).Select(i => new ItemConfig((int)TypeItem.cake, 20 + i))];

        // A missing list must be accepted, and the next call must reuse the same popup, as the
        // count at the end confirms.
        PopupPurchaseSuccess.Show(null);
        PopupPurchaseSuccess.Show(items);
        game.Wait(0.5f);
        var views = Stage.FindAll<ItemCotroller>().Where(view => view.Node.IsActiveInHierarchy).ToList();
        Assert.Equal(PopupPurchaseSuccess.MostItems, views.Count);
        // Exactly one child means that a single model was put in each view.
        Assert.All(views, view => Assert.True(view.Cake.Node.IsActive && view.Cake.Node.ChildCount == 1));
        Assert.Single(Stage.FindAll<PopupPurchaseSuccess>());
    }

    /// <summary>
    /// The number of cakes must stay last, because the test of the upper limit cuts it off by
    /// position.
    /// </summary>
    private static int[] Wallet() =>
        [Save.coin, Save.superhammer, Save.hammer, Save.switchCake, Save.shuffle, Save.AmountSkipTicket, Save.Unlockedcake.Count];
}
