/*
 * Checks CakeSwap on saves built by hand, without launching a game. Apply compares the old six
 * with the new ones slot by slot, rewrites the pieces on the table and on the waiting plates, and
 * stores the new six in Cakeusing. In these arrays -1 stands for a free slot or an empty place on
 * a plate.
 */
namespace SixthSlice.Tests.Meta;

public class CakeSwapTests
{
    [Fact]
    public void A_replaced_kind_becomes_its_replacement_on_the_table_and_on_waiting_plates()
    {
        var save = Kept(inPlay: [1, 2, 3, 4, 5, 6], table: [[3, 3, 1, -1, -1, -1]], waiting: new CakeMatrix { center = [3, 2, -1, -1, -1, -1], right = [3, -1, -1, -1, -1, -1] });

        CakeSwap.Apply(save, [1, 2, 9, 4, 5, 6]);

        Assert.Equal([1, 2, 9, 4, 5, 6], save.Cakeusing);
        Assert.Equal([9, 9, 1, -1, -1, -1], save.CurrentSaveUnless![0]!);
        Assert.Equal([9, 2, -1, -1, -1, -1], save.CurrentSaveSpawnSlot![0]!.center!);
        Assert.Equal([9, -1, -1, -1, -1, -1], save.CurrentSaveSpawnSlot[0]!.right!);
    }

    [Fact]
    public void Each_piece_is_replaced_once_even_when_the_replacements_chain()
    {
        // Slot 1 goes from B (2) to C (7), and slot 0 from A (1) to B: a plate of three A and three B ends as three B and three C.
        var save = Kept(inPlay: [1, 2, 3, 4, 5, 6], table: [[1, 1, 1, 2, 2, 2]]);

        CakeSwap.Apply(save, [2, 7, 3, 4, 5, 6]);

        Assert.Equal([2, 7, 3, 4, 5, 6], save.Cakeusing);
        Assert.Equal([2, 2, 2, 7, 7, 7], save.CurrentSaveUnless![0]!);
    }

    [Fact]
    public void Two_kinds_that_trade_places_trade_their_pieces()
    {
        var save = Kept(inPlay: [1, 2, 3, -1, -1, -1], table: [[1, 2, 3, -1, -1, -1]]);

        // Slot 2 also goes from 3 to 8 in the same call, so the trade of 1 and 2 is checked beside
        // a plain replacement.
        CakeSwap.Apply(save, [2, 1, 8, -1, -1, -1]);

        Assert.Equal([2, 1, 8, -1, -1, -1], save.CurrentSaveUnless![0]!);
    }

    [Fact]
    public void A_free_slot_that_is_filled_replaces_nothing_and_a_missing_board_is_no_trouble()
    {
        var save = new DataGameInit { Cakeusing = [1, 2, -1, -1, -1, -1], CurrentSaveUnless = null, CurrentSaveSpawnSlot = null };

        CakeSwap.Apply(save, [1, 2, 5, -1, -1, -1]);

        Assert.Equal([1, 2, 5, -1, -1, -1], save.Cakeusing);
        // Slot 2 goes from -1 to 5 and must yield no pair, because a pair from -1 would turn the
        // empty places of plates into kind 5.
        Assert.Empty(CakeSwap.Replacements([1, 2, -1], [1, 2, 5]));
    }

    /// <summary>
    /// The waiting plate goes into the first of three spawn slots and the rest stay null, so Apply
    /// has to pass over null slots.
    /// </summary>
    private static DataGameInit Kept(int[] inPlay, int[]?[] table, CakeMatrix? waiting = null) => new()
    {
        Cakeusing = inPlay,
        CurrentSaveUnless = table,
        CurrentSaveSpawnSlot = [waiting, null, null],
    };
}
