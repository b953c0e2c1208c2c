namespace SixthSlice.Game.Modes.Board;

public sealed partial class GameplayShapeManager
{
    /// <summary>The pause between the full-table test and the target test.</summary>
    private const float TargetTestDelay = 0.3f;

    /// <summary>A box has appeared.</summary>
    public void AddBoxObstacle()
    {
        _totalBoxObstacle++;
        targetBoxObstacle++;
        MainUI.Instance?.UpdateDestroyTarget(_totalBoxObstacle);
    }

    /// <summary>A box has broken.</summary>
    public void RemoveBoxObstacle()
    {
        _totalBoxObstacle--;
        MainUI.Instance?.UpdateDestroyTarget(_totalBoxObstacle);
        CheckLose();
    }

    /// <summary>A cake holder has appeared, and with it a ghost to free.</summary>
    public void AddGhostObstacle()
    {
        _totalGhostObstacle++;
        targetGhostObstacle++;
        MainUI.Instance?.UpdateDestroyGhostTarget(_totalGhostObstacle);
    }

    /// <summary>A ghost has left.</summary>
    public void RemoveGhost()
    {
        _totalGhostObstacle--;
        MainUI.Instance?.UpdateDestroyGhostTarget(_totalGhostObstacle);
        CheckLose();
    }

    /// <summary>Scores a finished cake with the level's combo, and sets off the obstacles of the linked cells.</summary>
    public override void OnCompleteCake(CakeController cake, int index)
    {
        Celebrate(cake);
        ContinueCombo();
        GameStatics.ValueCombo++;
        if (GameStatics.ValueCombo > 1)
            MainUI.Instance?.ShowComboText(GameStatics.ValueCombo, cake.Node.Position);

        _currentScore += ScoreOf(ConfigManager.Instance.GetCake(index)?.score ?? 0, GameStatics.ValueCombo);
        MainUI.Instance?.UpdateScoreTarget(_currentScore);
        TriggerAround(cake.IndexTable);
    }

    /// <summary>The score of a cake: its own, and a tenth of it for each step of the combo beyond the first.</summary>
    public static int ScoreOf(int score, int combo)
    {
        // The bonus is worked out in single precision and then rounded half to even, as it always has been.
        var multiplier = combo == 1 ? 0 : combo;
        var bonus = (float)(multiplier * 0.1f) * score;
        return score + (int)Math.Round((double)bonus, MidpointRounding.ToEven);
    }

    /// <summary>Ends the level once the table is blocked, or once its target is met.</summary>
    public override void CheckLose()
    {
        // A placement whose run has not begun may still free cells; the end of that run tests again.
        if (isOverGame || _processing.Count > 0 || HasWaitingRun)
            return;
        if (Enumerable.Range(0, _cells.Count).All(IsBlocked))
        {
            FinishGame(isWin: false);
            return;
        }
        this.After(TargetTestDelay, () =>
        {
            if (IsTargetMet())
                FinishGame(isWin: true);
        });
    }

    /// <summary>Ends the level and opens its result.</summary>
    public void FinishGame(bool isWin)
    {
        if (isOverGame)
            return;
        isOverGame = true;
        var target = _targetType switch
        {
            GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_BOX => targetBoxObstacle,
            GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_GHOST => targetGhostObstacle,
            _ => _targetScore,
        };
        if (_targetType == GameConstant.ENUM_PLAY_TARGET_TYPE_VALENTINE)
            OnValentineOver?.Invoke(isWin);
        else if (isWin)
            PopupResult.Show(_rewardCoin, target, _targetType);
        else
            PopupResultFail.Show(target, _targetType);
    }

    /// <summary>What ends a Valentine game; its layer sets it.</summary>
    public Action<bool>? OnValentineOver { get; set; }

    private bool IsTargetMet() => _targetType switch
    {
        GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_GHOST => _totalGhostObstacle <= 0,
        GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_BOX => _totalBoxObstacle <= 0,
        GameConstant.ENUM_PLAY_TARGET_TYPE_SCORE => _currentScore >= _targetScore,
        _ => false,
    };

    // A cell without links can never take a plate, so it counts as blocked too.
    private bool IsBlocked(int cell)
    {
        if (_cakes[cell] is { IsInCell: true } plate && plate.Node.IsActiveInHierarchy && IsUnfinished(plate))
            return true;
        return HoldsObstacle(_cells[cell]) || _cells[cell].Get<CellConnect>() is null;
    }

    private static bool IsUnfinished(CakeController plate) =>
        plate.CakePieces.Any(kind => kind >= 0) && plate.AmountOfType(plate.CakePieces[0]) <= CakeController.CakeAmount - 1;

    private void TriggerAround(int cell)
    {
        if (cell < 0 || cell >= _cells.Count)
            return;
        var obstacles = (_cells[cell].Get<CellConnect>()?.Connect ?? [])
            .SelectMany(neighbour => neighbour.GetAllInChildren<BaseObstacle>())
            .ToList();
        obstacles.ForEach(obstacle => obstacle.OnTrigger());
    }
}
