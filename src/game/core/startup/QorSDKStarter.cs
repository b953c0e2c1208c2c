namespace SixthSlice.Game.Core.Startup;

/// <summary>Shows the intro or the loading view, starts the services behind it, and hands over to the first real scene.</summary>
public sealed partial class QorSDKStarter : Singleton<QorSDKStarter>
{
    private const float BrandDelay = 3;
    private const float BrandFadeSeconds = 0.4f;
    private const int AllBrands = 9;
    private const int TipCount = 4;
    private const float EmptyBarWidth = 60;
    private const float FullBarWidth = 623;
    private const float FullBarSeconds = 1;

    private static QorSDKSettings sdkSettings => QorSDKSettings.Load();

    /// <summary>Starts the music and changes to the board on the very first start, and to the home screen ever after.</summary>
    public static void OpenFirstScene()
    {
        var hasPlayed = DataHelper.GetBool(QorConstants.FirstTime);
        DataHelper.SetBool(QorConstants.FirstTime, true);
        AudioManager.PlayMusic(Sounds.Music_Main);
        Scenes.ChangeScene(hasPlayed ? SceneName.Home : SceneName.Gameplay, true);
    }

    protected override void Start()
    {
        QorIntro.SetActive(false);
        GameIntro.SetActive(false);
        StartRoutine(Starter());
        NetworkManager.Instance.GetAccessToken();
    }

    private IEnumerator<Wait> Starter()
    {
        // The translations load in this first frame, before or after this object starts.
        yield return Wait.NextFrame;
        After(BrandDelay, ShowBrands);
        ShowView();

        yield return Wait.EndOfFrame;
        InitializeQorServices();
        if (!sdkSettings.QorIntro)
            FillBar();

        yield return Wait.Seconds(sdkSettings.TimeLoadIntro);
        OpenFirstScene();
    }

    private static void InitializeQorServices()
    {
        QorAdManager.InitMediationSDK();
        QuillMain.Init();
    }

    private void ShowView()
    {
        (sdkSettings.QorIntro ? QorIntro : GameIntro).SetActive(true);
        GameVersion.Text = $"v{Device.AppVersion}";
        if (sdkSettings.GameTips.Count == 0)
            return;

        GameTip.Text = LocalizeManager.Text($"tip{Dice.Range(1, TipCount + 1)}");
        _tipCard.SetActive(true);
    }

    private void ShowBrands()
    {
        var shown = QorRemoteConfigValues.logos_display;
        for (var index = 0; index < _objBrand.Length; index++)
        {
            var brand = _objBrand[index];
            brand.SetActive(shown == index + 1 || shown == AllBrands);
            if (brand.IsActive)
                brand.Tween().Fade(1, BrandFadeSeconds);
        }
    }

    private void FillBar()
    {
        var full = _loadingBar.Size with { X = FullBarWidth };
        _loadingBar.Size = full with { X = EmptyBarWidth };
        _loadingBar.Tween().Size(full, Math.Max(0, sdkSettings.TimeLoadIntro - FullBarSeconds)).OnComplete(_fxHeartPoof.Play);
    }
}
