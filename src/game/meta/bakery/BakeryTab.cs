namespace SixthSlice.Game.Meta.Bakery;

/// <summary>The switch between the bakery and decor at the top of the page.</summary>
public sealed class BakeryTab : Component
{
    private const float TabWidth = 400;
    private const float TabHeight = 104;
    private const float SlideIn = 140;
    private const float SlideSeconds = 0.25f;

    private readonly Sprite _sprOn = Skins.Pill(Tone.Strawberry);
    private readonly Sprite _sprOff = Skins.Pill(Tone.Cocoa);
    private readonly Image _tabBakery;
    private readonly Image _tabDecor;
    private readonly ButtonCustom _btnBakery;
    private readonly ButtonCustom _btnDecor;

    /// <summary>Makes the switch between two objects: <c>_Obj[0]</c> decor and <c>_Obj[1]</c> the bakery.</summary>
    public BakeryTab(SceneObject decor, SceneObject bakery)
    {
        _Obj = [decor, bakery];
        _tabBakery = new Image(_sprOn).Fill();
        _tabDecor = new Image(_sprOff).Fill();
        _btnBakery = Kit.Pressable("tab_bakery", () => OnSelectDisable(0), _tabBakery, Kit.Title("bakery", size: 48).Fill(left: 20, top: 0, right: 20, bottom: 8));
        _btnDecor = Kit.Pressable("tab_decor", () => OnSelectDisable(1), _tabDecor, Kit.Title("decor", size: 48).Fill(left: 20, top: 0, right: 20, bottom: 8));
        this.Sized(2 * TabWidth + 24, TabHeight + 20).With(
            new Image(Skins.Track(Tone.Cocoa)).Fill(),
            Kit.Row(8, _btnBakery.Sized(TabWidth, TabHeight), _btnDecor.Sized(TabWidth, TabHeight)));
    }

    /// <summary>The two pages: decor, then the bakery.</summary>
    public SceneObject[] _Obj { get; }

    /// <summary>Hides page <paramref name="i"/>, shows the other, and marks the tab of the one shown.</summary>
    public void OnSelect(int i)
    {
        var shown = _Obj[1 - i];
        var wasShown = shown.Node.IsActive;
        _Obj[i].SetActive(false);
        shown.SetActive(true);
        if (!wasShown)
        {
            shown.At(i == 0 ? -SlideIn : SlideIn, 0);
            shown.Tween().SlideX(0, SlideSeconds).Ease(Ease.OutCubic);
        }

        _tabBakery.Sprite = i == 1 ? _sprOff : _sprOn;
        _tabDecor.Sprite = i == 0 ? _sprOff : _sprOn;
    }

    /// <summary>As <see cref="OnSelect"/>, and the tab of the page shown stops reacting.</summary>
    public void OnSelectDisable(int i)
    {
        OnSelect(i);
        _btnBakery.canClick = i == 1;
        _btnDecor.canClick = i == 0;
        if (i == 1)
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.BAKERY_DECOR_CLICK);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => OnSelectDisable(0);
}
