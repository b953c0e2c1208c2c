/*
 * Follows a board to its end and what comes after it: the loss and the way Home, a lost board
 * whose offers are declined, and an ad break during play. FillTheTable loses a board on purpose.
 * It reads the state afresh each turn, and FirstFit and Takes choose where the next plate goes.
 */
using SixthSlice.Tests.Board;
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class LifeJourneys
{
    /// <summary>
    /// Cells are numbered row by row, so the cell to the right is one more and the cell above is
    /// four less.
    /// </summary>
    private const int Columns = 4;

    [Fact]
    public void A_first_game_runs_from_the_tutorial_through_a_new_cake_and_a_level_to_game_over_and_home()
    {
        using var game = Launch(Saves.Fresh);
        game.Place(slot: 0, cell: 5).Settle().Place(slot: 1, cell: 6).Settle();
        Assert.False(game.Save.IsShowTutorial);

        // Single moves, with the save read between them, stop the play as soon as both goals are
        // met.
        while (game.Save.level < 2 || game.Save.Unlockedcake.Count < 4)
            game.Play(1);
        Assert.Contains(game.Records("analytics"), line => line.Name == "gameplay_newcake_unlock");
        Assert.Contains(game.Records("analytics"), line => line.Name == "level_up_2");

        FillTheTable(game);
        Assert.Equal(["PopupOutOfMove"], game.State.Popups);

        game.Tap("Close").Until("PopupUseTools").Settle();
        game.Tap("Close").Until("PopupGameOver").Settle();
        // Read before Continue, which sets the score back to 0; the leader board is compared with
        // this value.
        var score = game.Save.score;
        Assert.Contains(score.ToString(), game.State.Texts);

        game.Tap("Continue").Until("Home");
        Assert.Equal((0, null), (game.Save.score, game.Save.CurrentSaveUnless));
        Assert.True(game.Save.leaderBoardScore >= score);

        // Home greets the player with its offer, and then takes input.
        game.Dismiss();
        Assert.Empty(game.State.Popups);
    }

    [Fact]
    public void A_player_who_declines_everything_on_a_lost_board_is_left_at_it_with_the_score()
    {
        using var game = Launch(Table.Full.With(save => save.score = 300));

        game.Until("PopupOutOfMove").Dismiss();

        Assert.Empty(game.State.Popups);
        Assert.Equal(300, game.Save.score);
        Assert.NotNull(game.Save.CurrentSaveUnless);
        Assert.Contains("Settings", game.State.Buttons);
    }

    [Fact]
    public void Playing_on_once_interstitials_may_show_brings_an_ad_break_that_ends_in_one()
    {
        // With the cooldown at 0 the save itself holds no ad back, and the wait lets play time
        // pass before the first move.
        using var game = Launch(Saves.At(level: 8, cakes: 6).With(save => save.CooldownCanShowAds = 0));
        game.Wait(31);

        // The cap of 200 moves makes a break that never comes fail at the assertion below instead
        // of looping on.
        for (var moves = 0; moves < 200 && !HasHadBreak(game); moves++)
            game.Play(1);

        Assert.True(HasHadBreak(game));
        Assert.Contains(game.Records("analytics"), line => line.Name.StartsWith("ad_in_display_"));
    }

    private static bool HasHadBreak(Journey game) => game.Records("analytics").Any(line => line.Name == "ad_in_place_break_ads");

    /// <summary>Puts every waiting plate on the first cell that takes it, declining what opens, until the table is lost.</summary>
    private static void FillTheTable(Journey game)
    {
        // Only the out-of-moves popup standing alone ends the loop; with another popup open the
        // turn is spent on dismissing it.
        while (game.State is { Popups: not ["PopupOutOfMove"] } state)
        {
            if (state.Popups.Length > 0)
            {
                game.Dismiss();
                continue;
            }
            var (slot, cell) = FirstFit(state);
            game.Place(slot, cell).Settle();
        }
    }

    private static (int Slot, int Cell) FirstFit(Observation state)
    {
        var free = state.Board.Select(plate => plate is null).ToArray();
        for (var slot = 0; slot < state.Waiting.Length; slot++)
        {
            if (state.Waiting[slot] is not { } plate)
                continue;
            // Takes the lowest cell that fits, and -1 means this plate fits nowhere, so the next
            // slot is tried.
            var cell = Array.FindIndex([.. Enumerable.Range(0, free.Length)], cell => free[cell] && Takes(free, cell, plate));
            if (cell >= 0)
                return (slot, cell);
        }
        // Throwing here keeps FillTheTable from turning forever on a board that can neither take a
        // plate nor count as lost.
        throw new InvalidOperationException("No waiting plate fits, yet the out-of-moves popup has not opened.");
    }

    /// <summary>
    /// A plate with a right half fits cell 6 if cell 7 is free too, but never cell 7, as 7 % 4 is
    /// 3, the last column. One with an upper half needs cell 2 free to stand on cell 6, and never
    /// fits cells 0 to 3.
    /// </summary>
    private static bool Takes(bool[] free, int cell, WaitingPlate plate) =>
        (plate.Right is null || (cell % Columns < Columns - 1 && free[cell + 1]))
        && (plate.Up is null || (cell >= Columns && free[cell - Columns]));
}
