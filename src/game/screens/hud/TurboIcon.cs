namespace SixthSlice.Game.Screens.Hud;

/// <summary>The turbo entry: dimmed under a padlock at first, and a countdown ring while turbo time runs.</summary>
public sealed class TurboIcon : Component
{
    private readonly HudIcon _iconTurbo;
    private readonly Group _body = new();
    private readonly RingGauge _ring = new(Tone.Pistachio);
    private readonly Locked _locked;
    private readonly Bubble _tip = HudIcon.Tip(shift: 160);

    /// <summary>Makes the entry.</summary>
    public TurboIcon(Action onClick)
    {
        _iconTurbo = new HudIcon("Turbo", Pictures.Turbo, onClick, Tone.Plum, "turbo");
        _locked = new Locked(_body, padlockSize: 58);
        DoubleBadge.Label.Style = Theme.Outlined(34);
        DoubleBadge.Label.Fill();
        this.With(_body.With(_ring, _iconTurbo), _locked.Padlock.At(46, 44), DoubleBadge, _tip);
    }

    /// <summary>The ring that empties with the time.</summary>
    public Image TimeRing => _ring.Filling;

    /// <summary>The caption, which the board writes the time into.</summary>
    public Label TimeLabel => _iconTurbo.Label;

    /// <summary>The mark of doubled gains.</summary>
    public Tag DoubleBadge { get; } = Kit.Sticker().Saying("x2").Sized(72).At(52, 36).Hidden();

    /// <summary>Shows turbo as locked or as available.</summary>
    public void ShowLocked(bool isLocked)
    {
        _locked.Show(isLocked);
    }

    /// <summary>Shakes, and says what it takes to unlock turbo.</summary>
    public void ShowWarning()
    {
        _body.Jolt();
        _tip.Label.Text = string.Format(LocalizeManager.Text("warning_weekly"), $" {Inline.Xp} {GameConstant.CAKE_EXP_OPEN_TURBO}");
        _tip.PopUp(seconds: 2);
    }
}
