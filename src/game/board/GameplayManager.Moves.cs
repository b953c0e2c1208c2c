namespace SixthSlice.Game.Board;

public partial class GameplayManager
{
    /// <summary>The plates that are giving pieces, taking them or leaving the table.</summary>
    protected readonly List<CakeController> _processing = [];

    /// <summary>The merge runs still to end; the first is under way.</summary>
    private readonly Queue<IEnumerator<Wait>> _listIECheckCake = [];

    private bool _isContinueCombo;
    private bool _isRunPlaying;

    /// <summary>Whether a merge run is under way or waiting for its turn.</summary>
    public bool IsMerging => _listIECheckCake.Count > 0;

    /// <summary>Whether a merge run waits in the queue and has not begun.</summary>
    protected bool HasWaitingRun => _listIECheckCake.Count > (_isRunPlaying ? 1 : 0);

    /// <summary>Whether a deal is still sliding onto the counter.</summary>
    public bool IsServing => counter.IsServing;

    /// <summary>Whether nothing on the table or the counter is on its way anywhere.</summary>
    public bool IsAtRest => !IsMerging && _processing.Count == 0 && !IsServing;

    /// <summary>The plates that are giving pieces, taking them or leaving the table.</summary>
    public IReadOnlyList<CakeController> BusyPlates => _processing;

    /// <summary>Whether a merge run has ended and the popup queue has not been looked at since.</summary>
    internal bool IsFinishProcess { get; set; }

    /// <summary>Marks a plate as busy.</summary>
    public virtual void AddProcessCake(CakeController cake)
    {
        if (!_processing.Contains(cake))
            _processing.Add(cake);
    }

    /// <summary>Takes the busy mark off a plate.</summary>
    public virtual void EndProcessCake(CakeController cake) => _processing.Remove(cake);

    /// <summary>Lets the combo live on into the next move.</summary>
    public virtual void ContinueCombo() => _isContinueCombo = true;

    /// <summary>Queues one merge run for the cells that a placement has filled.</summary>
    protected virtual void CheckCakeAround(List<int> indexs) => _listIECheckCake.Enqueue(ProcessCake2(indexs));

    /// <summary>Ends the combo, when a move has finished nothing.</summary>
    protected virtual void ResetCombo() => Save.combo = GameStatics.ValueCombo = 0;

    private IEnumerator<Wait> ProcessCake2(List<int> nodes) => new MergeRun(this, nodes).Play();

    private IEnumerator<Wait> IELoopCheckCake()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (IsMerging)
                yield return Wait.For(PlayNextMove());
            else if (IsFinishProcess)
                CheckPopupStack();
        }
    }

    private IEnumerator<Wait> PlayNextMove()
    {
        if (!_isContinueCombo)
            ResetCombo();
        _isContinueCombo = false;

        _isRunPlaying = true;
        yield return Wait.For(_listIECheckCake.Peek());
        _isRunPlaying = false;

        IsFinishProcess = true;
        _listIECheckCake.Dequeue();
        SaveMove();
    }

    private void SaveMove()
    {
        // Only the classic board has a snapshot, and taking it saves as well.
        if (table is null)
            DataGameSave.SaveToLocal();
        else
            SaveCakeGameplay();
    }
}
