/*
 * Checks the slots of single plates and the rules that deal, remove or reward pieces. Plates are
 * written as six characters, with a dash for an empty slot, and the slots form a ring: the last is
 * next to the first. Some tests use a loose plate from PlateOf, others take plates from a launched
 * table. AsSeen reads the models instead of the data, so a move has to get both right.
 */
namespace SixthSlice.Tests.Board;

public class PlateTests
{
    [GameFact]
    public void Giving_pieces_closes_the_gap_backwards()
    {
        using var game = TestGame.Launch(Table.Quiet);
        (string Before, int Kind, string After)[] cases =
        [
            ("1122--", 1, "----22"), ("1223--", 2, "13----"), ("1---21", 1, "----2-"), ("111111", 1, "-1111-"),
        ];

        Assert.All(cases, giving =>
        {
            var plate = PlateOf(giving.Before);
            Assert.Equal(2, plate.Popcake(giving.Kind, number: 2).Count);
            Assert.Equal(giving.After, Plates.Format(plate.CakePieces));
        });
    }

    /// <summary>
    /// In the first row the 2 moves from slot 2 to slot 4 to make room. In the second the run
    /// begins at slot 5, so the new pieces go to slots 1 and 2.
    /// </summary>
    [GameTheory]
    [InlineData("112---", "11112-")]
    [InlineData("1---21", "111-21")]
    public void Taken_pieces_land_after_their_kind_and_push_the_rest_on(string before, string after)
    {
        using var game = TestGame.Launch(Table.With($"5:{before} 6:113"));
        var (taker, giver) = (GameplayManager.Instance.PlateAt(5)!, GameplayManager.Instance.PlateAt(6)!);

        taker.StartRoutine(taker.PushCake(color: 1, giver, slot: 2));
        game.Wait(1);

        Assert.Equal(after, Plates.Format(taker.CakePieces));
        Assert.Equal(after, AsSeen(taker));
        Assert.Equal("--3---", AsSeen(giver));
    }

    [GameFact]
    public void A_solve_plate_brings_what_the_emptiest_neighbour_lacks()
    {
        using var game = TestGame.Launch(Table.FullBut(0, 1, 4).WithPlate(1, "3334").WithPlate(4, "11122").WithWaiting("1"));

        // Cell 0 is the only free one, between a plate of four pieces and one of five. The plate
        // of four needs three more 3s for a cake, and 4s make up the rest.
        Assert.Equal([3, 3, 3, 4, 4], GameplayManager.Instance.GetSolveSlotAround());
    }

    [GameFact]
    public void An_eliminated_kind_takes_whole_double_plates_with_it_and_a_new_deal_follows()
    {
        using var game = TestGame.Launch(Table.With("0:12 9:33").WithWaiting("11", right: "23"));
        var board = GameplayManager.Instance;
        // The kind is replaced and the board told before the check, so that the new deal finds no
        // 2 in play.
        DataGameSave.data.Cakeusing[1] = 7;
        board.UpdateCake();

        board.CheckEliminatedCakes(2);
        game.Settle();

        Assert.Equal("9:33----", Table.Now);
        Assert.Equal(3, board.WaitingPlates.Count(plate => !plate.WithParts.Exists(part => part.Holds(2))));
    }

    /// <summary>
    /// The shares add up to 4 coins per combo step: 8, 20 and 44. At most eight coins fly here, so
    /// 44 is dealt as 5 each and the last takes the remainder of 4 as well, making 9.
    /// </summary>
    [Theory]
    [InlineData(2, "8", new[] { 4, 4 }, 0.15f, 0.5f)]
    [InlineData(5, "", new[] { 4, 4, 4, 4, 4 }, 0.11f, 0.375f)]
    [InlineData(11, "8.0", new[] { 5, 5, 5, 5, 5, 5, 5, 9 }, 0.11f, 0.375f)]
    public void A_combo_sends_its_share_to_the_piggy_bank(int combo, string coefficient, int[] coins, float spacing, float seconds)
    {
        var share = PiggyShare.For(combo, coefficient);

        Assert.Equal(coins, share.Values);
        Assert.Equal((spacing, seconds), (share.Spacing, share.FlightSeconds));
    }

    private static CakeController PlateOf(string pieces)
    {
        var plate = CakePoolManager.Instance.SpawnCakeSlot();
        plate.LoadCake(Plates.Parse(pieces), isInCell: false, focusId: true);
        return plate;
    }

    /// <summary>The slots as the angles of the models show them.</summary>
    private static string? AsSeen(CakeController plate)
    {
        var slots = Plates.Parse("");
        foreach (var piece in plate.Node.GetAllInChildren<PieceController>())
            slots[(int)MathF.Round(piece.Angle / 60) % 6] = piece.Type;
        return Plates.Format(slots);
    }
}
