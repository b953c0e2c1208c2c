namespace SixthSlice.Game.Board.Merge;

internal sealed partial class MergeRun
{
    private static List<int>? Longest(IEnumerable<List<int>> paths) => paths.MaxBy(path => path.Count);

    private static IEnumerable<CakeController> Holders(IEnumerable<CakeController> plates, int kind, CakeController except) =>
        plates.Where(plate => plate != except && plate.Holds(kind));

    /// <summary>The neighbours that could give a kind to a plate, the most mixed first.</summary>
    private IEnumerable<CakeController> Sources(int kind, CakeController taker) =>
        Holders(_cakeChecks, kind, except: taker).Where(plate => !plate.IsComplete).OrderByDescending(plate => plate.AmountType());

    /// <summary>The way to the taker from each giver that has one.</summary>
    private IEnumerable<List<int>> PathsTo(CakeController taker, IEnumerable<CakeController> givers, int kind, bool passFull = false) =>
        givers.Select(giver => Path(giver, taker, kind, passFull)).Where(path => path.Count > 0);

    /// <summary>The way from the giver to each taker that has one.</summary>
    private IEnumerable<List<int>> PathsFrom(CakeController giver, IEnumerable<CakeController> takers, int kind) =>
        takers.Select(taker => Path(giver, taker, kind, passFull: false)).Where(path => path.Count > 0);

    private List<int> Path(CakeController from, CakeController to, int kind, bool passFull) =>
        board.GetPath(to.IndexTable, from.IndexTable, _vases, kind, passFull);

    private CakeController GiverOf(List<int> path) => board.PlateAt(path[0])!;

    private CakeController TakerOf(List<int> path) => board.PlateAt(path[^1])!;

    /// <summary>A plate of one kind does not give to the plate next to it; it takes from it.</summary>
    private void TurnTowardsSingleKind(List<int> path)
    {
        if (path.Count == 2 && GiverOf(path).IsSingleKind)
            path.Reverse();
    }

    private Wait Move(List<int> path, int kind, int maxSlot) => Wait.For(board.IEMoveColor(path, kind, maxSlot, _vases));
}
