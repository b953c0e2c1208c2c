/*
 * Follows a lost board from the offer of a super hammer through the tools, the shop, giving up and
 * the game over, and also covers the ad break and the farewell to a cake kind. Tests launch a
 * prepared Table, wait for PopupOutOfMove where the board is full and then tap through the popups
 * by control name. Results are read from the shared save, the popup stack and the free cells.
 * GameplayManager's isShowingPopup runs through several tests: while it is set, queued popups
 * wait, so each path has to clear it in the end.
 */
using SixthSlice.Drive.Playfields;
using SixthSlice.Tests.Board;

namespace SixthSlice.Tests.Game.Screens.Losing;

public class LosingTests
{
    private static DataGameInit Save => DataGameSave.data;

    /// <summary>
    /// Panels on loan are counted by the Counters under TopUIShow: 1 while the offer is open, 2
    /// under the tools and 0 once the player is back at the board.
    /// </summary>
    private static int BorrowedPanels => TopUIShow.Instance.Node.GetAllInChildren<Counter>().Count;

    [GameFact]
    public void The_offer_opens_only_while_the_board_is_still_lost_and_frees_the_queue_otherwise()
    {
        using var game = TestGame.Launch(Table.With("5:11"));
        var board = GameplayManager.Instance;
        // Set by hand to act as a queue that is waiting for this popup. The offer declines to open
        // on this board, so it has to clear the flag itself or later popups would stay blocked.
        board.isShowingPopup = true;

        PopupOutOfMove.Show();
        Assert.Empty(Popups.Stacks);
        Assert.False(board.isShowingPopup);
    }

    /// <summary>
    /// The order of preference shows in the rows: stock wins although an ad is also available, the
    /// ad wins although the coins would do, and coins come last.
    /// </summary>
    [GameTheory]
    [InlineData(1, true, 2000, "Use")]
    [InlineData(0, true, 2000, "Ticket")]
    [InlineData(0, false, 2000, "Buy")]
    public void The_main_button_uses_the_stock_then_an_ad_then_coins(int stock, bool isFreeForAd, int coins, string shown)
    {
        using var game = TestGame.Launch(Table.Full.With(save => (save.superhammer, save.IsWatchAdsSuperHammer, save.coin) = (stock, isFreeForAd, coins)));
        game.Until(nameof(PopupOutOfMove)).Settle();
        // Exactly one of the three buttons may be reachable, not merely the expected one among
        // others.
        Assert.Equal(shown, Assert.Single(new[] { "Use", "Ticket", "Buy" }, name => Control.Find($"Offer/{name}")?.IsReachable == true));
        if (stock > 0)
            Assert.Contains("1/1", game.State.Texts);

        game.Tap($"Offer/{shown}").Settle();
        // The ad needs time to run before the hammer is handed over.
        if (shown == "Ticket")
            game.Wait(3);
        Assert.Empty(Popups.Stacks);
        Assert.True(MainUI.Instance.IsPowerupView);

        game.Tap(CakeBoard.PointOf(9)).Until(() => Time.Scale < 1, "the slow motion").Settle();
        // Only the purchase costs coins, 2000 down to 1800, and the hammer is gone after the blow
        // in all three cases.
        Assert.Equal((0, shown == "Buy" ? coins - 200 : coins), (Save.superhammer, Save.coin));
        // The free ad survives when stock was used. It is spent in the ticket case and was never
        // there in the purchase case.
        Assert.Equal(stock > 0, Save.IsWatchAdsSuperHammer);
        Assert.Equal(5, Table.FreeCells.Length);
    }

    [GameFact]
    public void Without_its_close_button_the_offer_still_lets_the_player_give_up()
    {
        using var game = TestGame.Launch(Table.Full.WithSettings("remote-config", new { show_close_out_of_move = "false" }));
        game.Until(nameof(PopupOutOfMove)).Settle();
        // A button that is missing and one that can't be reached both count as hidden.
        Assert.False(Control.Find("Close")?.IsReachable == true);

        game.Dismiss();
        Assert.Empty(Popups.Stacks);
        Assert.Null(Save.CurrentSaveUnless);
    }

    [GameFact]
    public void Too_few_coins_step_aside_for_the_shop_at_its_super_hammers()
    {
        // One coin short of the price of 200.
        using var game = TestGame.Launch(Table.Full.With(save => (save.superhammer, save.IsWatchAdsSuperHammer, save.coin) = (0, false, 199)));
        game.Until(nameof(PopupOutOfMove)).Settle();

        game.Tap("Offer/Buy").Settle();
        // The offer stays at the bottom of the stack, closed but not removed, while the shop lies
        // on top.
        var popup = Assert.IsType<PopupOutOfMove>(Popups.Stacks.First());
        Assert.IsType<PopupShop>(Popups.Stacks.Last());
        Assert.False(popup.IsOpen);
        Assert.Equal(199, Save.coin);
    }

    [GameFact]
    public void The_shop_that_a_tool_opens_gives_the_tools_back_when_it_closes()
    {
        using var game = TestGame.Launch(Table.Full.With(save => (save.Hammer, save.coin, save.HammerPrice) = (0, 50, 100)));
        game.Until(nameof(PopupOutOfMove)).Settle().Tap("Close").Settle();

        game.Tap("Hammer/Shop").Settle();
        Assert.IsType<PopupShop>(Popups.Stacks.Last());

        game.Tap("Close").Settle();
        var tools = Assert.IsType<PopupUseTools>(Assert.Single(Popups.Stacks));
        Assert.True(tools.IsOpen);
        // Both panels must be on loan again, as they are whenever the tools are open.
        Assert.Equal(2, BorrowedPanels);
    }

    /// <summary>
    /// Three passes leave the counter at 3 with the ordinary pack; at four the sale appears and the
    /// counter returns to 0.
    /// </summary>
    [GameTheory]
    [InlineData(3, false, 3)]
    [InlineData(4, true, 0)]
    public void Every_fourth_pass_shows_the_pack_on_sale_once(int passes, bool isSale, int counted)
    {
        using var game = TestGame.Launch(Table.Full.With(save => save.amountShowSuperHammer = passes));
        game.Until(nameof(PopupOutOfMove)).Settle();

        Assert.Equal((isSale, !isSale), (Control.Find("BuySalePack")?.IsReachable == true, Control.Find("BuyPack")?.IsReachable == true));
        Assert.Equal(counted, Save.amountShowSuperHammer);

        game.Tap(isSale ? "BuySalePack" : "BuyPack").Until(() => PopupPurchaseSuccess.Instance?.IsOpen == true, "the items").Settle();
        // Both packs bring the stock to 5, which is why the offer below has switched to its Use
        // button.
        Assert.Equal(5, Save.superhammer);

        game.Tap("Close").Settle();
        Assert.True(Control.Find("Offer/Use")!.IsReachable);
    }

    /// <summary>
    /// The count goes from 1 with the offer to 2 with the tools, then to 0 at the board. A popup
    /// that failed to give back its panels would show up in one of these steps.
    /// </summary>
    [GameFact]
    public void The_close_leads_to_the_tools_which_borrow_the_wallet_again_after_the_offer_gave_it_back()
    {
        using var game = TestGame.Launch(Table.Full.With(save => save.amountShowSuperHammer = 1));
        game.Until(nameof(PopupOutOfMove)).Settle();
        Assert.Equal(1, BorrowedPanels);

        game.Tap("Close").Settle();
        Assert.IsType<PopupUseTools>(Assert.Single(Popups.Stacks));
        Assert.Equal((2, 2), (BorrowedPanels, Save.amountShowSuperHammer));
        Assert.False(GameplayManager.Instance.isShowingPopup);

        // Going back to the board passes by the starter offer.
        game.Tap("Decline").Settle();
        Assert.IsType<PopupStarterPackSaleOff>(Assert.Single(Popups.Stacks));
        game.Dismiss().Settle();
        Assert.Empty(Popups.Stacks);
        Assert.Equal(0, BorrowedPanels);
    }

    [GameFact]
    public void Giving_up_clears_the_saved_board_and_shows_the_score()
    {
        // The best score of 900 differs from this game's 75, so the text found below can't be the
        // best score.
        using var game = TestGame.Launch(Table.Full.With(save => (save.score, save.leaderBoardScore) = (75, 900)));
        game.Until(nameof(PopupOutOfMove)).Settle();

        game.Tap("Decline").Settle();
        Assert.IsType<PopupGameOver>(Assert.Single(Popups.Stacks));
        Assert.Null(Save.CurrentSaveUnless);
        Assert.Contains("75", game.State.Texts);

        game.Tap("Close").Settle();
        Assert.Empty(Popups.Stacks);
        Assert.Equal(75, Save.score);

        // The board stays playable after the loss: one blow of the hammer frees cell 0 and nothing
        // else.
        game.Tap("Hammer").Settle().Tap(CakeBoard.PointOf(0)).Settle();
        Assert.Equal([0], Table.FreeCells);
    }

    /// <summary>
    /// Variant 1 with a red amount is the case one coin short, 99 against 100 or 199 against 200.
    /// The hammer has only variants 0 and 1, so its row with stock and no coins shows variant 0
    /// too. Variant 2 belongs to the free ad for the super hammer, and to the full board in the
    /// tong's rows.
    /// </summary>
    [GameTheory]
    [InlineData("Hammer", 0, 100, false, 0, "white")]
    [InlineData("Hammer", 0, 99, false, 1, "red")]
    [InlineData("Hammer", 2, 0, true, 0, "white")]
    [InlineData("Tong", 3, 2000, true, 2, "white")]
    [InlineData("Tong", 0, 2000, false, 0, "white")]
    [InlineData("SuperHammer", 0, 5000, true, 2, "white")]
    [InlineData("SuperHammer", 0, 199, false, 1, "red")]
    public void Each_tool_shows_its_stock_or_price_and_the_button_of_its_case(
        string tool, int stock, int coins, bool isFull, int variant, string color)
    {
        using var game = TestGame.Launch(Table.FullBut(isFull ? [] : [7]).WithWaiting("1", up: "2").With(save =>
        {
            (save.Hammer, save.SwitchCake, save.superhammer, save.coin) = (stock, stock, stock, coins);
            (save.HammerPrice, save.SwitchPrice, save.SupperHammerPrice) = (100, 100, 200);
            save.IsWatchAdsSuperHammer = tool == "SuperHammer" && variant == 2;
        }));
        game.Until(nameof(PopupOutOfMove)).Settle().Tap("Close").Settle();

        var offer = Stage.FindAll<ToolOffer>().Single(offer => offer.Node.Name == tool);
        Assert.True(offer.Variant(variant).Node.IsActive);
        // Exactly one variant may be active, so a button left on from another case fails here. The
        // hammer is asked for two because it has no third.
        Assert.Single(Enumerable.Range(0, tool == "Hammer" ? 2 : 3), index => offer.Variant(index).Node.IsActive);
        Assert.Equal(color == "red" ? new Color(1, 0, 0) : Color.White, offer.Amount.Style.Color);
    }

    [GameFact]
    public void A_super_hammer_from_the_tools_counts_one_use_of_a_tool()
    {
        using var game = TestGame.Launch(Table.Full.With(save => save.superhammer = 1));
        game.Until(nameof(PopupOutOfMove)).Settle().Tap("Close").Settle();

        game.Tap("SuperHammer/Use").Settle();
        game.Tap(CakeBoard.PointOf(9)).Until(() => Time.Scale < 1, "the slow motion").Settle();

        Assert.Equal((0, 1), (Save.superhammer, DataGameSave.GetQuestValue((int)TypeQuest.UseTool)));
    }

    [GameFact]
    public void Every_third_ad_break_pays_five_coins_and_lets_the_queue_go_on_as_its_close_begins()
    {
        using var game = TestGame.Launch(Table.Quiet);
        var board = GameplayManager.Instance;
        var shows = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            board.isShowingPopup = true;
            PopupBreakAds.Show();
            // Just after two seconds the break is already closing, yet still in the stack. The
            // queue must be free by now and not only once the popup has gone.
            game.Wait(2.05f);
            Assert.Equal((false, true), (board.isShowingPopup, Popups.Stacks.Single().IsClosing));
            game.Settle();
            shows.Add(GameStatics.show);
        }

        // The counter runs 1, 2 and back to 0, and the starter pack follows the third break.
        Assert.Equal([1, 2, 0], shows);
        Assert.Equal(2015, Save.coin);
        Assert.IsType<PopupStarterPack>(Assert.Single(Popups.Stacks));
        game.Dismiss().Settle();
        Assert.Empty(Popups.Stacks);

        // A plate placed now shows that the board takes input again after the breaks.
        game.Place(slot: 0, cell: 5).Settle();
        Assert.NotNull(game.Plate(5));
    }

    [GameFact]
    public void A_popup_queued_behind_the_break_opens_as_the_break_begins_to_close()
    {
        using var game = TestGame.Launch(Table.Quiet);
        var board = GameplayManager.Instance;
        var opened = 0;
        board.isShowingPopup = true;
        PopupBreakAds.Show();
        // The flag is set, so the action is stored and not run. It must still be waiting at 1.8
        // seconds and have run by 2.1, when the break is closing.
        board.AddPopupStack("Next", () => opened++);
        Assert.Equal(0, opened);

        game.Wait(1.8f);
        Assert.Equal((0, true), (opened, Popups.Stacks.Single().IsOpen));
        game.Wait(0.3f);
        Assert.Equal((1, true), (opened, Popups.Stacks.Single().IsClosing));
    }

    [GameTheory]
    [InlineData("Close")]
    [InlineData("continue")]
    public void Closing_the_farewell_either_way_takes_the_kind_off_the_board(string button)
    {
        using var game = TestGame.Launch(Table.Full);
        // Gives up and closes the game over first, which leaves a full board with no popup over it
        // for the farewell.
        game.Until(nameof(PopupOutOfMove)).Settle().Tap("Decline").Settle().Tap("Close").Settle();

        PopupEliminated.Show(5);
        game.Until(nameof(PopupEliminated)).Settle();
        Assert.Contains(LocalizeManager.Text("cake_name_5"), game.State.Texts);

        game.Tap(button).Settle().Wait(1.1f);
        Assert.Equal(10, Table.FreeCells.Length);
        Assert.Empty(Popups.Stacks);
        Assert.False(GameplayManager.Instance.isShowingPopup);
    }

    /// <summary>
    /// Either way the second tap is lost: the ad takes one skip ticket of the two and no coins, the
    /// purchase takes 200 once and leaves both tickets.
    /// </summary>
    [GameTheory]
    [InlineData("Offer/Ticket", 0, 1)]
    [InlineData("Offer/Buy", 200, 2)]
    public void A_hasty_second_tap_pays_nothing_more(string button, int price, int tickets)
    {
        using var game = TestGame.Launch(Table.Full.With(save =>
            (save.superhammer, save.IsWatchAdsSuperHammer, save.amountSkipTicket) = (0, button == "Offer/Ticket", 2)));
        game.Until(nameof(PopupOutOfMove)).Settle();

        game.DoubleTap(button).Wait(3).Settle();
        game.Tap(CakeBoard.PointOf(9)).Until(() => Time.Scale < 1, "the slow motion").Settle();

        Assert.Equal((2000 - price, tickets, 1), (Save.coin, Save.amountSkipTicket, DataGameSave.GetQuestValue((int)TypeQuest.UseTool)));
        Assert.Empty(Popups.Stacks);
    }

    [GameFact]
    public void Holding_the_eyes_shows_the_board_through_the_tools()
    {
        using var game = TestGame.Launch(Table.Full);
        game.Until(nameof(PopupOutOfMove)).Settle().Tap("Close").Settle();
        var tools = Assert.IsType<PopupUseTools>(Assert.Single(Popups.Stacks));
        // The point is read once and used for both press and release, so the finger comes up where
        // it went down.
        var eyes = Control.Find("Peek")!.FreePoint!.Value;

        Pointer.Press(eyes);
        game.Wait(0.1f);
        Assert.Equal(0.2f, tools.Root.Alpha);

        Pointer.Release(eyes);
        game.Wait(0.1f);
        Assert.Equal(1f, tools.Root.Alpha);
        // Letting go only restores the opacity; it must not count as a tap that closes the tools.
        Assert.Single(Popups.Stacks);
    }
}
