namespace SixthSlice.Game.Board;

public partial class GameplayManager
{
    /// <summary>The places of the table; a cell's index is its place in this list.</summary>
    protected List<Node> _cells = [.. table?.Cells ?? []];

    /// <summary>The plate of each cell, or null.</summary>
    protected CakeController?[] _cakes = [];

    private int _row;
    private int _col;

    /// <summary>The places of the table, by cell index.</summary>
    public IReadOnlyList<Node> Cells => _cells;

    /// <summary>The anchors of the waiting plates.</summary>
    public IReadOnlyList<Node> SpawnSlots => counter.Slots;

    /// <summary>The plates on the table, in cell order.</summary>
    public IEnumerable<CakeController> TablePlates => _cakes.OfType<CakeController>();

    /// <summary>The plates that wait on the counter, without their parts.</summary>
    public IEnumerable<CakeController> WaitingPlates => SpawnSlots.Select(PlateOn).OfType<CakeController>();

    /// <summary>The plate in a cell; null when it is empty or there is no such cell.</summary>
    public CakeController? PlateAt(int cell) => cell >= 0 && cell < _cakes.Length ? _cakes[cell] : null;

    /// <summary>The plate that waits in a spawn slot, or null.</summary>
    public CakeController? WaitingAt(int slot) => PlateOn(SpawnSlots[slot]);

    /// <summary>The neighbours of a cell in the order of every scan (up, down, left, right), less the excluded ones.</summary>
    public virtual List<int> GetLinkIndex(int index, List<int>? excludes = null) =>
        [.. GridNeighbours(index).Where(cell => excludes?.Contains(cell) != true)];

    /// <summary>Whether every cell holds a plate.</summary>
    public bool CheckFullTable() => _cakes.All(plate => plate is not null);

    /// <summary>Whether any plate stands in a cell in play, as a tool needs; hidden and covered plates do not count.</summary>
    public bool CheckAmountCake() => TablePlates.Any(plate => plate.IsInCell && plate.Node.IsActiveInHierarchy);

    /// <summary>The table plates that hold each kind, in cell order.</summary>
    public Dictionary<int, List<CakeController>> GetDictCake() => TablePlates
        .SelectMany(plate => plate.GetColors(), (plate, kind) => (plate, kind))
        .GroupBy(pair => pair.kind, pair => pair.plate)
        .ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>Whether the table plates are in view; the decor view puts them away while it is open.</summary>
    public bool IsTableInView { get; private set; } = true;

    /// <summary>Shows or hides every table plate.</summary>
    public void ShowCake(bool isShow)
    {
        IsTableInView = isShow;
        foreach (var plate in TablePlates)
            plate.SetActive(isShow);
    }

    /// <summary>Brings every table plate to rest.</summary>
    public void ResetCakeScale()
    {
        foreach (var plate in TablePlates)
            plate.StopMoving();
    }

    /// <summary>Removes every plate, on the table or waiting, that holds a kind which has left play.</summary>
    public void CheckEliminatedCakes(int index) =>
        StartRoutine(Eliminate([.. TablePlates, .. WaitingPlates], index));

    /// <summary>Empties the cell that holds a plate.</summary>
    public void OnDestroyCake(CakeController cake)
    {
        var cell = Array.IndexOf(_cakes, cake);
        if (cell < 0)
            return;
        if (MainUI.Instance is { IsValentine: true } hud)
            hud.OnCompleteCake(cell, cake);
        _cakes[cell] = null;
    }

    /// <summary>Makes an empty grid.</summary>
    protected virtual void Init(int row, int col)
    {
        (_row, _col) = (row, col);
        _cakes = new CakeController?[row * col];
    }

    /// <summary>Stands a plate in a cell.</summary>
    protected void Seat(CakeController cake, int cell)
    {
        _cakes[cell] = cake;
        cake.Node.SetParent(_cells[cell]);
        cake.Node.LocalPosition = Vector3.Zero;
        cake.OnSnapTable(cell);
    }

    private static CakeController? PlateOn(Node anchor) => anchor.Child(0)?.Get<CakeController>();

    private IEnumerable<int> GridNeighbours(int index)
    {
        var (row, column) = Math.DivRem(index, _col);
        if (row > 0)
            yield return index - _col;
        if (row < _row - 1)
            yield return index + _col;
        if (column > 0)
            yield return index - 1;
        if (column < _col - 1)
            yield return index + 1;
    }

    // The lose test waits for all the removals: after the first alone, the rest would still seem to be in the way.
    private IEnumerator<Wait> Eliminate(List<CakeController> plates, int kind)
    {
        foreach (var removal in plates.ConvertAll(plate => plate.StartRoutine(plate.EliminatedCake(kind))))
            yield return Wait.For(removal);
        CheckClassicLose();
    }
}
