namespace SixthSlice.Game.MiniGame.Tray;

/// <summary>
/// The tray of seven slots under the pile. Picked props stand beside their equals, three equal props clear, and a full
/// tray without a triple loses the level to the revive popup. The hint, the undo and the revive's return work on it.
/// </summary>
public sealed partial class SlotManager : Singleton<SlotManager>
{
    /// <summary>The most props the tray holds.</summary>
    public const int Capacity = 7;

    private const float RemoveDelay = 0.15f;
    private const float SettleDelay = 0.75f;
    private const int ReviveSeconds = 60;

    private readonly IReadOnlyList<Node> _listSlot;
    private readonly PropPoolManager _propPool;
    private readonly List<PropController> _listProps = [];
    private readonly List<PropController> _listClear = [];

    /// <summary>Makes the tray on its slots, left to right.</summary>
    public SlotManager(IReadOnlyList<Node> slots, PropPoolManager pile) => (_listSlot, _propPool) = (slots, pile);

    /// <summary>The props in the tray, left to right.</summary>
    public IReadOnlyList<PropController> Props => _listProps;

    /// <summary>The slots, left to right.</summary>
    public IReadOnlyList<Node> Slots => _listSlot;

    /// <summary>Whether a triple has been found and is being cleared.</summary>
    public bool IsAnim { get; private set; }

    /// <summary>Whether a triple waits to leave the tray; picks and undo wait for it.</summary>
    public bool IsClearing => _listClear.Count > 0;

    /// <summary>Whether the tray holds a prop that the undo can take back now.</summary>
    public bool CanUndo => _listProps.Count > 0 && !IsClearing;

    /// <summary>Whether the tray is full.</summary>
    public bool IsFull() => _listProps.Count >= Capacity;

    /// <summary>How many props the tray holds.</summary>
    public int AmountProp() => _listProps.Count;

    /// <summary>Puts a prop into the tray beside its equals and clears a triple, or loses the level when the tray is full.</summary>
    public void GetSlot(PropController prop)
    {
        var last = _listProps.FindLastIndex(other => other.ID == prop.ID);
        var index = last < 0 ? _listProps.Count : last + 1;
        _listProps.Insert(index, prop);
        Sort(index);

        var triple = CheckComplete(3);
        IsAnim = true;
        if (triple < 0)
        {
            IsAnim = false;
            if (_listProps.Count >= Capacity)
            {
                MatchGame.MainUI.Instance?.CheckHint(false);
                MatchGame.MainUI.Instance?.OnLose();
            }
            else
            {
                MatchGame.MainUI.Instance?.CheckHint(_listProps.Count < Capacity - 1 || CheckHint());
            }
            return;
        }

        _listClear.AddRange(_listProps.GetRange(triple, 3));
        MatchGame.MainUI.Instance?.CheckUndo(CanUndo);
        this.After(RemoveDelay, () => RemoveTriple(triple)).Scaled();
        this.After(SettleDelay, () =>
        {
            IsAnim = false;
            Sort(-1);
        }).Scaled();
    }

    /// <summary>The index of the first run of <paramref name="count"/> equal ids, or -1.</summary>
    public int CheckComplete(int count)
    {
        for (var start = 0; start + count <= _listProps.Count; start++)
        {
            var id = _listProps[start].ID;
            if (_listProps.Skip(start).Take(count).All(prop => prop.ID == id))
                return start;
        }
        return -1;
    }

    /// <summary>Whether the hint may be used now: never while a triple clears, and with six props only to finish a pair.</summary>
    public bool CheckHint()
    {
        if (IsAnim || IsClearing)
            return false;
        return _listProps.Count < Capacity - 1 || CheckComplete(2) >= 0;
    }

    /// <summary>The hint: finishes a pair, or the leftmost prop's triple, or takes a whole triple from the pile.</summary>
    public void UseHint()
    {
        var pair = CheckComplete(2);
        if (pair >= 0)
            _propPool.GetPropHint(1, _listProps[pair].ID);
        else if (_listProps.Count > 0)
            _propPool.GetPropHint(2, _listProps[0].ID);
        else
            _propPool.GetPropHint(3, -1);
        Sounds.PlaySound(Sounds.Sfx_Magnet);
    }

    /// <summary>The undo: the rightmost prop goes back to the pile, and the tray no longer counts as pile.</summary>
    public void Undo()
    {
        if (!CanUndo)
            return;
        var rightmost = _listProps[^1];
        var id = rightmost.ID;
        _propPool.RemoveProps([.. _listProps], kill: false);
        _listProps.RemoveAt(_listProps.Count - 1);
        rightmost.Despawn();
        LevelManager.Instance.UndoProps([id]);
        MatchGame.MainUI.Instance?.CheckHint(true);
        MatchGame.MainUI.Instance?.CheckUndo(_listProps.Count > 0);
    }

    /// <summary>The same as the shuffle booster.</summary>
    public void Shuffle() => _propPool.ShakeObj();

    /// <summary>The revive: every prop of the tray goes back to the pile, and a minute is added.</summary>
    public void Return()
    {
        MiniGameTutorial.Instance?.Revive();
        var ids = _listProps.ConvertAll(prop => prop.ID);
        _propPool.RemoveProps([.. _listProps], kill: false);
        foreach (var prop in _listProps)
            prop.Despawn();
        _listProps.Clear();
        LevelManager.Instance.UndoProps(ids);
        MatchGame.MainUI.Instance?.CheckHint(true);
        MatchGame.MainUI.Instance?.CheckUndo(false);
        LevelManager.Instance.TimeGameplay += ReviveSeconds;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        // The props in the slots turn slowly on the spot, so that each shows all its sides.
        foreach (var slot in _listSlot)
            slot.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, Time.Delta);
    }

    private void Sort(int fresh)
    {
        for (var index = 0; index < _listProps.Count; index++)
            _listProps[index].ChangeParent(_listSlot[index], index == fresh);
        MatchGame.MainUI.Instance?.CheckUndo(CanUndo);
    }

    private void RemoveTriple(int at)
    {
        var triple = _listClear.ToList();
        _propPool.RemoveProps(triple, kill: true);
        _listProps.RemoveRange(at, triple.Count);
        _listClear.Clear();
        Clear(triple);
        MatchGame.MainUI.Instance?.CheckUndo(CanUndo);
    }
}
