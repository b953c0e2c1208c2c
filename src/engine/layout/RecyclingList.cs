namespace SixthSlice.Engine.Layout;

/// <summary>A vertical list of any length that has views only for the rows in sight.</summary>
public sealed class RecyclingList() : ScrollView(Axis.Vertical, new Node("Rows"))
{
    private readonly Dictionary<int, Node> _views = [];

    /// <summary>Where each row starts, and last where the last one ends.</summary>
    private readonly List<float> _edges = [0];

    /// <summary>The owner of the rows; call <see cref="Reload"/> after setting it.</summary>
    public IListSource? Source { get; set; }

    private int RowCount => _edges.Count - 1;

    /// <summary>A pooled view for the source to fill.</summary>
    public T TakeView<T>(Template<T> template) where T : SceneObject => Pool.Spawn(template, Content);

    /// <summary>Asks the source for all its rows again, and goes back to the top unless told to keep its place.</summary>
    public void Reload(bool keepsPlace = false)
    {
        RecycleOutside(first: 0, last: -1);
        _edges.RemoveRange(1, RowCount);
        var count = Source?.GetNumberOfCells() ?? 0;
        for (var row = 0; row < count; row++)
            _edges.Add(_edges[row] + Source!.GetCellViewSize(row));

        Content.Size = Content.Size with { Y = _edges[^1] };
        Offset = keepsPlace ? Math.Clamp(Offset, 0, MaxOffset) : 0;
        ShowRowsInSight();
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        ShowRowsInSight();
    }

    private void ShowRowsInSight()
    {
        if (Source is null)
            return;

        // One spare row at each end covers a move made after this in the frame. The source may have shrunk since the reload.
        var count = Math.Min(RowCount, Source.GetNumberOfCells());
        var first = Math.Max(RowAt(Offset) - 1, 0);
        var last = Math.Min(RowAt(Offset + ViewLength) + 1, count - 1);
        RecycleOutside(first, last);
        for (var row = first; row <= last; row++)
        {
            if (!_views.ContainsKey(row))
                Show(row, Source.GetCellView(this, row).Node);
        }
    }

    private int RowAt(float offset)
    {
        var found = _edges.BinarySearch(offset);
        return found >= 0 ? found : ~found - 1;
    }

    private void Show(int row, Node view)
    {
        _views[row] = view;
        view.SetParent(Content);
        var middle = new Vector2(0, -(_edges[row] + _edges[row + 1]) / 2);
        view.AnchorMin = view.AnchorMin with { Y = 1 };
        view.AnchorMax = view.AnchorMax with { Y = 1 };
        view.LocalPosition = new Vector3(middle - view.Rect.Center, 0);
    }

    private void RecycleOutside(int first, int last)
    {
        foreach (var (row, view) in _views)
        {
            if (row >= first && row <= last)
                continue;
            _views.Remove(row);
            Pool.Despawn(view);
        }
    }
}
