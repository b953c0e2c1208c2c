namespace SixthSlice.Game.Art.Widgets;

/// <summary>A card with a ribbon title and a close button, as tall as the rows that are active in it.</summary>
public sealed class Dialog : Component
{
    /// <summary>The width that rows may use.</summary>
    public const float ContentWidth = 780;

    private const float Margin = 70;

    private readonly Image _card = new Image(Skins.Card(Livery.Classic)) { BlocksPointer = true };
    private readonly StackLayout _rows = new(Axis.Vertical, spacing: 26) { Padding = new Padding(Margin, 130, Margin, 84), FitsContent = true };
    private readonly Ribbon _ribbon;

    /// <summary>Makes a dialog in the everyday livery; without a handler it has no close button.</summary>
    public Dialog(string title, Action? onClose, IEnumerable<SceneObject?> rows)
    {
        // The ribbon and the close button sit on the card's upper edge.
        _ribbon = Kit.Ribbon(title).Pinned(Anchor.Top, y: -6).Overlaying();
        CloseButton = Kit.CloseButton(onClose).Pinned(Anchor.TopRight, -34, -34).Overlaying();
        CloseButton.SetActive(onClose is not null);
        this.Sized(ContentWidth + 2 * Margin, 0).At(0, -30).With(_card.Fill(), _rows.With(rows), _ribbon, CloseButton);
    }

    /// <summary>The text on the ribbon.</summary>
    public Caption Title => _ribbon.Label;

    /// <summary>The button on the upper right corner.</summary>
    public ButtonCustom CloseButton { get; }

    /// <summary>The card with its ribbon, on screen.</summary>
    public Rect Bounds => Node.WorldRect.Union(_ribbon.Node.WorldRect);

    /// <summary>Dresses the card and the ribbon for an occasion.</summary>
    public Dialog Dressed(Livery livery)
    {
        _card.Sprite = Skins.Card(livery);
        _ribbon.SetTone(livery.Ribbon);
        return this;
    }

    /// <summary>Makes room for wider rows; 880 is the most that fits the screen.</summary>
    public Dialog Widened(float contentWidth) => this.Sized(contentWidth + 2 * Margin, Node.Size.Y);

    /// <inheritdoc/>
    protected override void OnEnable() => FitRows();

    /// <inheritdoc/>
    protected override void LateUpdate() => FitRows();

    private void FitRows()
    {
        _rows.Arrange();
        Node.Size = Node.Size with { Y = _rows.Node.Size.Y };
    }
}
