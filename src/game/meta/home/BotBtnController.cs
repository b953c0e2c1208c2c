namespace SixthSlice.Game.Meta.Home;

/// <summary>One button of the tab bar: its icon, raised and captioned while its page is shown.</summary>
public sealed class BotBtnController : ButtonCustom
{
    /// <summary>The share of the bar's width that the chosen button takes; the four others share the rest.</summary>
    public const float SelectedShare = 26f / 96;

    /// <summary>The share of the bar's width of a button that is not chosen.</summary>
    public const float UnselectedShare = 17.5f / 96;

    private const float ButtonHeight = 285;
    private const float RaisedIcon = 78;
    private const float SwitchSeconds = 0.2f;

    private readonly int _idBtn;
    private readonly BotBtnManager _manager;
    private readonly Image _imgBgSelect = new Image(Skins.Tile(Tone.Honey)).Named("Highlight");
    private readonly Node _bg = new("Button");
    private readonly Node _icon = new("Icon");
    private readonly Caption _title;

    /// <summary>Makes the button of a tab.</summary>
    public BotBtnController(int id, string key, Sprite icon, BotBtnManager manager) : base(null)
    {
        _idBtn = id;
        _manager = manager;
        _title = Kit.Title(key, size: 40).Sized(260, 56).Pinned(Anchor.Bottom, 0, 52);
        onClick = OnClick;
        Anim = false;
        this.Named(key).Pinned(Anchor.BottomLeft).PivotAt(new Vector2(0, 0)).With(_bg.Fill().With(
            _imgBgSelect.Fill(left: 8, top: 6, right: 8, bottom: 14),
            _icon.Pinned(Anchor.Center, 0, -10).With(Kit.Picture(icon, 150)),
            _title,
            Badges.Pinned(Anchor.Top, 70, -60).Overlaying(over: _bg)));
    }

    /// <summary>What shakes when the tab says "not yet"; it rests where the button is.</summary>
    public Node Body => _bg;

    /// <summary>Where the tab's badges hang.</summary>
    public Node Badges { get; } = new("Badges");

    /// <summary>Raises and widens the button, or lowers it, and lays the whole bar out again.</summary>
    public void Select(bool isSelected, bool animate = true)
    {
        _isSelected = isSelected;
        _imgBgSelect.SetActive(isSelected);
        _title.SetActive(isSelected);
        var seconds = animate ? SwitchSeconds : 0;
        _icon.Tween().Kill();
        _icon.Tween().Scale(isSelected ? 1 : 0.75f, seconds).Ease(Ease.OutBack);
        _icon.Tween().Slide(new Vector2(0, isSelected ? RaisedIcon - 10 : -10), seconds).Ease(Ease.OutBack);
        _manager.Layout();
    }

    /// <summary>Whether its page is shown.</summary>
    public bool IsSelected => _isSelected;

    private bool _isSelected;

    /// <summary>The button's width in a bar of a width.</summary>
    public float WidthIn(float barWidth) => barWidth * (_isSelected ? SelectedShare : UnselectedShare);

    /// <summary>The width that the button has now, on its way to <see cref="WidthIn"/>.</summary>
    public float ShownWidth { get; private set; }

    /// <summary>Puts the button at a distance from the bar's left edge, as wide as given.</summary>
    public void Place(float left, float width)
    {
        ShownWidth = width;
        this.Sized(width, ButtonHeight).At(left, 0);
    }

    // As every button, a tab answers each click with the tap sound and a selection haptic, whether it changes the page
    // or not; the bar adds neither.
    private void OnClick()
    {
        if (GameStatics.IsAnimating)
            return;
        _manager.OnTapped(_idBtn);
    }
}
