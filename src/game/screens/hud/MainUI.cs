namespace SixthSlice.Game.Screens.Hud;

/// <summary>The heads-up display of a play scene. It keeps no counts of its own: all that it shows is read from the save.</summary>
public sealed partial class MainUI : SingletonQS.Singleton<MainUI>
{
    /// <summary>Whether the display is visible; only the developer's toggle changes it.</summary>
    public bool IsShow { get; private set; } = true;

    /// <summary>The point of the screen that the coins of finished cakes fly to.</summary>
    public Vector3 CoinPos => _coinPos.Position;

    /// <summary>The weekly contest's ring of today's progress; only the classic table has one.</summary>
    public WeeklyContestGroup? ContestProgress => _weeklyContest;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Draws the score, the tools and the next cake; the tutorial starts without them.</summary>
    public void InitView()
    {
        _nextScoreUnlock = Save.nextScore;
        WriteScore();
        _score.Bar.Value = LappingFill.Lapped(FillAt(Save.score));
        UpdatePowerUpUI();
        LoadCake(Save.lastestCake);
        if (GameplayManager.Instance?.IsTutorial != true)
            return;
        QorAnalyticsManager.LogEventTutorialBegin();
        _groupNormal.SetActive(false);
    }

    /// <summary>Shows the display when the tutorial is over.</summary>
    public void OnShowGroupNormal()
    {
        _groupNormal.SetActive(true);
        _groupNormal.Alpha = 0;
        _groupNormal.Tween().Fade(1, seconds: 0.3f);
    }

    /// <summary>Pops a combo badge up over a point of the table.</summary>
    public void ShowComboText(int combo, Vector3 position)
    {
        if (Scenes.Current == SceneName.Valentine)
            return;
        var badge = Pool.Spawn(ComboText.Template, UIGame);
        badge.SetCombo(combo);
        badge.PlaceOver(position);
    }

    /// <summary>Takes note of a finished cake for the weekly contest: the first time today's goal is met, a toast says so.</summary>
    public void UpdateWeeklyContestProgress()
    {
        if (_weeklyContest is { } group)
            group.UpdateProgress();
        else
            WeeklyContest.CheckTodayComplete();
    }

    /// <summary>Hides the display and the top bar, or shows them again, while the test tools are on.</summary>
    public void SetOffUI()
    {
        if (!QorSDKSettings.Load().TestTool)
            return;
        IsShow = !IsShow;
        UIGame.SetActive(IsShow);
        Popups.CanvasTopUI?.SetActive(IsShow);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        InitView();
        CheckRemoveAds();
        InitUIHammer();
        InitUIShuffle();
        InitUISwitch();
        OnInitCakeSpecial();
        StartTurbo();
        _freeCoins.ForEach(icon => icon.Label.Text = $"+{ConfigManager.Instance.GetCoin()}");
        if (Scenes.Current == SceneName.Gameplay)
            OpenPromisedOffer();
        FxSceneSwitch.ShowFadeOut();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (DeveloperKeys.WasPressed(Key.I))
            Indicator.Show("", timeout: 10);
        if (DeveloperKeys.WasPressed(Key.O))
            Indicator.Hide();
        ShowSale();
        CountDarkModeTrial();
        KeepPowerupViewEscapable();
    }

    private static void CountDarkModeTrial()
    {
        if (Save.DarkModeTimeTry >= 0)
            Save.DarkModeTimeTry -= Time.Delta;
        if (Save is not { DarkModeTimeTry: < 0, isDarkModeUnlock: false, isDarkMode: true })
            return;
        Save.isDarkMode = false;
        TouchManager.Instance?.OnDarkMode();
    }
}
