/*
 * Decides in which order a merge run works through its plates. Plates that can be fully supplied
 * go in at the front and the rest at the back, which puts the easy ones first.
 */
namespace SixthSlice.Game.Board.Merge;

internal sealed partial class MergeRun
{
    /// <summary>The placed plates and the mixed neighbours; one whose every kind can be supplied goes to the front.</summary>
    private List<CakeController> OrderOfWork()
    {
        List<CakeController> work = [];
        foreach (var plate in Placed)
            Enter(plate, isFirst: plate.IsSingleKind || plate.GetColors().All(kind => CanSupplyPlaced(plate, kind)));
        // Runs after the placed plates, so a neighbour sent to the front passes them too. With A
        // placed and B a neighbour, both suppliable, and C a neighbour that is not, the order is
        // B, A, C.
        foreach (var plate in _cakeChecks.Where(plate => plate.AmountType() > 1))
            Enter(plate, isFirst: plate.GetColors().All(kind => CanSupplyNeighbour(plate, kind)));
        return work;

        void Enter(CakeController plate, bool isFirst) => work.Insert(isFirst ? 0 : work.Count, plate);
    }

    /// <summary>
    /// Only the first holder among the neighbours is tried; the kind counts as supplied if that one
    /// has a path.
    /// </summary>
    private bool CanSupplyPlaced(CakeController plate, int kind) =>
        PathsTo(plate, Holders(_cakeChecks, kind, except: plate).Take(1), kind).Any();

    /// <summary>
    /// Tries the neighbours first, then the placed plates, where the path search is run with
    /// passFull on.
    /// </summary>
    private bool CanSupplyNeighbour(CakeController plate, int kind) =>
        PathsTo(plate, Sources(kind, plate), kind).Any()
        || PathsTo(plate, Holders(Placed, kind, except: plate), kind, passFull: true).Any();
}
