/*
 * Plays the chains of popups that a move can set off: new cake, special cake, replacing a kind,
 * and level up. Each test launches a prepared save a few points short of a goal, places the
 * waiting plate beside its match, then waits for popups by name and taps their controls. The
 * results are read from the static save, the popup stack and the board. The waits matter, since
 * buttons appear and rewards are paid over time. An empty stack and a cleared isShowingPopup mark
 * the end of a chain.
 */
namespace SixthSlice.Tests.Game.Screens;

public class LevelFlowTests
{
    /// <summary>
    /// A claim without a multiplier adds exactly this for kind 4; a multiplier of 3 would add 105.
    /// </summary>
    private const int RewardOfKind4 = 35;

    /// <summary>Three cakes in play and five points short of the fourth, with a plate to complete on the next move.</summary>
    private static Install NearTheFourthCake { get; } =
        Saves.At(level: 5, cakes: 3).With(save => save.score = 245).WithPlate(6, "111").WithWaiting("111");

    /// <summary>Six cakes in play and five points short of the seventh, with plates of kinds 1 and 3 on the table.</summary>
    private static Install NearTheSeventhCake { get; } =
        Saves.At(level: 8, cakes: 6).With(save => save.score = 595).WithPlate(6, "111").WithPlate(12, "333").WithWaiting("111");

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>
    /// The values sit on both sides of each band's edge. On the rising side 103 still gives 2 and
    /// 103.5 gives 3; on the falling side 456.9 still gives 5 and 457 already gives 4.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(103, 2)]
    [InlineData(103.5f, 3)]
    [InlineData(207, 3)]
    [InlineData(309, 4)]
    [InlineData(309.5f, 5)]
    [InlineData(456.9f, 5)]
    [InlineData(457, 4)]
    [InlineData(558, 3)]
    [InlineData(659.9f, 3)]
    [InlineData(660, 2)]
    [InlineData(740, 2)]
    public void The_bar_multiplies_most_in_its_middle(float value, int multiplier) =>
        Assert.Equal(multiplier, MultiplierBar.MultiplierAt(value));

    [GameFact]
    public void Reaching_the_goal_opens_the_new_cake_after_the_move_and_a_double_tap_claims_once()
    {
        using var game = TestGame.Launch(NearTheFourthCake);
        var coins = Save.coin;

        // Cell 5 adjoins the plate on cell 6, so the two merge and the score passes the goal.
        game.Place(slot: 0, cell: 5).Until(nameof(PopupNewCake));
        Assert.Equal(RewardOfKind4, PopupNewCakeInstance.Reward);
        Assert.Contains(4, Save.NewCake);
        Assert.Equal(0, Save.TimePlay);

        game.Wait(4.5f).DoubleTap("Claim").Wait(4);
        // The total allows one coin besides the reward, so a second payout from the double tap
        // would show up as 35 too many.
        Assert.Equal(coins + 1 + RewardOfKind4, Save.coin);
        Assert.Empty(Popups.Stacks);
        Assert.False(GameplayManager.Instance.isShowingPopup);

        // Placing another plate proves that the board takes input again once the popups have gone.
        game.Place(slot: 0, cell: 0).Settle();
        Assert.NotNull(game.Plate(0));
    }

    [GameFact]
    public void The_last_free_cake_pays_the_endless_reward_and_shows_no_cake()
    {
        // Every kind that score unlocks but the last; the plates are of the oldest of the six in play, which a letter writes.
        var oldestInPlay = Plates.Of(GameConstant.FREE_CAKES[^7], slices: 3);
        // Setting the score from nextScore keeps the save five points short whatever the goal at
        // this stage is.
        using var game = TestGame.Launch(Saves.At(level: 40, cakes: GameConstant.FREE_CAKES.Count - 1)
            .With(save => save.score = save.nextScore - 5).WithPlate(2, oldestInPlay).WithWaiting(oldestInPlay));

        game.Place(slot: 0, cell: 3).Until(nameof(PopupNewCake)).Wait(1);
        // The endless reward is a flat 300, where an ordinary kind such as 4 pays 35.
        Assert.Equal(300, PopupNewCakeInstance.Reward);
        Assert.True(DataGameSave.IsInfiniteCake);
        Assert.Contains(LocalizeManager.Text("endless_mode"), game.State.Texts);
    }

    [GameFact]
    public void Closing_the_sixth_cake_offers_the_first_special_cake()
    {
        // Five cakes are unlocked and the move brings the sixth, after which the special cake is
        // offered.
        using var game = TestGame.Launch(Saves.At(level: 5, cakes: 5)
            .With(save => save.score = save.nextScore - 5).WithPlate(6, "111").WithWaiting("111"));

        game.Place(slot: 0, cell: 5).Until(nameof(PopupNewCake)).Wait(4.5f).Tap("Claim").Until(nameof(PopupSpecialCake));
        Assert.Equal(6, Save.Unlockedcake.Count);
        Assert.Contains(LocalizeManager.Text("cake_name_101"), game.State.Texts);

        game.Tap("PopupSpecialCake/Close").Settle();
        Assert.Empty(Popups.Stacks);
        Assert.False(GameplayManager.Instance.isShowingPopup);
        // Closing the offer does not end it: the button stays on the screen and opens the same
        // popup again.
        Assert.Contains("SpecialCake", game.State.Buttons);

        game.Tap("SpecialCake").Until(nameof(PopupSpecialCake)).Tap("PopupSpecialCake/Decline").Settle();
        Assert.Empty(Popups.Stacks);
        // Both ways out, Close and Decline, must leave the board playable.
        game.Place(slot: 0, cell: 0).Settle();
        Assert.NotNull(game.Plate(0));
    }

    [GameFact]
    public void A_ticket_pays_the_multiplier_where_the_pointer_stopped_and_is_spent_once()
    {
        using var game = TestGame.Launch(NearTheFourthCake.With(save => save.amountSkipTicket = 3));
        var coins = Save.coin;

        game.Place(slot: 0, cell: 5).Until(nameof(PopupNewCake)).Wait(4.5f);
        game.DoubleTap("Multiply/Ticket");
        // Read after the tap has stopped the pointer, since the multiplier depends on where it
        // stood. The expected coins follow from it: with 4 they are coins + 1 + 140.
        var multiplier = PopupNewCakeInstance.BonusValue;
        game.Wait(6);

        Assert.InRange(multiplier, 2, 5);
        Assert.Equal(coins + 1 + multiplier * RewardOfKind4, Save.coin);
        // Three tickets less one; a double tap that spent twice would leave 1.
        Assert.Equal(2, Save.AmountSkipTicket);
        Assert.Empty(Popups.Stacks);
    }

    [GameFact]
    public void A_watched_ad_pays_the_multiplier_once()
    {
        // Without tickets the control offers the ad instead, so the tap goes to Multiply/Ad.
        using var game = TestGame.Launch(NearTheFourthCake.With(save => save.amountSkipTicket = 0));
        var coins = Save.coin;

        game.Place(slot: 0, cell: 5).Until(nameof(PopupNewCake)).Wait(4.5f).Tap("Multiply/Ad");
        var multiplier = PopupNewCakeInstance.BonusValue;
        game.Wait(8);

        Assert.Equal(coins + 1 + multiplier * RewardOfKind4, Save.coin);
        Assert.Empty(Popups.Stacks);
    }

    [GameFact]
    public void The_seventh_cake_lets_the_player_retire_another_kind_with_its_plates()
    {
        using var game = TestGame.Launch(NearTheSeventhCake);

        game.Place(slot: 0, cell: 5).Until(nameof(PopupNewCake)).Wait(3.5f).Tap("Claim").Until(nameof(PopupReplaceCake));
        // Kind 7 has already pushed out kind 1, the oldest, before the player has chosen anything.
        Assert.Equal([2, 3, 4, 5, 6, 7], Save.Cakeusing);

        game.Tap("Slot2").Tap("Confirm").Wait(2);
        // The choice swaps kind 3 for kind 1: 1 comes back into play and 3 leaves.
        Assert.Equal([1, 2, 4, 5, 6, 7], Save.Cakeusing);
        // Cell 12 held three slices of kind 3, and a retired kind takes its plates with it.
        Assert.Null(game.Plate(12));
        Assert.Empty(Popups.Stacks);
        Assert.False(GameStatics.IsAnimating);
        Assert.False(GameplayManager.Instance.isShowingPopup);
    }

    [GameFact]
    public void A_decliner_claims_the_plain_reward_and_confirms_the_kind_put_forward_by_names_a_player_would_use()
    {
        using var game = TestGame.Launch(NearTheSeventhCake);

        // Settling first gives a late Decline button time to appear, so its absence below means
        // something.
        game.Place(slot: 0, cell: 5).Until(nameof(PopupNewCake)).Wait(3.5f).Settle();
        Assert.Contains("Claim", game.State.Buttons);
        Assert.DoesNotContain("Decline", game.State.Buttons);
        game.Tap("Claim").Until(nameof(PopupReplaceCake)).Settle();
        Assert.Contains("Confirm", game.State.Buttons);
        Assert.DoesNotContain("Decline", game.State.Buttons);

        // Dismiss touches no slot, so the kind put forward, 1, is the one that stays out.
        game.Dismiss();
        Assert.Equal([2, 3, 4, 5, 6, 7], Save.Cakeusing);
        Assert.Empty(Popups.Stacks);
    }

    [GameFact]
    public void Dismiss_claims_a_new_cake_s_plain_reward_and_goes_on_to_the_choice_that_follows()
    {
        using var game = TestGame.Launch(NearTheSeventhCake);
        var coins = Save.coin;

        game.Place(slot: 0, cell: 5).Until(nameof(PopupNewCake));
        // Taken before Dismiss, which carries on through this popup and the replacement choice
        // after it.
        var reward = PopupNewCakeInstance.Reward;
        game.Dismiss();

        Assert.Equal(coins + 1 + reward, Save.coin);
        Assert.Equal([2, 3, 4, 5, 6, 7], Save.Cakeusing);
        Assert.Empty(Popups.Stacks);
    }

    [GameFact]
    public void Tickets_bake_a_special_cake_which_pushes_the_oldest_kind_out_until_the_player_chooses()
    {
        // A sale count of 1 brings the price down to two, as "0/2" shows; the ad test that leaves
        // the count alone sees "1/3".
        using var game = TestGame.Launch(Saves.At(level: 8, cakes: 6).With(save =>
            (save.amountSkipTicket, save.CountSaleSpecialCake) = (3, 1)));

        game.Tap("SpecialCake").Until(nameof(PopupSpecialCake));
        Assert.Contains("0/2", game.State.Texts);
        game.Tap("PopupSpecialCake/Ticket").Wait(3);
        Assert.Contains("1/2", game.State.Texts);
        game.Tap("PopupSpecialCake/Ticket").Wait(3);

        // The second ticket completes the cake: progress and sale count return to 0, and the next
        // offer moves from 101 to 102.
        Assert.Equal((0, 0, 102), (Save.AmountClaimSpecialCake, Save.CountSaleSpecialCake, Save.IdClaimSpecialCake));
        Assert.Contains(101, Save.Unlockedcake);
        // Six kinds fit in play, so 101 takes the place of kind 1 at once; confirming without
        // picking a slot keeps that.
        Assert.Equal([2, 3, 4, 5, 6, 101], Save.Cakeusing);

        game.Until(nameof(PopupReplaceCake)).Tap("Confirm").Wait(2);
        Assert.Equal([2, 3, 4, 5, 6, 101], Save.Cakeusing);
        Assert.Equal(1, Save.AmountSkipTicket);
        Assert.Empty(Popups.Stacks);
    }

    [GameFact]
    public void A_watched_ad_counts_towards_the_special_cake_and_the_offer_stays_open()
    {
        using var game = TestGame.Launch(Saves.At(level: 8, cakes: 6).With(save => save.amountSkipTicket = 0));

        game.Tap("SpecialCake").Until(nameof(PopupSpecialCake)).Tap("PopupSpecialCake/Ad").Wait(5);

        Assert.Equal(1, Save.AmountClaimSpecialCake);
        Assert.Contains("1/3", game.State.Texts);
        Assert.Equal([nameof(PopupSpecialCake)], game.State.Popups);
    }

    [GameFact]
    public void Level_four_shows_its_number_and_the_quest_toast_then_its_chest()
    {
        // At 899 experience the one completed plate is enough to reach level 4.
        using var game = TestGame.Launch(Saves.At(level: 3, cakes: 6, experience: 899).WithPlate(6, "111").WithWaiting("111"));

        game.Place(slot: 0, cell: 5).Until(nameof(PopupLevelUp)).Wait(0.5f);
        Assert.Contains("4", game.State.Texts);
        Assert.Contains(LocalizeManager.Text("daily_quest_unlock"), game.State.Texts);
        // The flag is still false while the number shows and becomes true by the time the chest
        // has replaced it.
        Assert.False(GameStatics.IsLevelUp);

        game.Wait(2);
        Assert.Equal(["PopupGift"], game.State.Popups);
        Assert.True(GameStatics.IsLevelUp);

        game.Dismiss();
        Assert.Empty(Popups.Stacks);
        Assert.False(GameplayManager.Instance.isShowingPopup);
    }

    [GameFact]
    public void Level_three_follows_the_name_prompt_with_the_mini_game_toast()
    {
        using var game = TestGame.Launch(Saves.At(level: 2, cakes: 6, experience: 499).WithPlate(6, "111").WithWaiting("111"));

        // The name prompt comes before the level popup and holds it back until it is closed.
        game.Place(slot: 0, cell: 5).Until(nameof(PopupName)).Settle().Tap("Close");
        game.Until(nameof(PopupLevelUp)).Wait(0.5f);
        Assert.Contains("3", game.State.Texts);
        Assert.Contains(LocalizeManager.Text("mini_unlock"), game.State.Texts);
        game.Wait(2).Dismiss();
        Assert.Empty(Popups.Stacks);
    }

    /// <summary>
    /// Searches the stage anew at each read and fails when it finds none or more than one.
    /// </summary>
    private static PopupNewCake PopupNewCakeInstance => Assert.Single(Stage.FindAll<PopupNewCake>());
}

internal static class DoubleTaps
{
    /// <summary>Taps a control twice, four frames apart, as a hasty player would.</summary>
    public static Driver DoubleTap(this Driver game, string name)
    {
        // The point is looked up once, so the second tap lands on the same spot even if the first
        // has moved or removed the control. A missing or covered control throws rather than
        // tapping nothing.
        var spot = Control.Find(name)?.FreePoint ?? throw new InvalidOperationException($"{name} cannot be tapped.");
        game.Tap(spot).Tap(spot);
        return game;
    }
}
