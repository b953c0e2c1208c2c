namespace SixthSlice.Game.MiniGame.Level;

/// <summary>Chooses the level of the saved mini-game progress, builds its pile, and runs its countdown.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    private readonly PropPoolManager _poolManager;
    private readonly RotateObject _rotateManger;
    private DataLevel _data = new();

    /// <summary>Makes the level of a scene whose pile and turning pivot are given.</summary>
    public LevelManager(PropPoolManager poolManager, RotateObject rotateManger) =>
        (_poolManager, _rotateManger) = (poolManager, rotateManger);

    /// <summary>The row of the level table in play, which can differ from the saved level number.</summary>
    public int Level { get; private set; }

    /// <summary>The row in play.</summary>
    public DataLevel Data => _data;

    /// <summary>Whether the level has been won or given up: nothing moves any more until the scene changes.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Whether the level has been won.</summary>
    public bool IsWon { get; private set; }

    /// <summary>The saved mini-game level, which locks, labels and the tutorial follow.</summary>
    public static int SavedLevel => DataGameSave.data.LevelMiniGame;

    /// <summary>Builds a row of the level table.</summary>
    public void GetLevel(int level)
    {
        Level = level;
        _data = ConfigManager.Instance.GetLevel(level);
        var root = LevelRecipe.PropSet(_data, ConfigManager.Instance.GetPack);
        GameStatics.IsDrop = _data.Mode == (int)SpawnMode.Drop;
        TimeGameplay = _data.Time;

        var targets = LevelRecipe.Targets(_data);
        if (targets.Count > 0)
        {
            TargetManager.Instance.Init(targets);
            _poolManager.IsTargetGame = true;
        }
        MatchGame.MainUI.Instance?.ShowProgress(targets.Count == 0);

        var ids = LevelRecipe.Ids(_data, root, Dice.Range);
        CreateProps(ids);

        if (_data.Mode != (int)SpawnMode.Drop)
        {
            _rotateManger.SetRotate((DirectionMode)_data.direction);
        }
        else
        {
            _rotateManger.SetDrop();
            _rotateManger.SetRotate(DirectionMode.None);
        }
    }

    /// <summary>Returns props to the pile, one for each id, the way the level spawns them.</summary>
    public void UndoProps(IReadOnlyList<int> ids) =>
        _poolManager.StartSpawnReturn(ids, mid: _data.Mode == (int)SpawnMode.Sphere, gravity: _data.Mode == (int)SpawnMode.Drop);

    /// <summary>Stops the level for good as a win: the countdown, picks and turns.</summary>
    public void MarkWon() => IsOver = IsWon = true;

    /// <summary>Stops the level for good as given up.</summary>
    public void MarkGivenUp() => IsOver = true;

    /// <inheritdoc/>
    protected override void Start()
    {
        var rows = ConfigManager.Instance.AmountLevel();
        GetLevel(LevelRecipe.RowOf(SavedLevel, rows));
    }

    private void CreateProps(List<int> ids)
    {
        _poolManager.IsMapMid = _data.Mode == (int)SpawnMode.Sphere;
        _poolManager.SetObjCenter(_data.Mode == (int)SpawnMode.Centre);
        _poolManager.SetObjSphere(_data.Mode == (int)SpawnMode.Sphere);
        _poolManager.SetObjPlane(_data.Mode == (int)SpawnMode.Drop);
        switch ((SpawnMode)_data.Mode)
        {
            case SpawnMode.Normal or SpawnMode.Centre:
                _poolManager.StartSpawnPlay(ids, mid: false, gravity: false);
                break;
            case SpawnMode.Sphere:
                _poolManager.StartSpawnPlay(ids, mid: true, gravity: false);
                break;
            case SpawnMode.Drop:
                _poolManager.StartSpawnPlay(ids, mid: false, gravity: true);
                break;
        }
    }
}
