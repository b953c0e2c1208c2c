namespace SixthSlice.Game.Screens.Hud;

/// <summary>The bonus level's entry: it uncovers as score is collected, then stays open for a while.</summary>
public sealed class IconBonusLevel : Singleton<IconBonusLevel>
{
    /// <summary>The preference that is set once the bonus level has been offered.</summary>
    public const string OfferedKey = "ShowBonusGame";

    private const int NoCountdown = -1;
    private const float CountdownSize = 30;
    private const float CountdownLineSpacing = 0.9f;
    private const float PadlockSize = 58;

    private readonly Node _ObjAll = new("All");
    private readonly HudIcon _icon;
    private readonly Locked _locked;
    private readonly JumpAnimation? _animJump;
    private readonly Bubble _tipBonus = HudIcon.Tip();
    private readonly Node _fx = HudIcon.Glow();
    private readonly Image _imgFill = new(Skins.Dot) { Color = Theme.Cocoa.WithAlpha(0.45f), FillMode = FillMode.Clockwise };

    // Two lines of countdown stand in for the caption. They rise over the foot of the disc and end no lower than the
    // captions of the row, for on the shorter screens the table comes right up under the row.
    private readonly Caption _txtTime = new Caption("", Theme.Outlined(CountdownSize) with { LineSpacing = CountdownLineSpacing })
        .Named("Countdown").Sized(166, 70).At(0, -36).Hidden();
    private int _secondsShown = NoCountdown;

    /// <summary>Makes the icon; its star jumps while the offer is open, unless told not to.</summary>
    public IconBonusLevel(bool jumps = true)
    {
        _icon = new HudIcon("BonusLevel", Pictures.Star, OnLevelBonus, Tone.Plum, "level_bonus");
        _icon.Face.With(_imgFill.Sized(HudIcon.DiscSize));
        // The grey cover is the kit's locked look, the star dimmed under a padlock, as the turbo entry beside it wears.
        _locked = new Locked(_icon.Face, padlockSize: PadlockSize);
        _icon.With(_txtTime, _locked.Padlock.At(46, 44));
        _locked.Show(false);
        if (jumps)
            _icon.Picture.And(_animJump = new JumpAnimation { IsEnabled = false, Offset = 12, OffsetScale = 1.1f });
        this.With(_ObjAll.With(_fx, _icon, _tipBonus));
    }

    /// <summary>Whether the open look may be shown; false until a new offer's star has flown in.</summary>
    public bool IsAnim { get; private set; }

    /// <summary>The seconds that an offer lasts: 0 switches the offers off, less makes them last for ever.</summary>
    private static long OfferSeconds => GameRemoteConfigValues.countdown_enable_bonus_level;

    private static DataGameInit Save => DataGameSave.data;

    private static bool IsClosed => OfferSeconds > 0 && Save.TimeShowBonusLevel <= 0;

    /// <summary>Uncovers a share of the icon.</summary>
    public void Fill(float value) => _imgFill.FillAmount = 1 - value;

    /// <summary>Flies the star in, and then shows the offer as open.</summary>
    public void SetAnim()
    {
        if (Scenes.Current == SceneName.Home || IsAnim)
            return;
        GameplayManager.Instance?.OffSelector();
        FxAnimNew.Instance.SetAnim(_icon.Picture, () => IsAnim = true);
    }

    /// <summary>Shows the icon.</summary>
    public void SetObjTrue() => _ObjAll.SetActive(true);

    /// <summary>Opens the offer, or says what it takes.</summary>
    public void OnLevelBonus()
    {
        if (IsClosed)
            ShowWarningBonus(2);
        else
            PopupLevelBonus.Show();
    }

    /// <summary>Says for some seconds what the offer takes.</summary>
    public void ShowWarningBonus(int timeActive) => _tipBonus.PopUp(timeActive);

    /// <inheritdoc/>
    protected override void Start()
    {
        if (Scenes.Current == SceneName.Home)
            return;
        _ObjAll.SetActive(OfferSeconds != 0 && DataHelper.GetBool(OfferedKey));
        if (OfferSeconds == 0)
            return;
        var threshold = $" {Inline.Xp} {GameRemoteConfigValues.score_show_bonus_level}";
        _tipBonus.Label.Text = string.Format(LocalizeManager.Text("ready_for"), threshold);
        IsAnim = !IsClosed;
        if (Scenes.OldScene == SceneName.Gameplay)
            ShowWarningBonus(3);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (OfferSeconds == 0 || !DataHelper.GetBool(OfferedKey))
            return;
        IsAnim = !IsClosed && (IsAnim || _animJump is null);
        ShowOpen(IsAnim);
        if (IsAnim && OfferSeconds > 0)
            CountDown();
        else
            ShowSeconds(NoCountdown);
    }

    private void ShowOpen(bool isOpen)
    {
        _imgFill.SetActive(!isOpen);
        _locked.Show(isOpen == (_animJump is null));
        _animJump?.IsEnabled = isOpen;
        _fx.SetActive(isOpen && _animJump is not null);
    }

    private void CountDown()
    {
        ShowSeconds((int)Save.TimeShowBonusLevel);
        Save.TimeShowBonusLevel -= Time.Delta;
        if (IsClosed)
            Fill(0);
    }

    private void ShowSeconds(int seconds)
    {
        if (_secondsShown == seconds)
            return;
        _secondsShown = seconds;
        _icon.Label.SetActive(seconds == NoCountdown);
        _txtTime.SetActive(seconds != NoCountdown);
        if (seconds != NoCountdown)
            _txtTime.Say($"{LocalizeManager.Text("end_in")}\n{Inline.Clock} {Countdown.Tight(seconds)}");
    }
}
