namespace SixthSlice.Game.Art.Widgets;

/// <summary>The glossy button with a label, and perhaps an icon at its left. Both follow the height it is given.</summary>
public sealed class FaceButton : ButtonCustom
{
    /// <summary>The size of a dialog's main button.</summary>
    public static readonly Vector2 DefaultSize = new(540, 150);

    private readonly Image _face;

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

    /// <summary>Changes the colour of the face.</summary>
    public void SetTone(Tone tone) => _face.Sprite = Skins.Button(tone);

    /// <inheritdoc/>
    protected override void Awake()
    {
        base.Awake();
        var height = Node.Rect.Height;
        var margin = height * 0.22f;
        var lip = height * 0.1f;
        var iconSize = Icon.Sprite is null ? 0 : height * 0.72f;
        Icon.Sized(iconSize).Pinned(Anchor.Left, x: margin * 0.8f + iconSize / 2, y: lip / 2);
        Label.Fill(left: margin + iconSize, top: 4, right: margin, bottom: lip + 4);
        Label.Style = Theme.Outlined(Math.Clamp(height * 0.41f, 32, 84)) with { Color = Label.Style.Color };
    }
}
