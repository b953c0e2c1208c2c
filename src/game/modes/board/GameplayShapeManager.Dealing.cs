namespace SixthSlice.Game.Modes.Board;

public sealed partial class GameplayShapeManager
{
    private readonly List<Routine> _processCheckSpawn = [];
    private readonly List<DishcoverObstacle> _ListDishcover = [];
    private int countCheckMoveDish;

    /// <summary>Raised at every deal but the level's first; the dish covers hop then.</summary>
    public event Action? OnCheckSpawnEvent;

    /// <summary>Whether a dish cover is on its way to another cell, and the deal waits for it.</summary>
    public bool IsHopping => _processCheckSpawn.Count > 0;

    /// <summary>The dish covers of the level.</summary>
    public IReadOnlyList<DishcoverObstacle> Dishcovers => _ListDishcover;

    /// <summary>Moves the dish covers, and deals once every one of them has landed.</summary>
    public override void CheckAndSpawnCake()
    {
        OnCheckSpawnEvent?.Invoke();
        _randomCellIndexs = [.. _cellIndex];
        if (_processCheckSpawn.Count == 0)
            base.CheckAndSpawnCake();
        else
            StartRoutine(DealAfterHops());
    }

    /// <summary>Counts a dish cover in.</summary>
    public void AddDishcover(DishcoverObstacle cover)
    {
        if (!_ListDishcover.Contains(cover))
            _ListDishcover.Add(cover);
    }

    /// <summary>Counts a dish cover out, once it has left the table.</summary>
    public void RemoveDishcover(DishcoverObstacle cover) => _ListDishcover.Remove(cover);

    /// <summary>Notes a hop in flight.</summary>
    public void AddProcessCheckSpawn(Routine hop) => _processCheckSpawn.Add(hop);

    /// <summary>Notes that a hop has landed.</summary>
    public void RemoveProcessCheckSpawn(Routine? hop)
    {
        if (hop is not null)
            _processCheckSpawn.Remove(hop);
    }

    /// <summary>
    /// A free cell for a dish cover: one with no obstacle, which no other cover has taken in this deal. Null when there
    /// is none, and then the cover stays where it is.
    /// </summary>
    public Node? GetRandomCell()
    {
        var free = _randomCellIndexs.FindAll(cell => _cells[cell].Get<CellConnect>() is not null && !HoldsObstacle(_cells[cell]));
        if (free.Count == 0)
            return null;
        var chosen = Dice.Pick(free);
        _randomCellIndexs.Remove(chosen);
        return _cells[chosen];
    }

    /// <summary>A hop has ended; once all have, the end test runs.</summary>
    public void CheckDoneMoveDish()
    {
        if (++countCheckMoveDish < _ListDishcover.Count)
            return;
        countCheckMoveDish = 0;
        CheckLose();
    }

    private IEnumerator<Wait> DealAfterHops()
    {
        yield return Wait.Until(() => _processCheckSpawn.TrueForAll(hop => !hop.IsRunning));
        _processCheckSpawn.Clear();
        base.CheckAndSpawnCake();
    }
}
