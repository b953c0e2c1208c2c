namespace SixthSlice.Game.Modes.Board;

/// <summary>
/// The board of the level modes: a table of any shape whose cells are linked as the table says, a level that comes
/// from a map row, obstacles in its cells and a target to meet. Each level starts fresh, and nothing of it is saved.
/// </summary>
/// <param name="counter">Where the waiting plates stand.</param>
/// <param name="skin">The look of the table.</param>
public sealed partial class GameplayShapeManager(ServingCounter counter, TableSkin skin) : GameplayManager(counter)
{
    /// <summary>The kinds that the Valentine game deals, in order; the first four or five are in play.</summary>
    public static readonly IReadOnlyList<int> ValentineKinds = [401, 402, 403, 404, 405, 406];

    private int _targetType;
    private int _targetScore;
    private int _cakeRange;
    private int _rewardCoin;
    private int _currentScore;
    private int _totalBoxObstacle;
    private int _totalGhostObstacle;
    private int _cakePiece;
    private List<int>? _collectionByMap;

    /// <summary>The dim light of the scene, which falls when a level of ghosts begins.</summary>
    public Light? Light { get; init; }

    /// <summary>The table of the level, once it is laid.</summary>
    public ShapedTable? Table { get; private set; }

    /// <summary>What wins the level: 1 a score, 2 the boxes, 3 the ghosts, 4 nothing (the timed Valentine game).</summary>
    public int TargetType => _targetType;

    /// <summary>The boxes still standing.</summary>
    public int BoxesLeft => _totalBoxObstacle;

    /// <summary>The boxes at the start: the value of the box target.</summary>
    public int targetBoxObstacle { get; private set; }

    /// <summary>The ghosts at the start: the value of the ghost target.</summary>
    public int targetGhostObstacle { get; private set; }

    /// <summary>Whether the level has ended.</summary>
    public bool isOverGame { get; set; }

    /// <inheritdoc/>
    public override int Cake_1_2_random => _cakePiece;

    /// <inheritdoc/>
    public override void UpdateCake()
    {
        base.UpdateCake();
        if (MainUI.Instance is { IsValentine: true })
            _cakeUsing = [.. ValentineKinds];
        else if (_collectionByMap is { } collection)
            _cakeUsing = [.. collection];
        if (_cakeRange > 0 && _cakeUsing.Count > _cakeRange)
            _cakeUsing.RemoveRange(_cakeRange, _cakeUsing.Count - _cakeRange);
    }

    /// <summary>No helping plates on a shaped table: every fifth plate is an ordinary one.</summary>
    public override List<int> GetSolveSlotAround() => [];

    /// <summary>A shaped table keeps no snapshot.</summary>
    public override void SaveCakeGameplay() { }

    /// <summary>A plate's neighbours as the table links them, in the table's order, without cells that an obstacle holds.</summary>
    public override List<int> GetLinkIndex(int index, List<int>? excludes = null)
    {
        if (index < 0 || index >= _cells.Count || _cells[index].Get<CellConnect>() is not { } links)
            return [];
        return [.. links.Connect.Select(cell => _cells.IndexOf(cell))
            .Where(cell => cell >= 0 && !HoldsObstacle(_cells[cell]) && excludes?.Contains(cell) != true)];
    }

    /// <summary>Whether a cell is in play: it has links and holds neither an obstacle nor a dish cover.</summary>
    public override bool CheckObstacle(Node cell) => cell.Get<CellConnect>() is not null && !HoldsObstacle(cell);

    /// <summary>Stands a single plate in a free cell in play, and queues its merge run.</summary>
    public override void OnSnapTo(Node cell, CakeController cake, bool isSwapInMatrix)
    {
        if (!CheckObstacle(cell))
            return;
        if (isSwapInMatrix && Array.IndexOf(_cakes, cake) is >= 0 and var from)
            _cakes[from] = null;
        var index = _cells.IndexOf(cell);
        if (index < 0 || _cakes[index] is not null)
            return;
        Seat(cake, index);
        AssetManager.Instance.GetFxPut(cake.Node.Position);
        CheckCakeAround([index]);
    }

    /// <summary>Puts a plate into the grid at a cell.</summary>
    public void SetCakeSlot(CakeController cake, int cell) => Seat(cake, cell);

    /// <summary>Whether no plate is busy.</summary>
    public bool IsProcessCakeEnd() => _processing.Count == 0;

    /// <inheritdoc/>
    protected override void Start()
    {
        GameStatics.ValueCombo = 0;
        if (Scenes.Current == SceneName.Season1)
            AudioManager.PlayMusic(Sounds.Music_Main_Hlw);
        base.Start();
    }

    /// <summary>No turbo and no play clock here; a tester may force the end.</summary>
    protected override void Update()
    {
        if (DeveloperKeys.WasPressed(Key.H))
            FinishGame(isWin: true);
        else if (DeveloperKeys.WasPressed(Key.L))
            FinishGame(isWin: false);
    }

    /// <summary>Hides the level and experience entries of the top bar, which a level mode has no use for.</summary>
    protected override void InitStart() => TopUI.Hidden([0, 1]);

    /// <summary>No saved board: the first plates are dealt at once, before any dish cover could move.</summary>
    protected override void LoadSaveData() => base.CheckAndSpawnCake();

    /// <summary>Queues one merge run for a placement, when a placed cell has links.</summary>
    protected override void CheckCakeAround(List<int> indexs)
    {
        if (indexs.Exists(cell => _cells[cell].Get<CellConnect>() is not null))
            base.CheckCakeAround(indexs);
    }

    /// <summary>No double plates: the plate only goes to its place on the counter.</summary>
    protected override void CheckSpawnSubcake(CakeController cake, float delay)
    {
        if (delay <= 0)
            cake.Node.LocalPosition = cake.GetPosCake();
        else
            cake.After(delay, () => cake.Node.LocalPosition = cake.GetPosCake()).Scaled();
    }

    /// <summary>The combo of a shaped table lives apart from the classic one.</summary>
    protected override void ResetCombo() => GameStatics.ValueCombo = 0;

    private static bool HoldsObstacle(Node cell) => cell.GetInChildren<BaseObstacle>() is not null;
}
