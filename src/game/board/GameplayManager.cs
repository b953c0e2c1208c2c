namespace SixthSlice.Game.Board;

/// <summary>The board: the grid of plates, the plates that wait, and everything that a move sets off.</summary>
/// <param name="counter">Where the waiting plates stand.</param>
/// <param name="table">The classic table; a board that lays a table of its own in <see cref="Init"/> has none.</param>
public partial class GameplayManager(ServingCounter counter, ClassicTable? table = null) : SingletonQS.Singleton<GameplayManager>
{
    /// <summary>A restart never finds the next ad break closer than this many cakes allow.</summary>
    private const int MostCakesCarriedOver = 5;

    /// <summary>The kinds that are dealt.</summary>
    protected List<int> _cakeUsing = [];

    /// <summary>The kinds that are dealt.</summary>
    public IReadOnlyList<int> CakeUsing => _cakeUsing;

    /// <summary>The parts of the heads-up display that the board drives; the display hands them over when it wakes.</summary>
    public BoardGauges? Gauges { get; set; }

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Whether the first-game tutorial runs on this board; only the classic table has it.</summary>
    public bool IsTutorial => Save.IsShowTutorial && table is not null;

    /// <summary>Reads the kinds in play from the save.</summary>
    public virtual void UpdateCake() => _cakeUsing = [.. Save.Cakeusing.Where(kind => kind >= 0)];

    /// <summary>Dresses the classic table in the skin that the player has chosen.</summary>
    public void OnSelectTable() => table?.Wear(ConfigManager.Instance.GetTableConfig(Save.TableUse));

    /// <inheritdoc/>
    protected override void Start()
    {
        QorAdManager.ShowBanner();
        UpdateCake();
        Init(ClassicTable.Rows, ClassicTable.Columns);
        if (!IsTutorial)
            TopUI.OnShow();
        LoadSaveData();
        StartRoutine(IELoopCheckCake());
        TimeShow = Math.Min(Save.AmountShow, MostCakesCarriedOver);
        OnSelectTable();
        InitStart();
    }

    /// <summary>The last step of the start, for a board that has more to set up.</summary>
    protected virtual void InitStart() { }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Save.turboTime > 0 && IsCanCheckCombo)
            CountTurboDown();
        Save.TimePlay += Time.Delta;
    }
}
