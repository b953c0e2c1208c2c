namespace SixthSlice.Game.Services.Ads.AppOpen;

/// <summary>Loads an app-open ad through three tiers of ad units, keeps it while it is fresh, and shows it.</summary>
public sealed class AppOpenAdManager
{
    private const float ResumeDelaySeconds = 2;
    private const int FirstTier = 1;

    private static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    private string[] _adUnits = ["", "", ""];
    private int tierIndex = FirstTier;
    private IAppOpenAd? _appOpenAd;
    private DateTime appOpenExpireTime;
    private bool isShowingAd;
    private bool isFirstShow;
    private Tween? pendingResumeClear;

    private AppOpenAdManager() { }

    /// <summary>The one manager.</summary>
    public static AppOpenAdManager Instance { get; } = new();

    /// <summary>Whether the first ad that loads shows at once.</summary>
    public static bool ConfigOpenApp { get; private set; } = true;

    /// <summary>Set while the next return to the game would be from an ad or a screen that leads outside.</summary>
    public static bool ResumeFromAds { get; set; }

    /// <summary>Whether an ad is loaded and still fresh.</summary>
    public bool IsAppOpenAdAvailable => _appOpenAd is { CanShow: true } && Clock.LocalNow < appOpenExpireTime;

    /// <summary>Keeps app-open ads away until <see cref="ContinueAppOpenAds"/>.</summary>
    public void PauseAppOpenAds()
    {
        pendingResumeClear?.Kill();
        ResumeFromAds = true;
    }

    /// <summary>Lets app-open ads show again after a short delay.</summary>
    public void ContinueAppOpenAds()
    {
        pendingResumeClear?.Kill();
        pendingResumeClear = Tweens.After(ResumeDelaySeconds, () => ResumeFromAds = false).Scaled();
    }

    /// <summary>Takes the ad units from the settings and loads the first ad.</summary>
    public void LoadConfigAndAOA()
    {
        if (QorAdManager.IsRemoveAds)
            return;

        var settings = QorServiceSettings.Load();
        if (settings.appOpenAdsAndroidTest)
            Array.Fill(_adUnits, Sdks.Current.AppOpenAds.TestAdUnit);
        else if (!settings.appOpenAdsIOSTest)
            _adUnits = [settings.appOpenAdsAndroidAdUnit1, settings.appOpenAdsAndroidAdUnit2, settings.appOpenAdsAndroidAdUnit3];

        ConfigOpenApp = settings.appOpenAdsAndroidShowOpeningApp;
        LoadAppOpenAd();
    }

    /// <summary>Drops the ad in hand and loads one for the current tier.</summary>
    public void LoadAppOpenAd()
    {
        _appOpenAd?.Destroy();
        _appOpenAd = null;
        var adUnit = _adUnits[tierIndex - FirstTier];
        Sdks.Current.AppOpenAds.Load(adUnit, OnLoaded, error => OnLoadFailed(adUnit, error));
    }

    /// <summary>Shows the ad, or loads one for the next time.</summary>
    public void ShowAppOpenAd()
    {
        if (ResumeFromAds || isShowingAd || QorAdManager.IsRemoveAds)
            return;

        if (IsAppOpenAdAvailable)
            _appOpenAd?.Show();
        else
            LoadAppOpenAd();
    }

    private static void Log(string message) => QorLog.LogMsg(message, QorFunctionLogs.Ads);

    private void OnLoaded(IAppOpenAd ad)
    {
        _appOpenAd = ad;
        appOpenExpireTime = SaveTime.Later(Clock.LocalNow, APPOPEN_TIMEOUT);
        tierIndex = FirstTier;
        Listen(ad);
        if (!isFirstShow && ConfigOpenApp)
        {
            ShowAppOpenAd();
            isFirstShow = true;
        }
    }

    private void OnLoadFailed(string adUnit, ServiceError error)
    {
        Log($"AppOpenAdManager:Failed to load AOA tier {tierIndex} - id: {adUnit}. Reason: {error}");
        if (++tierIndex > _adUnits.Length)
            tierIndex = FirstTier;
        else
            LoadAppOpenAd();
    }

    private void Listen(IAppOpenAd ad)
    {
        ad.Opened += OnOpened;
        ad.Closed += OnClosed;
        ad.Failed += OnShowFailed;
        ad.Paid += (value, currency) => Log($"App open ad paid {value} {currency}.");
        ad.ImpressionRecorded += () => Log("App open ad recorded an impression.");
        ad.Clicked += () => Log("App open ad was clicked.");
    }

    private void OnOpened()
    {
        isShowingAd = true;
        QorAdManager.MuteAudio();
    }

    private void OnClosed()
    {
        isShowingAd = false;
        QorAdManager.ResumeAudio();
        LoadAppOpenAd();
    }

    private void OnShowFailed(ServiceError error)
    {
        Log($"App open ad failed to open full screen content with error : {error}");
        LoadAppOpenAd();
    }
}
