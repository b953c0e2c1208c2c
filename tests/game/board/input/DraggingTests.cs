/*
 * Drives the board with pointer input and checks where plates end up. Most tests go through the
 * helpers of TestGame, while the popup test presses and releases by hand because something must
 * happen in between. Table.Now tells what was placed, and AssertAtRest tells whether plates
 * returned to their proper spot and size.
 */
using SixthSlice.Drive.Playfields;

namespace SixthSlice.Tests.Board;

public class DraggingTests
{
    private static GameplayManager Board => GameplayManager.Instance;

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void A_plate_lands_on_the_cell_under_the_pointer_and_a_click_places_nothing(int width, int height)
    {
        using var game = TestGame.Launch(Table.Quiet, new DriveOptions { Size = (width, height) });
        game.Settle().Tap(CakeBoard.PointOf(Board.WaitingAt(1)!) + new Vector2(0, 60)).Settle();
        Assert.Equal("", Table.Now);

        // The pointer is let go well off the middle of each corner cell, so the whole cell has to
        // count and not just its centre.
        foreach (var (cell, offCentre) in new[] { (0, new Vector2(55, -45)), (3, new(-55, -45)), (16, new(55, 45)), (19, new(-55, 45)) })
        {
            game.Drag(CakeBoard.PointOf(Board.WaitingPlates.First()), CakeBoard.PointOf(cell) + offCentre).Settle();
            Assert.NotNull(Board.PlateAt(cell));
        }
    }

    [GameFact]
    public void A_double_plate_needs_both_cells_and_is_two_plates_once_placed()
    {
        using var game = TestGame.Launch(Table.With("9:5").WithWaiting("1", right: "2").WithWaiting("3", up: "4").WithWaiting("6"));

        // Four refusals: the right half of 3 would wrap to the next row, that of 8 is taken by 9,
        // the upper half above 0 is off the table, and the one above 13 is again 9.
        game.Place(slot: 0, cell: 3).Place(slot: 0, cell: 8).Place(slot: 1, cell: 0).Place(slot: 1, cell: 13).Settle();
        Assert.Equal("9:5-----", Table.Now);
        Assert.All(Board.WaitingPlates, AssertAtRest);

        game.Place(slot: 0, cell: 2).Place(slot: 1, cell: 8).Settle();
        Assert.Equal("2:1----- 3:2----- 4:4----- 8:3----- 9:5-----", Table.Now);
        Assert.All(Board.TablePlates, AssertAtRest);
    }

    [GameFact]
    public void A_popup_puts_the_dragged_plate_back()
    {
        using var game = TestGame.Launch(Table.Quiet.WithWaiting("1", right: "2"));
        // Pressing the right half takes hold of the double plate as a whole.
        Pointer.Press(CakeBoard.PointOf(Board.WaitingAt(0)!.Right!));
        Pointer.Move(CakeBoard.PointOf(5));
        game.Step(10);
        Assert.True(TouchManager.Instance.CheckIsTouch());

        PopupTurbo.Show();
        game.Until(nameof(PopupTurbo));
        Pointer.Release(CakeBoard.PointOf(5));
        game.Settle();

        Assert.Equal("", Table.Now);
        AssertAtRest(Board.WaitingAt(0)!);
    }

    private static void AssertAtRest(CakeController plate) =>
        Assert.Equal((plate.GetPosCake(), CakeController.RestScale), (plate.Node.LocalPosition, plate.Node.Scale));
}
