/*
 * Launches games from saved tables that are damaged or nearly full and checks what the board makes
 * of them. The install is altered before launch, because the board is rebuilt from the save while
 * starting.
 */
namespace SixthSlice.Tests.Board;

public class SnapshotTests
{
    [GameFact]
    public void Entries_that_cannot_be_played_are_skipped()
    {
        var install = Table.With("0:44 1:444444 2:9").WithWaiting("1", right: "9").WithWaiting("2").With(save =>
        {
            // Besides the finished cake on cell 1 and the kind 9, the save gets a missing row, a
            // row of seven pieces for six slots, and one entry too many in both lists.
            save.CurrentSaveUnless![3] = null!;
            save.CurrentSaveUnless[4] = [1, 1, 1, 2, 2, 2, 3];
            save.CurrentSaveUnless = [.. save.CurrentSaveUnless, [1, -1]];
            save.CurrentSaveSpawnSlot = [.. save.CurrentSaveSpawnSlot!, new CakeMatrix { center = [1, -1] }];
        });

        using var game = TestGame.Launch(install);

        Assert.Equal("0:44----", Table.Now);
        Assert.Equal([null, "2-----", null], game.State.Waiting.Select(plate => Plates.Format(plate?.Center)));
    }

    /// <summary>
    /// Rows are four cells wide, so 3 and 4 are not side by side and a right-hand double fits
    /// neither there nor on 3 and 7. An upright double needs cells such as 1 and 5.
    /// </summary>
    [GameTheory]
    [InlineData(new int[0], null, null, true)]
    [InlineData(new[] { 7 }, null, null, false)]
    [InlineData(new[] { 3, 4, 7 }, null, "2", true)]
    [InlineData(new[] { 5, 6 }, null, "2", false)]
    [InlineData(new[] { 0, 1 }, "2", null, true)]
    [InlineData(new[] { 1, 5 }, "2", null, false)]
    public void A_restored_board_is_lost_when_no_waiting_plate_fits(int[] free, string? up, string? right, bool isLost)
    {
        using var game = TestGame.Launch(Table.FullBut(free).WithWaiting("1", up, right));

        Assert.Equal(isLost, GameplayManager.Instance.isShowingPopup);
    }
}
