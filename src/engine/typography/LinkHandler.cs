namespace SixthSlice.Engine.Typography;

/// <summary>Reports the id of any link that is clicked in the label on its node.</summary>
public sealed class LinkHandler(Action<string> onClick) : Component, IPressHandler
{
    private Label? _label;
    private string? _pressedLink;

    /// <inheritdoc/>
    public void OnPress() => _pressedLink = _label?.LinkAt(Pointer.Position);

    /// <inheritdoc/>
    public void OnRelease(bool isClick)
    {
        if (isClick && _pressedLink is not null && Group.AllowsInteraction(Node))
            onClick(_pressedLink);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        _label = Node.Get<Label>() ?? throw new InvalidOperationException($"{Node} has no label.");
        _label.BlocksPointer = true;
    }
}
