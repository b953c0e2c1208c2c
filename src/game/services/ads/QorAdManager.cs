namespace SixthSlice.Game.Services.Ads;

/// <summary>The one door for ads: it keeps the cool-downs and raises requests that the selected adapter answers.</summary>
public partial class QorAdManager : Component
{
    /// <summary>The placement of the banner.</summary>
    public const string DefaultPlacementBanner = "DefaultBanner";

    /// <summary>The placement of an interstitial.</summary>
    public const string DefaultPlacementInterstitial = "DefaultInterstitial";

    /// <summary>The placement of a rewarded video.</summary>
    public const string DefaultPlacementRewarded = "DefaultRewardedVideo";

    /// <summary>The placement of a rewarded interstitial.</summary>
    public const string DefaultPlacementRewardedInterstitial = "QorRewardedInterstitial";

    /// <summary>Asks an adapter for an ad that pays nothing.</summary>
    protected delegate void AdRequest(string placement, Action? start, Action? finish, Action? fail);

    /// <summary>Asks an adapter for an ad that pays a reward.</summary>
    protected delegate void RewardedAdRequest(Action? success, string placement, Action? start, Action? finish, Action? fail);

    protected static event Action? OnInitSDK;
    protected static event AdRequest? OnShowInterstitialEventHandler;
    protected static event RewardedAdRequest? OnShowRewardedVideoEventHandler;
    protected static event RewardedAdRequest? OnShowRewardedInterstitialEventHandler;
    protected static event Action? OnRequestBannerEventHandler;
    protected static event Action? OnShowBannerEventHandler;
    protected static event Action? OnHideBannerEventHandler;

    /// <summary>Whether a banner is loaded.</summary>
    public static bool IsBannerAvailable { get; private set; }

    /// <summary>Whether the player is rid of banners, interstitials and app-open ads; the caller saves the record.</summary>
    public static bool IsRemoveAds
    {
        get => DataGameSave.data.isRemoveAds;
        set
        {
            DataGameSave.data.isRemoveAds = value;
            if (value)
                HideBanner();
        }
    }

    /// <summary>Which services run, and their keys.</summary>
    protected static QorServiceSettings serviceSettings => QorServiceSettings.Load();

    private static bool IsMediationSelected => serviceSettings is { MobileAds: false, SpareAds: false, MediationAds: true };

    /// <summary>Starts the ad network of the adapter that has signed up, if one has.</summary>
    public static void InitMediationSDK() => OnInitSDK?.Invoke();

    /// <summary>Asks for a banner to be loaded.</summary>
    public static void RequestBanner()
    {
        if (!IsRemoveAds)
            OnRequestBannerEventHandler?.Invoke();
    }

    /// <summary>Shows the banner, in a play scene and unless ads are removed.</summary>
    public static void ShowBanner()
    {
        if (!IsRemoveAds)
            OnShowBannerEventHandler?.Invoke();
    }

    /// <summary>Hides the banner and its remove-ads strip.</summary>
    public static void HideBanner()
    {
        OnHideBannerEventHandler?.Invoke();
        BannerAdsRemove.Hide();
    }

    /// <summary>Records whether a banner is loaded.</summary>
    public static void SetIsBannerActive(bool isActive) => IsBannerAvailable = isActive;

    /// <summary>Silences the music and the haptics while an ad plays.</summary>
    public static void MuteAudio()
    {
        Log("MuteAudio");
        Sounds.GlobalMusicVolume = 0;
        VibrationManager.ConfigVibration = false;
    }

    /// <summary>Brings the music and the haptics back after an ad.</summary>
    public static void ResumeAudio()
    {
        Log("ResumeAudio");
        Sounds.GlobalMusicVolume = DataGameSave.data.musicVolume;
        VibrationManager.ConfigVibration = true;
    }

    /// <summary>Writes a line to the ads log.</summary>
    protected static void Log(string message) => QorLog.LogMsg(message, QorFunctionLogs.Ads);
}
