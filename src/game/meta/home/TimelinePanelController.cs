namespace SixthSlice.Game.Meta.Home;

/// <summary>The side bar of past seasons, which slides in from the left edge: Halloween and Valentine.</summary>
public sealed class TimelinePanelController : Singleton<TimelinePanelController>
{
    private const string HintKey = "timemachine";
    private const int HalloweenLevel = 4;
    private const float OpenX = 200;
    private const float ClosedX = -220;
    private const float BarY = -69;
    private const float SlideSeconds = 0.5f;
    private const float LockTipSeconds = 2;
    private const float HintSeconds = 5;
    private const float SeasonSize = 230;
    private const float SeasonTipX = SeasonSize / 2 + 20;

    private readonly Group _Panel = new Group().Named("SideBar").Fill().Hidden();
    // The scene dims behind the bar as it does behind a dialog, so that the bar reads as a panel of its own over it.
    private readonly Image _bg = new Image { Color = Theme.Dim, BlocksPointer = true }.Fill();
    private readonly Node _barTimeline = new Node("Bar").Pinned(Anchor.Left, ClosedX, BarY).Sized(340, 780);
    private readonly Node _btnHLW = new("Halloween");
    private readonly Node _btnVLT = new("Valentine");
    // The handle's tip stands over the empty foot of the showcase, below the cake, its tail on the handle.
    private readonly Bubble _tipEvent = Kit.Bubble("tip_time_machine", Anchor.Left).At(40, 0).OverlayingAnything().Hidden();
    // A season's lock tip stands beside its button, over the showcase, and so covers neither the other season nor the title.
    private readonly Bubble _tipEventHLW = Kit.Bubble("tip_halloween_locked", Anchor.Left).At(SeasonTipX, 0).Hidden();
    private readonly Bubble _tipEventVLT = Kit.Bubble("tip_valentine_locked", Anchor.Left).At(SeasonTipX, 0).Hidden();
    private ButtonCustom _halloween = null!;
    private ButtonCustom _valentine = null!;

    /// <summary>Whether the bar is open.</summary>
    public bool IsShow { get; private set; }

    /// <summary>Puts the bar together over the home screen.</summary>
    public TimelinePanelController() => this.Fill().With(new Canvas(CanvasOrder.Hud + 1).Named("SideBar").OnLayer("UI").With(
        new Node("Hint").Pinned(HomeUIManger.Lifted(Anchor.BottomLeft, HomeUIManger.FootLift), 118,
            HomeUIManger.TimeMachineY - HomeUIManger.FootLift * HomeUIManger.DesignHeight).With(_tipEvent),
        _Panel.With(Kit.Pressable("Outside", OnHide, _bg).Fill(), _barTimeline.With(Bar()))));

    private static int Level => DataGameSave.data.level;

    /// <summary>Points once per installation at the bar's handle.</summary>
    public void Check()
    {
        if (DataHelper.GetBool(HintKey))
            return;
        DataHelper.SetBool(HintKey, true);
        _tipEvent.PopUp(HintSeconds);
    }

    /// <summary>Whether the hint at the handle is up.</summary>
    public bool IsHinting => _tipEvent.Node.IsActive;

    /// <summary>Takes the hint at the handle away, if it is up.</summary>
    public void HideHint() => _tipEvent.SetActive(false);

    /// <summary>Opens the bar, or closes it when it is open.</summary>
    public void OnShow()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_TIMEMACHINE_OPEN);
        IsShow = !IsShow;
        _tipEvent.SetActive(false);
        if (IsShow)
        {
            Open();
        }
        else
        {
            Close();
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_TIMEMACHINE_CLOSE);
        }
    }

    /// <summary>Closes the bar.</summary>
    public void OnHide()
    {
        Close();
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_TIMEMACHINE_CLOSE);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        Grey(_halloween, Level < HalloweenLevel);
        Grey(_valentine, Level < GameRemoteConfigValues.ss3_unlock_level);
    }

    private void OnHalloween()
    {
        QorAnalyticsManager.LogEvent(string.Format(QorAnalyticsManager.HOME_PLAY_SEASON_SEASONID, 1));
        QorAnalyticsManager.LogEvent(string.Format(QorAnalyticsManager.HOME_PLAY_SEASON_SEASONID_LEVEL, 1, Level));
        QorAnalyticsManager.LogEvent(string.Format(QorAnalyticsManager.HOME_TIMEMACHINE_CLICK_SS, 1));
        if (Level >= HalloweenLevel)
            Close(PopupEvent.Show);
        else
            _tipEventHLW.PopUp(LockTipSeconds);
    }

    private void OnSeasonPass()
    {
        if (Level < GameRemoteConfigValues.ss3_unlock_level)
        {
            if (!_tipEventVLT.Node.IsActive)
                QorAnalyticsManager.LogEvent(string.Format(QorAnalyticsManager.HOME_TIMEMACHINE_CLICK_SS, 3));
            _tipEventVLT.PopUp(LockTipSeconds);
            return;
        }
        Close(() => FxSceneSwitch.ShowFadeIn(() =>
        {
            PopupSeasonPass.Show();
            FxSceneSwitch.ShowFadeOut();
        }));
    }

    private void Open()
    {
        _Panel.SetActive(true);
        GameStatics.IsAnimating = true;
        _barTimeline.Tween().Kill();
        _barTimeline.At(ClosedX, BarY).Tween().SlideX(OpenX, SlideSeconds).Ease(Ease.OutBack)
            .OnComplete(() => GameStatics.IsAnimating = false);
        FadeDim(from: 0, to: Theme.Dim.A);
    }

    private void Close(Action? then = null)
    {
        GameStatics.IsAnimating = true;
        _barTimeline.Tween().Kill();
        FadeDim(from: _bg.Alpha, to: 0);
        _barTimeline.At(OpenX, BarY).Tween().SlideX(ClosedX, SlideSeconds).Ease(Ease.InBack).OnComplete(() =>
        {
            IsShow = false;
            _Panel.SetActive(false);
            GameStatics.IsAnimating = false;
            then?.Invoke();
        });
    }

    // The dim comes and goes with the bar, in the bar's time.
    private void FadeDim(float from, float to)
    {
        _bg.Tween().Kill();
        _bg.Alpha = from;
        _bg.Tween().Fade(to, SlideSeconds);
    }

    private Image Bar()
    {
        _halloween = Season("Halloween", Icons.Pumpkin, "season_halloween", Tone.Violet, OnHalloween);
        _valentine = Season("Valentine", Icons.Heart, "season_valentine", Tone.Rose, OnSeasonPass);
        return new Image(Skins.Card(Livery.Royal)) { BlocksPointer = true }.Fill().With(
            Kit.Ribbon("time_machine", Tone.Plum).Sized(360, 110).Pinned(Anchor.Top, 0, 10).Overlaying(),
            _btnHLW.At(0, 110).With(_halloween, _tipEventHLW),
            _btnVLT.At(0, -170).With(_valentine, _tipEventVLT));
    }

    /// <summary>Greys a season that is still locked; it stays live, to say why.</summary>
    private static void Grey(ButtonCustom season, bool isLocked) => season.Node.GetOrAdd<Group>().Grey = isLocked ? 1 : 0;

    private static ButtonCustom Season(string name, Sprite icon, string key, Tone tone, Action onClick) => Kit.Pressable(name, onClick,
        new Image(Skins.Tile(tone)).Sized(SeasonSize, SeasonSize),
        Kit.Picture(icon, 150).At(0, 22),
        Kit.Title(key, size: 36).Sized(SeasonSize - 10, 56).At(0, -78)).Sized(SeasonSize);
}
