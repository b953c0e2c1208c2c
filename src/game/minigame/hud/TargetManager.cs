namespace SixthSlice.Game.MiniGame.Hud;

/// <summary>The targets of a level: triples of some ids to clear, shown as a row of widgets; the last one done wins.</summary>
public sealed class TargetManager : Singleton<TargetManager>
{
    private const float Pitch = TargetController.Side + 24;

    private readonly Node _parent;
    private readonly Dictionary<int, TargetController> _listTarget = [];
    private readonly Dictionary<int, int> _amountTarget = [];

    /// <summary>Makes the targets of a level, shown in a row.</summary>
    public TargetManager(Node row) => _parent = row;

    /// <summary>Whether the level has targets.</summary>
    public bool IsHaveTarget { get; private set; }

    /// <summary>The widgets of the targets not yet done, by id.</summary>
    public IReadOnlyDictionary<int, TargetController> Targets => _listTarget;

    /// <summary>The triples still needed, by id.</summary>
    public IReadOnlyDictionary<int, int> Amounts => _amountTarget;

    /// <summary>Sets up the targets of a level as (id, triples).</summary>
    public void Init(IReadOnlyList<(int Id, int Count)> pairs)
    {
        IsHaveTarget = true;
        foreach (var (id, count) in pairs)
            SpawnTarget(id, count);
        var start = -(_listTarget.Count - 1) * Pitch / 2;
        foreach (var (widget, index) in _listTarget.Values.Select((widget, index) => (widget, index)))
            widget.Node.LocalPosition = new Vector3(start + index * Pitch, 0, 0);
    }

    /// <summary>Adds a widget for a target.</summary>
    public void SpawnTarget(int id, int count)
    {
        if (_listTarget.ContainsKey(id))
        {
            _amountTarget[id] += count;
            _listTarget[id].Init(_amountTarget[id]);
            return;
        }
        var widget = _parent.AddChild(new TargetController());
        widget.Show(id);
        _listTarget[id] = widget;
        _amountTarget[id] = count;
        widget.Init(count);
    }

    /// <summary>Counts a cleared triple of an id; the last target done wins the level.</summary>
    public void GetTarget(int id)
    {
        if (!IsHaveTarget || !_listTarget.TryGetValue(id, out var widget))
            return;
        _amountTarget[id]--;
        widget.Init(_amountTarget[id]);
        if (_amountTarget[id] > 0)
            return;
        _listTarget.Remove(id);
        if (_listTarget.Count == 0)
            PropPoolManager.Instance.ClearObj();
    }
}
