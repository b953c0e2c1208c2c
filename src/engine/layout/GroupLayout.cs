namespace SixthSlice.Engine.Layout;

/// <summary>
/// Places the children of its node in sibling order, by their unscaled sizes. It skips those that are inactive or doomed,
/// and backdrops that fill the node. Between changes it leaves them alone, so they can be shaken and bounced.
/// </summary>
public abstract class GroupLayout : Arranger
{
    private readonly List<Node> _items = [];
    private int? _arrangedState;

    /// <summary>The room left free inside the node's edges.</summary>
    public Padding Padding { get; set; }

    /// <summary>The <see cref="Anchor"/> towards which the children gather.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Whether the node takes the size of its content, on each axis on which it does not stretch.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The children that take part.</summary>
    protected ReadOnlyList<Node> Items => new(_items);

    /// <inheritdoc/>
    public sealed override void Arrange()
    {
        CollectItems();
        if (_arrangedState == State())
            return;

        var content = Measure();
        if (FitsContent)
        {
            Resize(Axis.Horizontal, content.X + Padding.Total.X);
            Resize(Axis.Vertical, content.Y + Padding.Total.Y);
        }

        var room = Padding.Inside(Node.Rect);
        Place(new Rect(room.Min + (room.Size - content) * Align, content));
        _arrangedState = State();
    }

    /// <summary>The size of all the items together.</summary>
    protected abstract Vector2 Measure();

    /// <summary>Places the items in a block of the measured size.</summary>
    protected abstract void Place(Rect block);

    /// <summary>Puts an item's lower left corner at a point; on an axis on which it stretches, it stays where it is.</summary>
    protected static void MoveCorner(Node item, Vector2 corner)
    {
        var (now, wanted) = (item.LocalPosition, corner - item.Rect.Min);
        item.LocalPosition = now with
        {
            X = Stretches(item, Axis.Horizontal) ? now.X : wanted.X,
            Y = Stretches(item, Axis.Vertical) ? now.Y : wanted.Y,
        };
    }

    private static bool IsBackdrop(Node child) => Stretches(child, Axis.Horizontal) && Stretches(child, Axis.Vertical);

    private void CollectItems()
    {
        _items.Clear();
        foreach (var child in Node.Children)
        {
            if (!child.IsActive || child.IsDoomed || IsBackdrop(child))
                continue;

            // Inner sizes settle first, so that a change reaches the outermost layout within its frame.
            if (child.Get<Arranger>() is { IsEnabled: true } inner)
                inner.Arrange();
            _items.Add(child);
        }
    }

    private int State()
    {
        // The count of deactivations gives away an item that went through the pool and lost its place.
        var state = HashCode.Combine(Node.Rect, Padding, Align, FitsContent);
        foreach (var item in _items)
            state = HashCode.Combine(state, item, item.Rect, item.Deactivations);
        return state;
    }
}
