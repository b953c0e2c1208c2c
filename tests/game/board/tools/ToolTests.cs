/*
 * Checks the player's tools: the hammers, the switch and the shuffle, each with its effect on the
 * table and its cost. A test picks a mode on TouchManager and then taps or drags on the board,
 * except for the shuffle, which is called directly. Costs are read from the save, either as a
 * stock that goes down or as coins. Launched players own 2000 coins unless a test sets another
 * amount.
 */
using SixthSlice.Drive.Playfields;

namespace SixthSlice.Tests.Board;

public class ToolTests
{
    private static DataGameInit Save => DataGameSave.data;

    /// <summary>
    /// A rise of 30 percent, rounded half to even and then capped: 15 gains 4.5, so 4, while 25
    /// gains 7.5, so 8. From 400 the result would be 520, so the ceiling of 500 holds.
    /// </summary>
    [Theory]
    [InlineData(200, 260)]
    [InlineData(15, 19)]
    [InlineData(25, 33)]
    [InlineData(400, 500)]
    public void A_price_climbs_to_its_ceiling(int price, int next) => Assert.Equal(next, ToolPrice.Raised(price, ceiling: 500));

    [GameFact]
    public void The_hammer_takes_one_plate_unscored_and_frees_what_rode_on_it()
    {
        using var game = TestGame.Launch(Table.With("5:11111 6:2").With(save => save.Hammer = 1));
        var freed = 0;
        GameplayManager.Instance.PlateAt(5)!.onFreeCake = () => freed++;

        TouchManager.Instance.OnModeHammer();
        game.Tap(CakeBoard.PointOf(5)).Settle();

        Assert.Equal("6:2-----", Table.Now);
        // The hammer in stock is used up, so the coins stay as they were.
        Assert.Equal((0, 2000, 0, 1), (Save.Hammer, Save.coin, Save.score, freed));
    }

    [GameFact]
    public void A_hammered_plate_earns_no_valentine_mark()
    {
        using var game = TestGame.Launch(Saves.MidGame.WithPreference("IS_FIRST_PLAY_VALENTINE", true));
        Scenes.ChangeScene(SceneName.Valentine, hasEffect: false);
        game.Until(nameof(SceneName.Valentine)).Settle();

        HammerAPlate(game, slot: 0, cell: 0);
        Assert.All(Stage.FindAll<XoMark>(), mark => Assert.Equal(Vector3.Zero, mark.Node.LocalScale));

        HammerAPlate(game, slot: 1, cell: 3);
        Assert.Equal("", Table.Now);
        Assert.Equal(0, MainUI.Instance.totalHeartInSession);
    }

    /// <summary>
    /// The cross is cut off at the edge: around cell 0 only 1 and 4 are left. Cell 19 was free from
    /// the start.
    /// </summary>
    [GameTheory]
    [InlineData(0, false, new[] { 0, 1, 4, 19 })]
    [InlineData(9, true, new[] { 5, 8, 9, 10, 13, 19 })]
    public void The_super_hammer_takes_a_cross_and_costs_coins_unless_an_ad_paid(int cell, bool watchedAd, int[] free)
    {
        using var game = TestGame.Launch(Table.FullBut(19).With(save => (save.superhammer, save.IsWatchAdsSuperHammer) = (0, watchedAd)));
        var price = watchedAd ? 0 : Save.SupperHammerPrice;

        TouchManager.Instance.OnModeSupperHammer();
        // Waiting for the slow motion first gives the later check of Time.Scale a meaning, as it
        // would otherwise pass if time had never slowed.
        game.Tap(CakeBoard.PointOf(cell)).Until(() => Time.Scale < 1, "the slow motion").Settle();

        Assert.Equal(free, Table.FreeCells);
        Assert.Equal((2000 - price, false, 1f), (Save.coin, Save.IsWatchAdsSuperHammer, Time.Scale));
    }

    [GameFact]
    public void The_switch_is_charged_only_for_a_drop_that_is_taken()
    {
        using var game = TestGame.Launch(Table.With("3:11 9:111 12:2").With(save => save.SwitchCake = 1));
        TouchManager.Instance.OnModeSwitch();

        // Cell 12 holds a plate, so the drop is refused and the switch stays in stock.
        game.Drag(CakeBoard.PointOf(3), CakeBoard.PointOf(12)).Settle();
        Assert.Equal(1, Save.SwitchCake);

        // Cell 10 is free and next to the three ones on 9, so the moved plate also gathers them.
        game.Drag(CakeBoard.PointOf(3), CakeBoard.PointOf(10)).Settle();
        Assert.Equal(("10:11111- 12:2-----", 0), (Table.Now, Save.SwitchCake));
    }

    [GameFact]
    public void Tools_wait_while_pieces_are_moving()
    {
        using var game = TestGame.Launch(Table.With("6:111").WithWaiting("11").With(save => save.Hammer = 1));

        game.Place(slot: 0, cell: 5);
        // The merge is still running here, so neither the mode nor the tap may cost a hammer or
        // the plate.
        TouchManager.Instance.OnModeHammer();
        game.Tap(CakeBoard.PointOf(5)).Settle();

        Assert.Equal(("5:11111-", 1), (Table.Now, Save.Hammer));
    }

    [GameFact]
    public void The_shuffle_fills_every_slot_but_only_for_a_player_who_can_pay()
    {
        using var game = TestGame.Launch(Table.Quiet.WithWaiting("1").With(save => (save.Shuffle, save.coin) = (0, 0)));
        var board = GameplayManager.Instance;
        // Kept from before the purchase, because paying raises the price for the next time.
        var price = Save.ShufflePrice;

        board.Shuffle();
        Assert.Single(board.WaitingPlates);

        Save.coin = price;
        board.Shuffle();
        Assert.Equal((3, 0, ToolPrice.Raised(price)), (board.WaitingPlates.Count(), Save.coin, Save.ShufflePrice));
    }

    private static void HammerAPlate(TestGame game, int slot, int cell)
    {
        // Settles before choosing the hammer, since tools are refused while pieces move.
        game.Place(slot, cell).Settle();
        TouchManager.Instance.OnModeHammer();
        game.Tap(CakeBoard.PointOf(cell)).Settle();
    }
}
