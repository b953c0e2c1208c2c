using System.Globalization;

namespace SixthSlice.Game.Meta.Home;

/// <summary>
/// The home screen: its five pages and their tab bar, the badges and offers of the home page, the notice that greets
/// the player, the cake in the window, and the entries into every popup and mode.
/// </summary>
public sealed partial class HomeUIManger : Singleton<HomeUIManger>
{
    /// <summary>The page of the shop.</summary>
    public const int ShopTab = 0;

    /// <summary>The page of the bakery.</summary>
    public const int BakeryTab = 1;

    /// <summary>The home page, shown on a fresh start.</summary>
    public const int HomeTab = 2;

    /// <summary>The page of the leaderboard.</summary>
    public const int RankTab = 3;

    /// <summary>The page of the daily quests.</summary>
    public const int QuestTab = 4;

    /// <summary>The player level from which the quests open.</summary>
    public const int QuestLevel = 4;

    /// <summary>The player level from which the mini-game opens.</summary>
    public const int MiniGameLevel = 3;

    /// <summary>How long the screen waits before it greets the player.</summary>
    public const float NoticeDelay = 0.65f;

    private const float SlideSeconds = 0.25f;
    private const float PopInSeconds = 0.35f;
    private const float PopInDelay = 0.15f;

    // Past the greeting notice, which comes 0.65 s after the screen starts.
    private const float ClimbDelay = 0.9f;
    private const float ClearPageSeconds = 0.3f;
    private const float PopInStagger = 0.03f;
    private const int SpecialCakeSale = 3;
    private const int WeeklyExperience = 800;

    private readonly Deadline _streakEnd = new();
    private readonly Deadline _saleEnd = new();
    private int _idSelect = HomeTab;
    private float _nextScoreUnlock;
    private string _scoreFillValue = "";

    /// <summary>Whether the mini-game's tip may be shown once on this visit: the first since the game started.</summary>
    public bool IsShowMiniToast { get; set; }

    /// <summary>The rectangle whose width is the distance that a page slides.</summary>
    public Node Rect => _rect;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Sets the mail badge: on while a mail waits to be claimed.</summary>
    public void CheckNewMail() => _notiMail.SetActive(Mails.HasNew(Save.Mails ?? []));

    /// <summary>Sets the quest badge: on while a quest waits to be claimed.</summary>
    public void CheckQuest() => _notiQuest.SetActive(DataGameSave.CheckHaveQuestComplete());

    /// <summary>Shows the special offer's entry while ads are not removed.</summary>
    public void CheckRemoveAds() => _iconSpecial.SetActive(!Save.isRemoveAds);

    /// <summary>Shows the starter offer's entry until it is bought.</summary>
    public void CheckStarterPack() => _iconStarter.SetActive(!Save.isStarterPack);

    /// <summary>Shows the pack streak's entry until its last step is taken.</summary>
    public void CheckHideIAPStreak() => _IconIAPStreak.SetActive(Save.IndexIAPStreak < ConfigManager.Instance.IAPStreakCount - 1);

    /// <summary>Hides the bakery's badge.</summary>
    public void CheckNoti() => _notiBakery.SetActive(false);

    /// <summary>Opens the shop page.</summary>
    public void OpenShop() => _btnManager.OnSelect(ShopTab);

    /// <summary>Opens the leaderboard page.</summary>
    public void OpenLeaderboard() => _btnManager.OnSelect(RankTab);

    /// <summary>Reloads the leaderboard after the player's name changed, while its page is shown.</summary>
    public void OnRoll()
    {
        if (_idSelect != RankTab)
            return;
        _listScene[RankTab].GetInChildren<LeaderBoardScrollerBase>(includeInactive: true)?.OnGetDataFromApi(null, 0);
        PopupLeaderBoard.Instance?.OnOverall();
    }

    /// <summary>Builds the cake in the window again, and plays the completion burst over it.</summary>
    public void SetUpCakeHome() => SetNameCake();

    /// <summary>Slides to a page: the old one out to one side, the new one in from the other.</summary>
    public void Show(int IdSelect)
    {
        if (IdSelect == _idSelect)
            return;

        GameStatics.IsAnimating = true;
        var width = _rect.Rect.Size.X;
        var forward = IdSelect > _idSelect;
        var leaving = _listScene[_idSelect];
        var coming = _listScene[IdSelect];
        coming.SetActive(true);
        coming.Tween().Kill();
        leaving.Tween().Kill();
        coming.At(forward ? width : -width, 0);
        leaving.Tween().SlideX(forward ? -width : width, SlideSeconds);
        _idSelect = IdSelect;
        coming.Tween().SlideX(0, SlideSeconds).OnComplete(() =>
        {
            foreach (var (index, page) in _listScene.Index())
                page.SetActive(index == _idSelect);
            GameStatics.IsAnimating = false;
        });
    }

    /// <summary>Leaves for the classic board; with six cakes owned, the special cake may come on sale there.</summary>
    public void OnPlay()
    {
        if (Save.Unlockedcake.Count >= GameConstant.MAX_SLOT_CAKE && Save.CountSaleSpecialCake + 1 < SpecialCakeSale - Save.AmountClaimSpecialCake)
        {
            GameStatics.IsSaleSpecialCake = true;
            Save.CountSaleSpecialCake = Gains.Add(Save.CountSaleSpecialCake, 1);
        }
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_PLAY_CLICK);
        Scenes.ChangeScene(SceneName.Gameplay, true);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        NetworkManager.Instance?.CheckMail();
        NetworkManager.Instance?.CheckCreatePlayerData();
        CheckNewMail();
        QorAdManager.HideBanner();

        _txtMini.SetActive(Save.level < MiniGameLevel);
        _txtMiniAvailable.SetActive(Save.level >= MiniGameLevel);
        _WeeklyContest.SetActive(Save.CanWeekly);
        _weeklyStrip.SetActive(Save.CanWeekly);
        _WeeklyContestGray.SetActive(!Save.CanWeekly);
        _iconMiniGame.SetActive(GameRemoteConfigValues.show_minigame);

        FxSceneSwitch.ShowFadeOut();
        TopUI.OnShow();
        PopIn();
        ShowProgress();
        SetUpCakeHome();
        _notiBakery.SetActive(Save.NewCake.Count > 0);
        Greet();
        if (GameStatics.IsHomeFrom == HomeTab)
            StartRoutine(TellClimb());

        _notiShop.SetActive(true);
        CheckRemoveAds();
        CheckStarterPack();
        _MiniOff.SetActive(Save.level < MiniGameLevel);
        _MiniOn.SetActive(Save.level >= MiniGameLevel);
        CheckHideIAPStreak();
        CheckBuy();
        CheckQuest();

        if (GameStatics.PreviousGameMode == 4)
        {
            PopupSeasonPass.Show();
            GameStatics.PreviousGameMode = -1;
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var streakLeft = _streakEnd.SecondsLeft(Save.TimeWatchAdsN);
        if (streakLeft > 0)
            _txtResetWatchAds.Say($"{LocalizeManager.Text("reset_in")}\n{Inline.Clock} {Countdown.Tight(streakLeft)}");
        else
            _txtResetWatchAds.Text = LocalizeManager.Text("reward_streak");
        _objSale.SetActive(_saleEnd.SecondsLeft(Save.TimeShowSaleN) > 0);

        if (DeveloperKeys.WasPressed(Key.X))
            Save.level = Gains.Add(Save.level, 1);
    }

    // The climb banner waits for the greeting notice to come and go, for the side bar's hint beside it, and for the
    // tips that a closed notice leaves in the middle of the page, so that it is seen over a clear home page.
    private IEnumerator<Wait> TellClimb()
    {
        do
        {
            yield return Wait.Seconds(ClimbDelay);
            yield return Wait.Until(() => Popups.Stacks.Count == 0 && TimelinePanelController.Instance is not { IsHinting: true });
            // What closes the last notice may put up a hint of its own; the page must stay clear a moment.
            yield return Wait.Seconds(ClearPageSeconds);
        }
        while (Popups.Stacks.Count > 0 || TimelinePanelController.Instance is { IsHinting: true });
        yield return Wait.Until(() => !_tipMini.Node.IsActive && !_tip.Node.IsActive);
        if (_idSelect == HomeTab)
            _climbBanner.Arrive();
    }

    /// <summary>The entries and the play button pop up one after another as the screen uncovers.</summary>
    private void PopIn()
    {
        foreach (var (index, item) in _popIns.Index())
            item.Tween().Scale(from: 0, to: 1, seconds: PopInSeconds).Ease(Ease.OutBack).Delay(PopInDelay + PopInStagger * index);
    }

    /// <summary>The bar towards the next cake: the score of the run against the score that unlocks it.</summary>
    private void ShowProgress()
    {
        _nextScoreUnlock = Save.nextScore;
        _scoreFillValue = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Save.score, _nextScoreUnlock);
        var fill = (Save.score - Save.saveScore) / (_nextScoreUnlock - Save.saveScore);
        if (fill >= 1)
            fill -= 1;
        _fillScoreUnlockCake.Value = float.IsFinite(fill) ? fill : 0;
        _fillScoreUnlockCake.Label.Text = _scoreFillValue;
    }

    /// <summary>One notice greets the player: the new version, or an offer on the first visit, or the daily gift.</summary>
    private void Greet()
    {
        if (Save.IsShowUpdate && !AppOpenAdManager.ResumeFromAds)
        {
            this.After(NoticeDelay, () => PopupUpdate.Show(OSHelper.OpenAppstore));
        }
        else if (!GameStatics.IsDailyshow)
        {
            GameStatics.IsDailyshow = true;
            IsShowMiniToast = true;
            this.After(NoticeDelay, OfferPick.Show);
        }
        else
        {
            ShowNotiDailyReward();
        }
    }

    /// <summary>Shows the discount badge of the seasonal cake pack while it runs and is not bought.</summary>
    private void CheckBuy()
    {
        var discount = GameRemoteConfigValues.season2_iappack_saleoff;
        var isOnSale = discount > 0 && !Save.BuyCakeXmas;
        _objSaleSeason.SetActive(isOnSale);
        if (isOnSale)
            _txtSaleSeason.Saying($"-{discount}%");
    }

    /// <summary>Puts a cake in the window: one that the player has still to unlock, else one of those owned.</summary>
    private void SetNameCake()
    {
        PlayShowcaseBurst();
        var locked = ConfigManager.Instance._dictCakeInfo.Keys.Where(kind => !Save.Unlockedcake.Contains(kind)).ToList();
        var kind = locked.Count > 0 ? locked[Dice.Range(0, locked.Count)] : Save.Unlockedcake[Dice.Range(0, Save.Unlockedcake.Count)];
        _cakeloading.LoadCake(kind);
        _txtCurrentCake.Key = $"cake_name_{kind}";
    }
}
