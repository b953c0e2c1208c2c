namespace SixthSlice.Game.Meta.Decor;

/// <summary>
/// The table that decor is tried on: the board's own during play, or a table of its own in a picture. It carries a few
/// plates of the kinds in play, and the cake that shows a completion effect.
/// </summary>
/// <param name="table">The table to dress.</param>
/// <param name="isInPicture">Whether the table stands in a picture, whose effects have to be spawned inside it.</param>
public sealed class DecorStage(ClassicTable table, bool isInPicture)
{
    private const float CakeScale = 1.5f;
    private const float VanishSeconds = 0.3f;
    private const float BurstHeight = 0.2f;
    private const float BurstSeconds = 0.5f;
    private const float ReturnSeconds = 0.35f;
    private const float LoopDelay = 1;

    // Two rows of three across the middle of the table.
    private static readonly int[] DemoCells = [5, 6, 9, 10, 13, 14];

    private readonly List<CakeController> _plates = [];
    private CakeController? _cake;
    private int _effect = -1;
    private (bool Plates, bool Cake) _shown;

    /// <summary>The table that is dressed.</summary>
    public ClassicTable Table => table;

    private static float CakeRest => CakeController.RestScale * CakeScale;

    /// <summary>Lays out the plates and the effect's cake, as the list in view wants them.</summary>
    public void Open()
    {
        if (_plates.Count > 0)
            return;
        var kinds = DataGameSave.data.Cakeusing.Where(kind => ConfigManager.Instance.GetCake(kind) is not null).DefaultIfEmpty(1).ToArray();
        foreach (var (index, cell) in DemoCells.Index())
            _plates.Add(Place(CakePool.Spawn5Piece(kinds[index % kinds.Length], table), table.Cells[cell].LocalPosition));
        var middle = (table.Cells[9].LocalPosition + table.Cells[10].LocalPosition) / 2;
        _cake = Place(CakePool.SpawnFullCake(kinds[0], table), middle);
        _cake.Node.Scale = CakeRest;
        WearPlates(DataGameSave.data.PlateUse);
        Show(_shown.Plates, _shown.Cake);
    }

    /// <summary>Takes everything off the table again, and gives the table back its look in use.</summary>
    public void Close()
    {
        StopEffect();
        foreach (var plate in _plates)
            plate.Recycle();
        _plates.Clear();
        _cake?.Recycle();
        _cake = null;
        WearTable(ConfigManager.Instance.GetTableConfig(DataGameSave.data.TableUse));
    }

    /// <summary>Shows the plates, the effect's cake, both or neither.</summary>
    public void Show(bool plates, bool cake)
    {
        _shown = (plates, cake);
        foreach (var plate in _plates)
            plate.SetActive(plates);
        _cake?.SetActive(cake);
    }

    /// <summary>Dresses the table in a table skin.</summary>
    public void WearTable(DecorConfig skin) => table.Wear(skin);

    /// <summary>Puts the plates and the effect's cake on a plate skin.</summary>
    public void WearPlates(int code)
    {
        foreach (var plate in _plates)
            plate.OnChangeSkinPlate(code);
        _cake?.OnChangeSkinPlate(DataGameSave.data.PlateUse);
    }

    /// <summary>Lets the cake vanish in a completion effect, over and over.</summary>
    public void PlayEffect(int code)
    {
        StopEffect();
        _effect = code;
        Vanish(delay: 0);
    }

    /// <summary>Ends the effect's loop and puts the cake back at its size.</summary>
    public void StopEffect()
    {
        _effect = -1;
        if (_cake is null)
            return;
        _cake.Tween().Kill();
        _cake.Node.Tween().Kill();
        _cake.Node.Scale = CakeRest;
    }

    private static CakePoolManager CakePool => CakePoolManager.Instance;

    private static CakeController Place(CakeController plate, Vector3 position)
    {
        plate.Node.LocalPosition = position;
        plate.Node.LocalRotation = Quaternion.Identity;
        return plate;
    }

    private void Vanish(float delay)
    {
        if (_cake is not { } cake || _effect < 0)
            return;
        cake.Node.Tween().Scale(0, VanishSeconds).Ease(Ease.InBack).Delay(delay).OnComplete(() =>
        {
            Burst(cake);
            cake.After(BurstSeconds, () =>
            {
                cake.Node.Tween().Scale(CakeRest, ReturnSeconds).Ease(Ease.OutBack);
                Vanish(LoopDelay);
            });
        });
    }

    private void Burst(CakeController cake)
    {
        var spot = isInPicture ? cake.Node.LocalPosition : cake.Node.Position;
        AssetManager.Instance.GetFxCompleteUI(spot + Vector3.UnitY * BurstHeight, isInPicture ? table : null, _effect);
    }
}
