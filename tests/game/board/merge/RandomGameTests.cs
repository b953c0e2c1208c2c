/*
 * Plays random games and checks after each burst of moves that the board is at rest, its plates
 * are well formed and the pieces add up. PlaceAnywhere and SweepTable enter every change in
 * _piecesPlaced before the board acts on it. AssertNothingLostOrMade then compares that tally with
 * the table and with the quest counter of finished cakes. The seed also drives the choice of
 * moves.
 */
namespace SixthSlice.Tests.Board;

/// <summary>Plays hundreds of random moves, many of them in the middle of the merge run before.</summary>
public class RandomGameTests
{
    private const int Bursts = 150;

    private readonly Dictionary<int, int> _piecesPlaced = [];

    private static GameplayManager Board => GameplayManager.Instance;

    [GameTheory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 6)]
    public void Every_run_ends_and_pieces_leave_only_as_whole_cakes(int seed, int kinds)
    {
        var install = Table.Quiet.With(save =>
        {
            save.score = 2000;
            // Only the first entries stay in play. Few kinds make for many merges, more kinds for
            // crowded tables.
            Array.Fill(save.Cakeusing, -1, kinds, save.Cakeusing.Length - kinds);
        });
        using var game = TestGame.Launch(install, new DriveOptions { Seed = seed });

        for (var burst = 0; burst < Bursts; burst++)
        {
            // One to five moves, each followed by 1 to 99 steps, so that a move can fall anywhere
            // in the run before it.
            for (var moves = game.Random.Next(1, 6); moves > 0; moves--)
            {
                PlaceAnywhere(game.Random);
                game.Step(game.Random.Next(1, 100));
            }
            game.Until(() => !Board.IsMerging, "the merge runs to end", seconds: 120);

            Assert.Empty(Board.BusyPlates);
            Assert.All(Board.TablePlates, AssertWellFormed);
            AssertNothingLostOrMade();
            if (Board.IsLose())
                SweepTable();
        }
        // Guards against a game that passes because hardly anything merged.
        Assert.True(CakesFinished > 30);
    }

    private static int CakesFinished => DataGameSave.GetQuestValue((int)TypeQuest.CollectCake);

    private static void AssertWellFormed(CakeController plate)
    {
        var slots = plate.CakePieces;
        // Walks the slots as a ring and counts where the value changes. With unbroken runs there
        // is one change per value: 112--- has 3 and 3. A full or empty plate has 0 changes for 1
        // value, and 1-1--- has 4 for 2, so both fail.
        var changes = Enumerable.Range(0, slots.Length).Count(slot => slots[slot] != slots[(slot + 1) % slots.Length]);
        Assert.True(changes == slots.Distinct().Count(), $"{Plates.Format(slots)} is finished, empty or has a broken run.");
        Assert.Equal(slots.Count(kind => kind > 0), plate.Node.GetAllInChildren<PieceController>().Count);
    }

    private void AssertNothingLostOrMade()
    {
        var gone = _piecesPlaced.Select(kind => kind.Value - Board.TablePlates.Sum(plate => plate.AmountOfType(kind.Key))).ToList();
        Assert.All(gone, pieces => Assert.True(pieces >= 0 && pieces % 6 == 0, $"{pieces} pieces of one kind are gone."));
        Assert.Equal(6 * CakesFinished, gone.Sum());
    }

    private void PlaceAnywhere(Random random)
    {
        var moves = Board.WaitingPlates
            .SelectMany(_ => Board.Cells, (plate, cell) => (Plate: plate, Cell: cell))
            .Where(move => Board.IscanSnap(move.Cell, move.Plate))
            .ToList();
        if (moves.Count == 0)
            return;
        var (plate, cell) = moves[random.Next(moves.Count)];
        // Counted before the plate is snapped, since its pieces may move on right after. A double
        // plate counts with both parts.
        plate.WithParts.ForEach(part => Count(part, +1));
        Board.OnSnapTo(cell, plate, isSwapInMatrix: false);
    }

    private void SweepTable()
    {
        foreach (var plate in Board.TablePlates.ToList())
        {
            // Hammered pieces leave without making a cake, so they are taken off the tally while
            // the plate still holds them.
            Count(plate, -1);
            Board.OnHammerCake(plate, isSupper: false);
        }
    }

    private void Count(CakeController plate, int sign)
    {
        foreach (var kind in plate.GetColors())
            _piecesPlaced[kind] = _piecesPlaced.GetValueOrDefault(kind) + sign * plate.AmountOfType(kind);
    }
}
