namespace SixthSlice.Game.Board.Plates;

public sealed partial class CakeController
{
    private const float FinishTurnDegrees = 270;
    private const float FinishTurnSeconds = 0.5f;
    private const float ShrinkSeconds = 0.35f;

    /// <summary>Runs once, when the plate leaves its cell.</summary>
    public Action? onFreeCake { get; set; }

    /// <summary>The completion test: a plate that is empty or holds a whole cake leaves the table, any other is no longer busy.</summary>
    public bool CheckFreeCake()
    {
        if (IsComplete)
            return true;
        var kind = CakePieces[0];
        if (Array.Exists(CakePieces, other => other != kind))
        {
            Board.EndProcessCake(this);
            return false;
        }

        Board.IsFinishProcess = false;
        StartRoutine(IECompleteCake(kind));
        IsComplete = true;
        return true;
    }

    /// <summary>The end of a plate: a whole cake of kind <paramref name="type"/> is scored, and the plate goes back to the pool.</summary>
    public void OnCompleteCake(int type)
    {
        ClearCake();
        if (type != NoKind)
            Board.OnCompleteCake(this, type);
        Recycle();
    }

    /// <summary>Takes the plate off the table at once and unscored, as a hammer does.</summary>
    /// <remarks>The plate is emptied before its cell is freed, so that the cell sees no cake leave it.</remarks>
    public void Smash()
    {
        LetGo();
        OnCompleteCake(NoKind);
        Board.OnDestroyCake(this);
    }

    /// <summary>Returns the plate's parts and its pieces to the pool.</summary>
    public void ClearCake()
    {
        var (up, right) = (Up, Right);
        FreeCake();
        up?.Recycle();
        right?.Recycle();
        while (_cakeGroup.Child(0) is { } piece)
            Pool.Despawn(piece);
    }

    /// <summary>Returns the plate to the pool with all that it carries.</summary>
    public void Recycle()
    {
        ClearCake();
        Array.Clear(_cakePiece);
        Pool.Despawn(this);
    }

    /// <summary>Removes the plate with its parts when any of them holds kind <paramref name="index"/>.</summary>
    public IEnumerator<Wait> EliminatedCake(int index)
    {
        if (!WithParts.Exists(plate => plate.Holds(index)))
            yield break;
        IsInCell = true;
        yield return Wait.For(IEAnimationEliminateCake());
    }

    private IEnumerator<Wait> IEAnimationEliminateCake()
    {
        yield return Wait.NextFrame;
        var plates = WithParts;
        FreeCake();
        plates.ForEach(plate => plate.ElimatedCakeChild());
        if (Board.IsNeedSpawnCake())
            Board.CheckAndSpawnCake();
        Board.SaveCakeGameplay();
    }

    private void ElimatedCakeChild()
    {
        Board.OnDestroyCake(this);
        AssetManager.Instance.GetFxComplete(Node.Position);
        Recycle();
    }

    private IEnumerator<Wait> IECompleteCake(int type)
    {
        LeaveCell();
        yield return Wait.While(() => IsPulling);

        var farewell = Tween().Sequence();
        if (type == NoKind)
            farewell.Pause(FlightSeconds);
        else
            farewell.Then(Tween().RotateBy(new Vector3(0, FinishTurnDegrees, 0), FinishTurnSeconds).Ease(CurveManager.Move));
        farewell.Then(Tween().Scale(0, ShrinkSeconds).Ease(Ease.InBack));
        farewell.OnComplete(() =>
        {
            OnCompleteCake(type);
            Board.CheckPopupStack();
            Board.EndProcessCake(this);
        });
    }

    private void LeaveCell()
    {
        LetGo();
        Board.OnDestroyCake(this);
    }

    // Whatever rode on the plate goes its own way, once.
    private void LetGo()
    {
        var freed = onFreeCake;
        onFreeCake = null;
        freed?.Invoke();
    }
}
