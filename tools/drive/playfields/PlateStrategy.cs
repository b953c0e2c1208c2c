/*
 * Chooses where to drop a waiting plate by scoring candidate moves with fixed weights. BestMove
 * pairs the waiting plates with the cells that accept them and takes the highest score.
 * WorthWithParts adds the scores of both halves of a double plate, and Worth rates one half from
 * its linked cells, asking WorthOfKind about each kind it carries. The table is only read here;
 * the caller carries out the move.
 */
namespace SixthSlice.Drive.Playfields;

/// <summary>A sensible player: it finishes cakes, frees plates, works towards obstacles and keeps strangers apart.</summary>
internal sealed class PlateStrategy(GameplayManager table, Random random)
{
    private const int FinishesCake = 100;
    /// <summary>
    /// Also the bonus for placing a double plate; half of it rewards a single-kind plate in a
    /// group.
    /// </summary>
    private const int FreesPlate = 30;
    private const int HelpsTarget = 14;
    private const int PerPieceGathered = 4;
    private const int BlocksStranger = -9;
    private const int PerOpenSide = 2;

    /// <summary>Linked cells are never farther apart than this.</summary>
    private const float NeighbourDistance = 1.35f;

    /// <summary>The best of all moves that fit; null when none does.</summary>
    public (int Slot, int Cell)? BestMove()
    {
        // Scores are whole numbers and the random share is below one, so chance only settles ties.
        var moves =
            from slot in Enumerable.Range(0, table.SpawnSlots.Count)
            let plate = table.WaitingAt(slot)
            where plate is not null
            from cell in Enumerable.Range(0, table.Cells.Count)
            where table.CheckObstacle(table.Cells[cell]) && table.IscanSnap(table.Cells[cell], plate)
            orderby WorthWithParts(plate, cell) + random.NextSingle() descending
            select ((int, int)?)(slot, cell);
        // The elements are nullable, so an empty sequence yields null, not slot 0 and cell 0.
        return moves.FirstOrDefault();
    }

    // A double plate is the hardest to find room for, so it goes first.
    private int WorthWithParts(CakeController plate, int cell) => Worth(plate, cell) + plate switch
    {
        { Right: { } right } => FreesPlate + Worth(right, cell + 1),
        { Up: { } up } => FreesPlate + Worth(up, cell - ClassicTable.Columns),
        _ => 0,
    };

    private int Worth(CakeController plate, int cell)
    {
        var links = table.GetLinkIndex(cell);
        var neighbours = links.Select(table.PlateAt).OfType<CakeController>().ToList();
        var kinds = plate.GetColors();
        // A neighbour sharing no kind costs 9 and an empty link earns 2: one such neighbour and
        // two empty links give -9 + 4 = -5.
        return kinds.Sum(kind => WorthOfKind(plate, kind, neighbours.FindAll(other => other.Holds(kind))))
            + BlocksStranger * neighbours.Count(other => !kinds.Exists(other.Holds))
            + PerOpenSide * (links.Count - neighbours.Count)
            + (IsBesideObstacle(cell) ? HelpsTarget : 0);
    }

    private int WorthOfKind(CakeController plate, int kind, List<CakeController> holders)
    {
        if (holders.Count == 0)
            return 0;
        var pieces = plate.AmountOfType(kind) + holders.Sum(holder => holder.AmountOfType(kind));
        // The placed plate counts too: two single-kind plates earn 30 + 15 = 45, one alone earns
        // 15.
        var unmixed = holders.Append(plate).Count(holder => holder.IsSingleKind);
        return PerPieceGathered * pieces
            + (pieces >= CakeController.CakeAmount ? FinishesCake : 0)
            + FreesPlate * Math.Max(0, unmixed - 1)
            + (unmixed > 0 ? FreesPlate / 2 : 0)
            + HelpsTarget * holders.Count(holder => holder.onFreeCake is not null || IsBesideObstacle(holder.IndexTable));
    }

    /// <summary>
    /// The cell itself lies at distance zero, so an obstacle on it counts as well.
    /// </summary>
    private bool IsBesideObstacle(int cell) => table.Cells.Any(other =>
        Vector3.Distance(other.Position, table.Cells[cell].Position) < NeighbourDistance
        && other.GetInChildren<BaseObstacle>() is not null);
}
