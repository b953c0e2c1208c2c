namespace SixthSlice.Game.Meta.Streak;

/// <summary>One step of the streak: its gift, a tick once claimed, and a marker that shakes on the next one.</summary>
public sealed class WatchAdsClaim : Component
{
    private const float ShakeStrength = 10;

    private readonly ItemCotroller _icon = ItemCotroller.Template.Build();
    private readonly Image _tick = Kit.Picture(Skins.Disc(Tone.Pistachio), 110).With(Kit.Picture(Signs.Tick, 80));
    private readonly Image _objCurrent;
    private readonly Image _plate;
    private readonly Caption _txtStep = Kit.Title(size: 40).Sized(240, 56);
    private Tween? _tween;

    /// <summary>Makes a step view.</summary>
    public WatchAdsClaim()
    {
        _objCurrent = new Image(Skins.Tile(Tone.Honey)).Fill(-10);
        _plate = new Image(Skins.Tile(Tone.Cream)).Fill();
        this.Sized(260, 330).With(_objCurrent, _plate, _txtStep.Pinned(Anchor.Top, 0, -40), _icon.At(0, -10), _tick.At(80, 70));
    }

    /// <summary>Shows step <paramref name="index"/>, claimed when below the count, next when equal to it.</summary>
    public void Init(GiftConfig step, int index, int claimed)
    {
        _icon.Init(step);
        if (step.ItemID == (int)TypeItem.randombooster)
            _icon.Icon.Sprite = Icons.Gift;
        _txtStep.Text = (index + 1).ToString();
        Stop();
        _tick.SetActive(index < claimed);
        _objCurrent.SetActive(index == claimed);
        if (index == claimed)
            _tween = _icon.Tween().ShakePosition(1, new Vector3(ShakeStrength, ShakeStrength, 0)).Loops(-1);
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Stop();

    private void Stop()
    {
        _tween?.Kill();
        _tween = null;
        _icon.At(0, -10);
    }
}
