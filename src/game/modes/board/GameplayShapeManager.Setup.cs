/*
 * Turns a map row, or the Valentine table, into a playable board. Init picks the row and lays the
 * table, which fills the cell and plate lists that the later steps index. It then draws the links,
 * lets UpdateCake settle the kinds in play, seats the plates and lastly stands the obstacles. That
 * order matters, because plates are checked against the kinds and obstacles against the plates.
 * Without a usable row it returns to Home.
 */
namespace SixthSlice.Game.Modes.Board;

public sealed partial class GameplayShapeManager
{
    private const float DarkLight = 0.42f;
    private const float DarkenDelay = 1;
    private const float DarkenSeconds = 1;

    private readonly List<int> _cellIndex = [];
    /// <summary>
    /// A working copy of _cellIndex, renewed at each deal: GetRandomCell removes what it hands out,
    /// so two dish covers can't get the same cell.
    /// </summary>
    private List<int> _randomCellIndexs = [];
    private Color _lineColor;

    /// <summary>The table that the Valentine game lays in its scene; other modes take theirs from the map.</summary>
    public ShapedTable? ValentineTable { get; init; }

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Lays the level: its table with links, its placed plates, its obstacles and its target.</summary>
    protected override void Init(int row, int col)
    {
        base.Init(row, col);
        var map = ChooseMap();
        if (ValentineTable is { } valentine)
        {
            _cakeRange = ValentineKinds.Count;
            Lay(valentine, colorIndex: 0);
            _targetType = GameConstant.ENUM_PLAY_TARGET_TYPE_VALENTINE;
        }
        else if (map is null || ShapedTable.Template(map.table, skin) is not { } template)
        {
            // A map row that is missing or names no table leaves nothing to play.
            QorLog.LogWMsg($"No level to lay in {Scenes.Current}: map {map?.table.ToString() ?? "missing"}.");
            // While this is set, CheckLose and FinishGame return at once, so no result opens
            // during the change of scene.
            isOverGame = true;
            Scenes.ChangeScene(SceneName.Home);
            return;
        }
        else
        {
            _collectionByMap = map.collection;
            Lay(template.Instantiate(Node), colorIndex: map.table - 1);
            (_targetType, _targetScore, _cakeRange, _rewardCoin, _cakePiece) =
                (map.targetType, map.targetScore, map.cakerange, map.coin, map.cakePiece);
        }

        LinkCells();
        _randomCellIndexs = [.. _cellIndex];
        isOverGame = false;
        // Reads the _cakeRange and _collectionByMap set above, and must run before PlacePlates,
        // which tests pieces against the size of _cakeUsing.
        UpdateCake();
        if (map is null)
        {
            // Valentine has no map row, so no preset plates or obstacles follow.
            MainUI.Instance?.InitValentine();
            return;
        }

        MainUI.Instance?.SetTargetType(_targetType);
        PlacePlates(map);
        PlaceObstacles(map);
        MainUI.Instance?.InitTargetProgress(_targetScore);
        MainUI.Instance?.UpdateScoreTarget(0);
        if (_targetType == GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_GHOST)
            Darken();
    }

    private MapConfig? ChooseMap()
    {
        if (ValentineTable is not null)
            return null;
        var configs = ConfigManager.Instance;
        if (Scenes.Current != SceneName.BonusLevel)
            return configs.GetMapHalloweenConfig(Save.LevelEvent);

        DataGameSave.AddQuestValue((int)TypeQuest.PlayBonus, 1, 0);
        if (TestTool.Instance is { } tester)
            return configs.GetMapConfig(tester.TestLevel);
        var count = configs.MaxMap();
        // With 10 maps, a saved level of 9 plays map 9, while 10 or more draws from Dice.Range(0,
        // 10) instead.
        return configs.GetMapConfig(Save.levelBonus < count ? Save.levelBonus : Dice.Range(0, count));
    }

    private void Lay(ShapedTable table, int colorIndex)
    {
        Table = table;
        _cells = [.. table.Cells];
        _selectors = [.. table.Selector];
        _cakes = new CakeController?[_cells.Count];
        // The double remainder keeps the index in range for negative numbers too. With five
        // colours, table 7 gives 6 and so colour 1, while table 0 gives -1 and so colour 4.
        _lineColor = LinkLine.Colors[(colorIndex % LinkLine.Colors.Count + LinkLine.Colors.Count) % LinkLine.Colors.Count];
        CameraManager.Instance?.Subject = table.Ground;
    }

    // Each link is drawn from both of its cells.
    private void LinkCells()
    {
        foreach (var (index, cell) in _cells.Index())
        {
            _cellIndex.Add(index);
            foreach (var neighbour in cell.Get<CellConnect>()?.Connect ?? [])
            {
                var direction = neighbour.Position - cell.Position;
                // Two cells at the same spot have no direction, and normalizing a zero vector
                // would give NaN, so the angle falls back to 0.
                var angle = direction.Length() <= 0.00001f ? 0 : Angles.Signed(Vector3.UnitX, Vector3.Normalize(direction), Vector3.UnitY);
                var line = LinkLine.Template.Instantiate(Table);
                line.Node.Position = cell.Position;
                line.Node.LocalEuler = new Vector3(0, angle, 0);
                LinkLine.Paint(line, _lineColor);
            }
        }
    }

    private void PlacePlates(MapConfig map)
    {
        foreach (var (cell, pieces) in map.cakes.Take(_cells.Count).Index())
        {
            // A plate needs at least one piece whose index falls within the kinds in play;
            // otherwise its cell stays empty.
            if (pieces is null || !pieces.Any(piece => piece >= 0 && piece < _cakeUsing.Count))
                continue;
            var plate = CakePoolManager.Instance.SpawnCakeSlot(_cells[cell]);
            // Pieces beyond the kinds in play are blanked, and negative ones pass unchanged: with
            // four kinds, [0, 5, -1] loads as [0, NoKind, -1].
            plate.LoadCake([.. pieces.Select(piece => piece < _cakeUsing.Count ? piece : CakeController.NoKind)], isInCell: true, focusId: false);
            plate.Node.LocalScale = Vector3.One;
            Seat(plate, cell);
        }
    }

    private void PlaceObstacles(MapConfig map)
    {
        foreach (var (cell, id) in map.obstacles.Take(_cells.Count).Index())
        {
            // Only a holder may share a cell with a plate, and a holder must have one. One that may not stand is
            // never made: once made, a box or a holder would count toward the target before it could be dropped.
            var plate = PlateAt(cell);
            if (ObstacleTemplates.Of(id) is not { } template || (id == ObstacleTemplates.Holder) != (plate is not null))
                continue;
            var obstacle = template.Instantiate(_cells[cell]);
            obstacle.Node.LocalPosition = Vector3.Zero;
            if (obstacle is CakeHolderObstacle holder && plate is not null)
                holder.TakeCake(plate, cell);
        }
    }

    private void Darken()
    {
        Sounds.PlaySound(Sounds.Sfx_Witch_Laughter);
        // The light holds for one second and then takes another to reach 0.42; without a Light
        // only the laughter plays.
        Light?.TweenIntensity(DarkLight, DarkenSeconds).Delay(DarkenDelay);
    }
}
