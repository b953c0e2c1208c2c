/*
 * Buys through the buttons of a launched game and checks what reaches the save. The usual path is
 * to launch a prepared save, open the shop or a popup, take a `Wallet` snapshot, tap, and compare
 * a new snapshot with the old one plus the expected items. Other tests follow state that outlives
 * a purchase: the sale countdown, the streak index, the piggy bank and the layout of the shop.
 */
namespace SixthSlice.Tests.Game.Meta;

public class PurchaseTests
{
    /// <summary>
    /// Looked up on each access, so it follows whatever object `DataGameSave.data` holds after a
    /// launch.
    /// </summary>
    private static DataGameInit Save => DataGameSave.data;

    /// <summary>
    /// Marks the starter pack as bought. Without the flag the home screen opens the discounted
    /// starter offer, as the first-visit test shows.
    /// </summary>
    private static Install Regular => Saves.MidGame.With(save => save.isStarterPack = true);

    [GameFact]
    public void Every_buy_button_of_the_shop_grants_exactly_what_the_list_shows_and_only_once()
    {
        using var game = TestGame.LaunchToHome(Regular);
        game.Dismiss().Tap("tab_shop").Wait(0.5f);
        var packs = ConfigManager.Instance._listShopPack;
        var coins = ConfigManager.Instance._listCoinPack;
        (string Button, ItemConfig[] Items)[] cases =
        [
            ("Pack0/BuyPack", [.. packs[0].ListItem]),
            ("Pack1/BuyPack", [.. packs[1].ListItem]),
            ("Pack2/BuyPack", [.. packs[2].ListItem]),
            ("Hammers1/BuyHammers", [new((int)TypeItem.superhammer, (int)GameRemoteConfigValues.super_hammer_iap_pack1)]),
            ("Tickets2/BuyTickets", [new((int)TypeItem.SkipTicket, ConfigManager.Instance._listSkipTicketPack[2].Qty)]),
            ("Coins3/BuyCoins", [new((int)TypeItem.coin, coins[3].Qty)]),
        ];

        foreach (var (button, items) in cases)
        {
            // The wallet carries over from one case to the next, so each needs its own starting
            // snapshot.
            var before = Wallet.Now;
            game.Tap(button).Wait(0.6f);
            Assert.True(PopupPurchaseSuccess.Instance?.IsOpen);
            // The items are in the wallet as soon as the success popup is open, before Claim is
            // tapped. The same comparison after Claim catches a second grant.
            Assert.Equal(before.Plus(items), Wallet.Now);
            Assert.All(items, item => Assert.Contains(Shown(item), game.State.Texts));
            Assert.Contains(LocalizeManager.Text("standin_store_notice"), game.State.Texts);

            game.Tap("Claim").Settle().Wait(0.5f);
            Assert.Equal(before.Plus(items), Wallet.Now);
            Assert.All(Wallet.Now.Amounts, amount => Assert.True(amount >= 0));
        }

        // The daily coins are granted without a Claim. Their row then loses its button, and
        // `CollectFreeCoin` records the collection.
        var beforeDaily = Wallet.Now;
        game.Tap("Coins7/DailyCoins").Wait(2);
        Assert.Equal(beforeDaily.Plus([new((int)TypeItem.coin, coins[PanelCoinShop.DailyRow].Qty)]), Wallet.Now);
        Assert.True(Save.CollectFreeCoin);
        Assert.DoesNotContain("DailyCoins", game.State.Buttons);
    }

    [GameFact]
    public void A_pack_sized_by_remote_settings_neither_takes_from_the_wallet_nor_wraps_it_round()
    {
        using var game = TestGame.LaunchToHome(Regular.With(save => save.superhammer = 5));
        game.Dismiss().Tap("tab_shop").Wait(0.5f);

        // The order matters because the count carries over: a negative and a zero amount leave 5,
        // the largest long stops at `int.MaxValue`, and 7 more must stay there instead of wrapping
        // to a negative count.
        foreach (var (amount, after) in new[] { (-100000L, 5), (0L, 5), (long.MaxValue, int.MaxValue), (7L, int.MaxValue) })
        {
            GameRemoteConfigValues.super_hammer_iap_pack1 = amount;
            game.Tap("Hammers1/BuyHammers").Wait(0.6f).Tap("Claim").Settle();
            Assert.Equal(after, Save.superhammer);
        }
    }

    [GameFact]
    public void Removing_ads_shows_one_item_hides_its_cell_and_moves_the_sections_up()
    {
        using var game = TestGame.LaunchToHome(Regular);
        game.Dismiss().Tap("tab_shop").Wait(0.5f);
        // Taken before the purchase, as the distance moved can only be judged against the old
        // layout.
        var ticketsBefore = ShopManager.Instance.SectionOffset(TypeShop.skipticket);

        game.Tap("Pack3/BuyPack").Wait(0.6f);
        Assert.True(Save.isRemoveAds);
        Assert.Contains(LocalizeManager.Text("remove_ads"), game.State.Texts);
        game.Tap("Claim").Settle();

        Assert.DoesNotContain("SpecialOffer", game.State.Buttons);
        // Leaves the shop and comes back, so the offset is read from the tab as it opens again.
        game.Tap("tab_home").Wait(0.5f).Tap("tab_shop").Wait(0.5f);
        // The tickets move up by the height of the removed cell plus 24. A precision of 0 compares
        // both sides rounded to whole units.
        Assert.Equal(ticketsBefore - PanelShop.RemoveAdsHeight - 24, ShopManager.Instance.SectionOffset(TypeShop.skipticket), precision: 0);
    }

    [GameFact]
    public void The_first_visit_offers_the_discounted_starter_pack_which_can_be_bought_once()
    {
        // Uses the plain save, where the starter pack is not yet bought, so that the offer opens
        // on its own.
        using var game = TestGame.LaunchToHome(Saves.MidGame);
        game.Until(nameof(PopupStarterPackSaleOff)).Settle();
        var before = Wallet.Now;

        game.Tap("PopupStarterPackSaleOff/Buy").Settle();
        Assert.Equal(before.Plus([.. ConfigManager.Instance._listShopPack[0].ListItem]), Wallet.Now);
        Assert.True(Save.isStarterPack);
        // No Claim is tapped on this path: after the purchase has settled, no popup may be left
        // open.
        Assert.Empty(Popups.Stacks);
        Assert.DoesNotContain("StarterOffer", game.State.Buttons);
    }

    [GameFact]
    public void The_third_counted_showing_of_the_special_offer_starts_a_day_of_sale_and_its_end_resets_the_count()
    {
        using var game = TestGame.LaunchToHome(Regular.With(save => save.isRemoveAds = false));
        // The popup that opens at home is the first counted showing.
        game.Until(nameof(PopupSpecial)).Dismiss();
        Assert.Equal(1, Save.CoundownSale);

        // Passing false counts the showing and passing true does not. The count therefore goes 1,
        // 2, 2, and the next false is the third showing, which starts the sale.
        PopupSpecial.Show(false);
        Assert.Equal(2, Save.CoundownSale);
        Assert.False(Save.IsSale);
        PopupSpecial.Show(true);
        Assert.Equal(2, Save.CoundownSale);

        PopupSpecial.Show(false);
        Assert.True(Save.IsSale);
        // Allows a second of difference, since the clock is read again after the sale has started.
        Assert.Equal(Clock.UtcNow.AddDays(1), SaveTime.Read(Save.TimeShowSaleN), TimeSpan.FromSeconds(1));

        // Jumps two seconds past the end of the sale, then lets the game run so that it can
        // notice.
        game.SetClock(Clock.UtcNow.AddDays(1).AddSeconds(2));
        game.Wait(1);
        Assert.False(Save.IsSale);
        Assert.Equal(0, Save.CoundownSale);
        Assert.Empty(Popups.Stacks);
    }

    [GameFact]
    public void The_pack_streak_takes_only_its_next_step_and_each_step_once()
    {
        using var game = TestGame.LaunchToHome(Regular);
        game.Dismiss().Tap("PackStreak").Until(nameof(PopupIAPStreak)).Settle();
        var steps = ConfigManager.Instance._listIAPStreakPack;
        var before = Wallet.Now;

        game.Tap("BuyStep").Wait(0.6f).Tap("Claim").Settle();
        // The index names the last step taken: 0 after the first step and 1 after the second.
        Assert.Equal(0, Save.IndexIAPStreak);
        Assert.Equal(before.Plus([.. steps[0].ListItem]), Wallet.Now);

        var afterFirst = Wallet.Now;
        game.Tap("StepAd/Ticket").Wait(3).Tap("Claim").Settle();
        Assert.Equal(1, Save.IndexIAPStreak);
        // This step is paid with a skip ticket, so the expected change holds the step's items and
        // one ticket less. `Plus` sums both, even if the step itself grants tickets.
        Assert.Equal(afterFirst.Plus([.. steps[1].ListItem, new((int)TypeItem.SkipTicket, -1)]), Wallet.Now);
    }

    /// <summary>
    /// Below 1200 there is nothing to break. A bank of 1300 pays the 1200 tier and is emptied all
    /// the same, so the 100 above the tier are not paid or kept.
    /// </summary>
    [GameTheory]
    [InlineData(1199, 0, 1199)]
    [InlineData(1300, 1200, 0)]
    [InlineData(1600, 1600, 0)]
    public void Breaking_the_piggy_bank_pays_its_tier_once(int inBank, int paid, int left)
    {
        using var game = TestGame.Launch(Saves.MidGame.With(save => save.coinPiggy = inBank));
        var coins = Save.coin;
        game.Tap("PiggyBank").Until(nameof(PopupPiggyBank)).Settle();

        // With no tier reached, the missing button is the check, and the wallet and bank must stay
        // as they were.
        if (paid == 0)
        {
            Assert.DoesNotContain("Break", game.State.Buttons);
        }
        else
        {
            game.Tap("Break").Wait(2);
            Assert.Contains(paid.ToString(), game.State.Texts);
        }
        Assert.Equal(coins + paid, Save.coin);
        Assert.Equal(left, Save.coinPiggy);
    }

    [GameFact]
    public void A_ticket_fills_the_piggy_bank_up_to_its_size()
    {
        // Starts 300 short of the full 1600, with three tickets so that two must remain.
        using var game = TestGame.Launch(Saves.MidGame.With(save => (save.coinPiggy, save.amountSkipTicket) = (1300, 3)));
        game.Tap("PiggyBank").Until(nameof(PopupPiggyBank)).Settle();

        game.Tap("Fill/Ticket").Wait(3);
        Assert.Equal(1600, Save.coinPiggy);
        Assert.Equal(2, Save.amountSkipTicket);
        // A full bank offers neither way to fill it, although tickets are left.
        Assert.DoesNotContain("Fill", game.State.Buttons);
        Assert.DoesNotContain("Ticket", game.State.Buttons);
    }

    /// <summary>
    /// Mirrors how the game prints amounts: coins as a bare number, other items with an x in front,
    /// such as "x3".
    /// </summary>
    private static string Shown(ItemConfig item) => item.ItemID switch
    {
        (int)TypeItem.coin => item.Qty.ToString(),
        _ => $"x{item.Qty}",
    };

    /// <summary>What the player owns of every kind that a purchase can grant.</summary>
    private sealed record Wallet(int[] Amounts)
    {
        /// <summary>
        /// Must keep the same order as the amounts in `Now`, because `Plus` pairs the two by index.
        /// `tong` stands for the `switchCake` count.
        /// </summary>
        private static readonly TypeItem[] Kinds =
            [TypeItem.coin, TypeItem.superhammer, TypeItem.hammer, TypeItem.tong, TypeItem.shuffle, TypeItem.SkipTicket];

        public static Wallet Now => new([Save.coin, Save.superhammer, Save.hammer, Save.switchCake, Save.shuffle, Save.amountSkipTicket]);

        /// <summary>
        /// Returns a new wallet and leaves this one unchanged. Several items of one kind add up,
        /// and kinds outside `Kinds` are ignored.
        /// </summary>
        public Wallet Plus(ItemConfig[] items) =>
            new([.. Amounts.Select((amount, index) => amount + items.Where(item => item.ItemID == (int)Kinds[index]).Sum(item => item.Qty))]);

        /// <summary>
        /// The equality a record generates would compare the arrays by reference, so two snapshots
        /// with equal amounts would differ.
        /// </summary>
        public bool Equals(Wallet? other) => other is not null && Amounts.SequenceEqual(other.Amounts);

        /// <summary>
        /// Equal wallets have equal lengths, which is all the hash contract asks. Wallets of one
        /// length share a hash.
        /// </summary>
        public override int GetHashCode() => Amounts.Length;

        /// <summary>
        /// Makes a failed comparison print the amounts instead of the array's type name.
        /// </summary>
        public override string ToString() => string.Join(", ", Amounts);
    }
}
