namespace SixthSlice.Game.Services;

/// <summary>A dialog outside the popup stack: it lies over every popup, blocks the board, and opens when activated.</summary>
public abstract class PromptView : Component
{
    private const float OpenSeconds = 0.15f;
    private const float StartScale = 0.5f;

    private Dialog? _panel;

    /// <summary>Raised when the view has closed.</summary>
    public event Action? Closed;

    /// <summary>Hides the view.</summary>
    public void Close()
    {
        SetActive(false);
        Closed?.Invoke();
    }

    /// <summary>Lays the dialog out, at its first opening.</summary>
    protected abstract Dialog Build();

    /// <inheritdoc/>
    protected sealed override void Awake() => this.And(new Canvas(CanvasOrder.SystemDialog)).OnLayer("UI").With(
        new Image { Color = Theme.Dim, BlocksPointer = true }.Fill(),
        _panel = Build());

    /// <inheritdoc/>
    protected override void OnEnable() => _panel?.Tween().Scale(from: StartScale, to: 1, OpenSeconds).Ease(Ease.OutBack);
}
