/*
 * Shops in the decor view for tables, plates and effects, paid for with coins, an ad or a skip
 * ticket. Player sets the purse so that a test knows what can be paid, and Open enters the view
 * and waits out its opening before anything is tapped. The results are read from the save, where
 * an item must be both owned and in use after it is bought.
 */
namespace SixthSlice.Tests.Meta;

public class DecorTests
{
    /// <summary>
    /// The plate at cell 5 gives the tests a piece of the board whose hiding and return they can
    /// watch. Skip tickets start at zero; a test that spends one adds it afterwards.
    /// </summary>
    private static Install Player(int coins) => Saves.MidGame.With(save =>
    {
        save.coin = coins;
        save.isRemoveAds = true;
        save.amountSkipTicket = 0;
    }).WithPlate(5, "5555");

    [GameFact]
    public void A_table_bought_in_the_view_is_in_use_and_the_board_comes_back_when_it_closes()
    {
        using var game = TestGame.Launch(Player(coins: 1000));
        Open(game);
        Assert.False(GameplayManager.Instance.PlateAt(5)!.Node.IsActive);

        game.Tap("decor_table_2/Buy").Settle();
        // The table costs 900, so 1000 coins leave 100.
        Assert.Equal((2, 100), (DataGameSave.data.TableUse, DataGameSave.data.coin));
        Assert.Contains(2, DataGameSave.data.ListTableHave);

        game.Tap("Close").Wait(1).Settle();
        // The event name ends in the table used before and the one used now, 0 and 2.
        Assert.Contains(game.Records("analytics"), line => line.Name == "season_2_changetable_0_2");
        Assert.False(DecorManager.Instance.IsShow);
        Assert.True(GameplayManager.Instance.PlateAt(5)!.Node.IsActive);
        Assert.True(DecorManager.Instance.IsCanShow);
    }

    [GameTheory]
    [InlineData(900, true)]
    [InlineData(899, false)]
    public void Buying_takes_exactly_the_price_and_without_it_changes_nothing(int coins, bool isBought)
    {
        using var game = TestGame.Launch(Player(coins));
        Open(game);

        game.Tap("decor_table_2/Buy").Settle();

        Assert.Equal(isBought ? (2, 0) : (0, coins), (DataGameSave.data.TableUse, DataGameSave.data.coin));
        Assert.Equal(isBought, DataGameSave.data.ListTableHave.Contains(2));
    }

    [GameFact]
    public void A_plate_unlocked_for_an_ad_dresses_every_plate_once_and_using_it_again_does_nothing()
    {
        using var game = TestGame.Launch(Player(coins: 0));
        var changes = new List<int>();
        PlatePanelCell.OnChangeSkinPlateEvent += changes.Add;
        Open(game);

        game.Tap("decor_plate").Tap("decor_plate_3/Ad").Until(() => DataGameSave.data.PlateUse == 3, "the plate").Settle();
        // A single entry shows that the event was raised once for the unlock, not once for each
        // plate.
        Assert.Equal([3], changes);
        Assert.True(DecorPurchase.IsOwned(DecorList.Plate, 3));

        // Plate 3 is already in use, so Use returns false and raises nothing. Plate 0 is a real
        // change, which makes the list 3, 0.
        Assert.False(DecorPurchase.Use(DecorList.Plate, ConfigManager.Instance.GetPlateConfig(3)));
        Assert.True(DecorPurchase.Use(DecorList.Plate, ConfigManager.Instance.GetPlateConfig(0)));
        Assert.Equal([3, 0], changes);
        // The event is static and outlives this game, so the handler is removed before other tests
        // raise it.
        PlatePanelCell.OnChangeSkinPlateEvent -= changes.Add;
    }

    [GameFact]
    public void An_effect_unlocked_for_a_skip_ticket_is_in_use_and_the_ticket_is_spent()
    {
        using var game = TestGame.Launch(Player(coins: 0).With(save => save.amountSkipTicket = 1));
        Open(game);

        game.Tap("decor_effect").Tap("decor_effect_1/Ticket").Until(() => DataGameSave.data.EffectUse == 1, "the effect").Settle();

        Assert.Equal(0, DataGameSave.data.amountSkipTicket);
        Assert.Equal([0, 1], DataGameSave.data.ListEffectHave);
    }

    [GameFact]
    public void The_view_closes_after_its_opening_when_the_board_has_a_popup_waiting()
    {
        using var game = TestGame.Launch(Player(coins: 0));
        // The waiting popup is in place before the view opens. Open can't be used here, because it
        // expects the view to be still showing after its opening.
        GameplayManager.Instance.isShowingPopup = true;
        GameplayManager.Instance.AddPopupStack("Later", () => { });

        game.Tap("Decor").Wait(DecorManager.ShowSeconds);
        Assert.True(DecorManager.Instance.IsShow);
        // This waits for the rest of the opening and a tenth of a second more, so the view is seen
        // open at ShowSeconds and closed just after IntroSeconds.
        game.Wait(DecorManager.IntroSeconds - DecorManager.ShowSeconds + 0.1f);
        Assert.False(DecorManager.Instance.IsShow);
    }

    private static void Open(TestGame game)
    {
        game.Tap("Decor").Wait(DecorManager.IntroSeconds).Settle();
        Assert.True(DecorManager.Instance.IsShow);
        Assert.False(GameStatics.IsAnimating);
    }
}
