/*
 * Checks how pieces of one kind travel between neighbouring plates and what the cakes they finish
 * pay. The first tests play whole moves, placing a plate and letting the run settle, while the
 * later ones call IEMoveColor and GetPath directly to pin down a single step. Cells are numbered
 * in rows of four, so cell 5 touches 1, 4, 6 and 9.
 */
namespace SixthSlice.Tests.Board;

public class MergeRunTests
{
    /// <summary>
    /// In the last row 1 + 1 + 2 + 5 + 5 = 14 pieces make two cakes and leave two pieces on cell 5.
    /// A plate that gave its last piece is gone from the table.
    /// </summary>
    [GameTheory]
    [InlineData("6:111", "1122", "5:----22 6:11111-")]
    [InlineData("6:111", "11", "5:11111-")]
    [InlineData("6:111", "111", "")]
    [InlineData("6:33 9:44", "112", "5:112--- 6:33---- 9:44----")]
    [InlineData("6:112", "122", "5:---222 6:111---")]
    [InlineData("1:1 4:1 6:11 9:11111", "11111", "5:----11")]
    public void A_plate_on_cell_5_gathers_the_pieces(string before, string placed, string after)
    {
        using var game = TestGame.Launch(Table.With(before).WithWaiting(placed).WithWaiting("3"));

        game.Place(slot: 0, cell: 5).Settle();

        Assert.Equal(after, Table.Now);
    }

    [GameFact]
    public void Two_cakes_from_one_move_are_a_combo()
    {
        using var game = TestGame.Launch(Table.With("4:1111 6:2222").WithWaiting("1122"));
        var save = DataGameSave.data;
        var coins = save.coin;

        game.Place(slot: 0, cell: 5).Settle();

        Assert.Equal("", Table.Now);
        // The two cakes count as combo 1 and 2, so the score is 10 + 12 and the experience 20 +
        // 24.
        Assert.Equal((22, 2, 44, 8), (save.score, save.coin - coins, save.expUser, save.CoinPiggy));
    }

    [GameFact]
    public void A_combo_ends_with_the_move_after_a_miss()
    {
        using var game = TestGame.Launch(Table.With("4:1111").WithWaiting("11").WithWaiting("2").WithWaiting("3"));

        // The moves are played lazily, while ToList runs below. Going through the sequence a
        // second time would play them again.
        var combos = new[] { 5, 12, 19 }.Select((cell, slot) =>
        {
            game.Place(slot, cell).Settle();
            return DataGameSave.data.combo;
        });

        Assert.Equal([1, 1, 0], combos.ToList());
    }

    /// <summary>
    /// The first row keeps a piece because maxSlot is 2. In the second, cell 4 holds the same kind,
    /// so one piece stays until a later pass; in the third it holds another kind and all three go
    /// at once.
    /// </summary>
    [GameTheory]
    [InlineData("5:111 6:1", 2, 1, "5:--1--- 6:111---")]
    [InlineData("4:1 5:111 6:1", 6, 1, "4:1----- 6:1111--")]
    [InlineData("4:2 5:111 6:1", 6, 0, "4:2----- 6:1111--")]
    public void A_giver_beside_another_holder_keeps_a_piece_back_for_the_next_pass(
        string before, int maxSlot, int keptAfterFirstPass, string after)
    {
        using var game = TestGame.Launch(Table.With(before));
        var board = GameplayManager.Instance;

        board.StartRoutine(board.IEMoveColor([5, 6], color: 1, maxSlot, connection: [4, 5, 6]));
        game.Wait(0.2f);
        Assert.Equal(keptAfterFirstPass, board.PlateAt(5)?.AmountOfType(1) ?? 0);

        game.Settle();
        Assert.Equal(after, Table.Now);
    }

    [GameFact]
    public void The_search_takes_the_first_path_and_not_the_shortest()
    {
        using var game = TestGame.Launch(Table.With("1:1 2:1 5:1 6:1 9:111112"));
        var board = GameplayManager.Instance;
        List<int> area = [1, 2, 5, 6, 9];

        // Cells 5 and 6 touch, yet the path goes round by 1 and 2.
        Assert.Equal([5, 1, 2, 6], board.GetPath(destination: 6, moveIndex: 5, area, color: 1, ignoreFullCake: false));
        // Cell 9 has all six slots taken, so it can only be reached when full plates are let
        // through.
        Assert.Empty(board.GetPath(destination: 9, moveIndex: 5, area, color: 1, ignoreFullCake: false));
        Assert.Equal([5, 9], board.GetPath(destination: 9, moveIndex: 5, area, color: 1, ignoreFullCake: true));
    }
}
