namespace SixthSlice.Game.Meta.Bakery;

/// <summary>One of the six kinds in play: its cake, its "new" mark, and the button that swaps the chosen kind in.</summary>
public sealed class BakeryCurrent : Component
{
    /// <summary>The width of a slot.</summary>
    public const float Width = 160;

    /// <summary>The height of a slot.</summary>
    public const float Height = 210;

    private readonly CakeShowcase _cakePosition = new(170);
    private readonly ButtonCustom _btnSwap;
    private readonly Tag _objNew = Kit.Tag("bakery_new", Tone.Cherry).Sized(110, 52);
    private readonly Image _imgBg = new Image(Skins.Well).Fill();
    private readonly Image _objSelect = new Image(Skins.Glow) { Color = Theme.Honey }.Sized(230).OverlayingAnything();
    private readonly bool _marksNew;

    /// <summary>Makes a slot; its swap button calls the page with its index. Without <paramref name="marksNew"/> the
    /// slot never shows the bakery's "new" mark, which means nothing where the bakery is not open.</summary>
    public BakeryCurrent(Action? onSwap = null, bool marksNew = true)
    {
        _marksNew = marksNew;
        _btnSwap = Kit.RoundButton("Swap", Signs.ArrowUp, onSwap, Tone.Pistachio, size: 96);
        this.Sized(Width, Height).With(
            _objSelect.At(0, 20).Hidden(),
            _imgBg,
            _cakePosition.At(0, 18),
            _objNew.Pinned(Anchor.Top, 0, -6).Overlaying().Hidden(),
            _btnSwap.Pinned(Anchor.Bottom, 0, 12).Hidden());
        _btnSwap.Anim = true;
    }

    /// <summary>Shows a kind, or an empty slot for none; the swap button hides.</summary>
    public void Init(CakeInfo? cakeInfo)
    {
        _btnSwap.SetActive(false);
        if (cakeInfo is null)
        {
            _objNew.SetActive(false);
            _cakePosition.Show(-1);
            return;
        }

        _objNew.SetActive(_marksNew && DataGameSave.data.NewCake.Contains(cakeInfo.id));
        _cakePosition.Show(cakeInfo.id);
    }

    /// <summary>Shows or hides the selection frame.</summary>
    public void Select(bool IsSelect) => _objSelect.SetActive(IsSelect);

    /// <summary>Shows or hides the swap button; the "new" mark makes way for it.</summary>
    public void ShowSwap(bool isShown)
    {
        _btnSwap.SetActive(isShown);
        if (isShown)
        {
            _objNew.SetActive(false);
            _btnSwap.Tween().Scale(from: 0, to: 1, seconds: 0.25f).Ease(Ease.OutBack);
        }
    }
}
