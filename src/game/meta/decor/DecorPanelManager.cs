namespace SixthSlice.Game.Meta.Decor;

/// <summary>One list of decor: a strip of rows and the preview that they drive.</summary>
public abstract class DecorPanelManager : Component
{
    /// <summary>The distance from one row to the next.</summary>
    public const float Pitch = 350;

    /// <summary>The width of the strip, towards whose middle the row of the item in view is scrolled.</summary>
    public const float ViewWidth = 1080;

    private const float ScrollSeconds = 0.3f;
    private const float Gap = Pitch - DecorPanelCell.Width;
    private const float Margin = 40;

    private readonly StackLayout _rows = new StackLayout(Axis.Horizontal, Pitch - DecorPanelCell.Width) { FitsContent = true };
    private readonly ScrollView _scroll;
    private float _length;

    /// <summary>Makes an empty list, as wide as its parent.</summary>
    protected DecorPanelManager(DecorList list, DecorStage stage)
    {
        (List, Stage) = (list, stage);
        parent = _rows.Node;
        _scroll = new ScrollView(Axis.Horizontal, _rows);
        this.With(_scroll.Fill());
    }

    /// <summary>The list that the rows show.</summary>
    public DecorList List { get; }

    /// <summary>The code that the preview shows; -1 before the first.</summary>
    public int indexSelect { get; private set; } = -1;

    /// <summary>The rows, by code.</summary>
    public List<DecorPanelCell> listCell { get; } = [];

    /// <summary>What the preview stands on.</summary>
    protected DecorStage Stage { get; }

    /// <summary>The scrolled content.</summary>
    protected Node parent { get; }

    /// <summary>Shows the item in use on the preview and every row as the save has it.</summary>
    public void Init()
    {
        var inUse = List.InUse.Get(DataGameSave.data);
        ShowInUse(inUse);
        foreach (var cell in listCell)
            cell.Refresh();
        ScrollTo(inUse, seconds: 0);
        indexSelect = inUse;
    }

    /// <summary>Shows an item on the preview.</summary>
    public void OnSelect(int code)
    {
        indexSelect = code;
        foreach (var cell in listCell)
            cell.Select(false);
        ScrollTo(code, ScrollSeconds);
        if (List.Rows().GetValueOrDefault(code) is { } item)
            Preview(item);
    }

    /// <summary>Makes one row.</summary>
    protected abstract DecorPanelCell NewCell();

    /// <summary>Shows an item on the preview.</summary>
    protected abstract void Preview(DecorConfig item);

    /// <summary>Shows the item in use on the preview, as the list opens.</summary>
    protected virtual void ShowInUse(int code)
    {
        if (List.Rows().GetValueOrDefault(code) is { } item)
            Preview(item);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (listCell.Count > 0)
            return;
        var rows = List.Items.ToList();
        // The rows start at the strip's left edge; one that overflows scrolls the chosen row towards the middle, but
        // never past its ends, so that no half of the strip stands empty.
        _length = rows.Count * Pitch - Gap + 2 * Margin;
        _rows.Padding = new Padding(Margin, 0, Margin, 0);
        foreach (var row in rows)
        {
            var cell = NewCell();
            cell.Node.SetParent(parent);
            cell.Init(this, row);
            listCell.Add(cell);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Init();

    private void ScrollTo(int code, float seconds)
    {
        var index = listCell.FindIndex(cell => cell.data.Code == code);
        if (index < 0)
            return;
        var middle = Margin + index * Pitch + DecorPanelCell.Width / 2;
        var offset = Math.Clamp(middle - ViewWidth / 2, 0, Math.Max(_length - ViewWidth, 0));
        _scroll.Tween().Kill();
        if (seconds <= 0)
            _scroll.Offset = offset;
        else
            _scroll.ScrollTo(offset, seconds).Ease(Ease.OutCubic);
    }
}
