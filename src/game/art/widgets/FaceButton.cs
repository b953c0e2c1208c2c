namespace SixthSlice.Game.Art.Widgets;

/// <summary>
/// The glossy button with a label, and perhaps an icon at its left. Both follow the height it is given. A label too long
/// for its face wraps onto a second line if it has more than one word, or else widens the button, by a share of its width
/// at most; only then does it shrink.
/// </summary>
public sealed class FaceButton : ButtonCustom
{
    /// <summary>The size of a dialog's main button.</summary>
    public static readonly Vector2 DefaultSize = new(540, 150);

    /// <summary>The most that a long label may widen its button by, as a share of the width it was given.</summary>
    public const float MostGrowth = 0.15f;

    private readonly Image _face;
    private float _margin;
    private float _iconRoom;
    private float _growth;

    /// <summary>Makes a button of the default size.</summary>
    public FaceButton(string key, Action? onClick, Tone tone, Sprite? icon) : base(onClick)
    {
        Node.Size = DefaultSize;
        _face = new Image(Skins.Button(tone));
        Icon = new Image(icon);
        Icon.SetActive(icon is not null);
        Label = Kit.Title(key);
        this.With(_face.Fill(), Icon, Label);
    }

    /// <summary>The text.</summary>
    public Caption Label { get; }

    /// <summary>The picture at the left.</summary>
    public Image Icon { get; }

    /// <summary>How much wider than it was given the button stands, to give its label room.</summary>
    public float Growth => _growth;

    /// <summary>Changes the colour of the face.</summary>
    public void SetTone(Tone tone) => _face.Sprite = Skins.Button(tone);

    /// <inheritdoc/>
    protected override void Awake()
    {
        base.Awake();
        var height = Node.Rect.Height;
        _margin = height * 0.22f;
        var lip = height * 0.1f;
        var iconSize = Icon.Sprite is null ? 0 : height * 0.72f;
        _iconRoom = iconSize;
        Icon.Sized(iconSize).Pinned(Anchor.Left, x: _margin * 0.8f + iconSize / 2, y: lip / 2);
        Label.Fill(left: _margin + iconSize, top: 4, right: _margin, bottom: lip + 4);
        Label.Style = Theme.Outlined(Math.Clamp(height * 0.41f, 32, 84)) with { Color = Label.Style.Color };
        RoomForLabel();
    }

    /// <inheritdoc/>
    protected override void LateUpdate() => RoomForLabel();

    // The label's full width is measured once for each text, so that looking every frame costs nothing.
    private void RoomForLabel()
    {
        if (!Label.Node.IsActive || Label.IsEmpty)
            return;
        var wraps = Label.Holds(' ');
        if (Label.Style.Wrap != wraps)
            Label.Style = Label.Style with { Wrap = wraps };
        var given = Node.Rect.Width - _growth;
        var needed = wraps ? given : Label.PreferredSize.X + 2 * _margin + _iconRoom;
        var growth = Math.Clamp(needed - given, 0, MostGrowth * given);
        if (MathF.Abs(growth - _growth) < 0.5f)
            return;
        Node.Size = Node.Size with { X = Node.Size.X + growth - _growth };
        _growth = growth;
    }
}
