namespace SixthSlice.Game.Board.Merge;

/// <summary>
/// Everything that one placement sets off: pieces of a kind gather on as few plates as they can. The run sweeps the
/// placed plates and their neighbours until nothing more moves. Every sort is stable, and a tie keeps the earlier choice.
/// </summary>
internal sealed partial class MergeRun(GameplayManager board, List<int> nodes)
{
    /// <summary>The placed cells that still hold a plate.</summary>
    private readonly List<int> _nodes = [.. nodes];

    /// <summary>The area that paths stay in: the placed cells and the occupied cells beside them.</summary>
    private readonly List<int> _vases = [];

    private readonly List<StepInfo> _steps = [];

    /// <summary>A last pull for each neighbour, kept unstarted until the end.</summary>
    private readonly List<IEnumerator<Wait>> _checkFrees = [];

    /// <summary>The neighbours that hold a kind of the placed plates, those with the fewest kinds first.</summary>
    private List<CakeController> _cakeChecks = [];

    /// <summary>Whether a pull or a push has moved pieces in this sweep.</summary>
    private bool _isPath;

    private IEnumerable<CakeController> Placed => PlatesIn(_nodes);

    /// <summary>The run from its first step to the lose test.</summary>
    public IEnumerator<Wait> Play()
    {
        yield return Wait.NextFrame;
        Survey();
        do
        {
            yield return Wait.For(Sweep());
        }
        while (_isPath);
        yield return Wait.For(Finish());
    }

    private void Survey()
    {
        foreach (var cell in _nodes)
        {
            _vases.Add(cell);
            foreach (var kind in board.PlateAt(cell)?.GetColors() ?? [])
            {
                if (StepOf(kind) is null)
                    _steps.Add(new StepInfo(kind));
            }
            foreach (var neighbour in PlatesIn(board.GetLinkIndex(cell, _nodes).Except(_vases)).ToList())
            {
                _vases.Add(neighbour.IndexTable);
                _checkFrees.Add(LastPull(neighbour));
            }
        }
        _cakeChecks = [.. PlatesIn(_vases.Except(_nodes)).Where(HoldsAnyStep)];
    }

    private IEnumerator<Wait> Sweep()
    {
        _isPath = false;
        foreach (var step in _steps.Where(step => step.Destination is { IsComplete: true }))
            step.Destination = null;
        _nodes.RemoveAll(cell => board.PlateAt(cell) is null);
        if (_nodes.Count == 0)
            yield break;

        _cakeChecks.RemoveAll(plate => plate.IsComplete || !plate.IsInCell || !HoldsAnyStep(plate));
        _cakeChecks = [.. _cakeChecks.OrderBy(plate => plate.AmountType())];
        var work = OrderOfWork();
        foreach (var single in _cakeChecks.FindAll(plate => plate.IsSingleKind))
            yield return Wait.For(Fill(single));
        yield return Wait.For(Work(work));
    }

    private IEnumerator<Wait> Finish()
    {
        foreach (var plate in Placed)
            yield return Wait.For(LastPull(plate));
        foreach (var pull in _checkFrees)
            yield return Wait.For(pull);

        // A plate dropped into a freed cell meanwhile may have taken pieces, and none of the pulls above has tested it.
        foreach (var plate in board.BusyPlates.ToList())
            plate.CheckFreeCake();

        if (board.IsNeedSpawnCake())
            board.CheckAndSpawnCake();
        yield return Wait.Until(() => board.BusyPlates.Count == 0);
        board.CheckLose();
    }

    private IEnumerator<Wait> LastPull(CakeController plate) =>
        plate.IECheckCakeFree(board.GetLinkIndex(plate.IndexTable));

    private IEnumerable<CakeController> PlatesIn(IEnumerable<int> cells) => cells.Select(board.PlateAt).OfType<CakeController>();

    private StepInfo? StepOf(int kind) => _steps.Find(step => step.Color == kind);

    private bool HoldsAnyStep(CakeController plate) => _steps.Exists(step => plate.Holds(step.Color));
}
