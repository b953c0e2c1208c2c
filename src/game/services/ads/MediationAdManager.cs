namespace SixthSlice.Game.Services.Ads;

/// <summary>The adapter that shows ads: it drives the mediation service and reports each step to analytics.</summary>
public sealed partial class MediationAdManager : AdAdapter
{
    private static Live<MediationAdManager> _initialized;

    private Action? OnFinishAdEventHandler;
    private Action? _onShowFailed;

    /// <summary>Whether the service has started and holds an interstitial.</summary>
    public static bool IsInterstitialReady => _initialized.Value is not null && Sdk.Interstitial.IsReady;

    /// <summary>Whether the service has started and holds a rewarded video.</summary>
    public static bool IsRewardedReady => _initialized.Value is not null && Sdk.Rewarded.IsAvailable;

    private static IAdMediation Sdk => Sdks.Current.Mediation;

    /// <summary>Hands a fresh answer about personalised ads to the service, if it is running.</summary>
    public static void SetConsent(bool consent)
    {
        if (_initialized.Value is not null)
            Sdk.SetConsent(consent);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (serviceSettings.MediationAds && !string.IsNullOrEmpty(serviceSettings.mediationAndroidAppKey))
            OnInitSDK += Init;
        else
            Remove();
    }

    /// <inheritdoc/>
    protected override void OnPause(bool isPaused) => Sdk.SetPaused(isPaused);

    private static bool StoredConsent() => QorSDKSettings.Load().ConsentPopupType switch
    {
        ConsentPopupType.GDPR => DataHelper.GetBool(ConsentKeys.OwnPopupAnswer, true),
        ConsentPopupType.CMP => DataHelper.GetBool(ConsentKeys.FormAnswer, true),
        _ => true,
    };

    private void Init()
    {
        OnInitSDK -= Init;
        _initialized = this;
        Sdk.Initialized += OnInitialized;
        Sdk.ImpressionReady += QorAnalyticsManager.LogEventRevenueAds;
        Sdk.Initialize(new MediationOptions(serviceSettings.mediationAndroidAppKey, UserId: Device.Id)
        {
            MetaData = { ["is_child_directed"] = "false" },
            TrackNetworkState = true,
            AdQuality = true,
            ClientSideCallbacks = true,
            AdaptersDebug = false,
        });
        Sdk.SetConsent(StoredConsent());
        ConnectBanner();
        ConnectInterstitial();
        ConnectRewarded();
    }

    private void OnInitialized()
    {
        Sdk.ValidateIntegration();
        LoadBannerAd();
        LoadInterstitialAd();
    }

    private void BeginAd(Action? start, Action? finish, Action? fail)
    {
        start?.Invoke();
        OnFinishAdEventHandler += finish;
        _onShowFailed = fail;
    }

    private void FinishAd()
    {
        AppOpenAdManager.ResumeFromAds = false;
        EndAd(OnFinishAdEventHandler);
    }

    private void FailAd() => EndAd(_onShowFailed);

    private void EndAd(Action? callback)
    {
        ResumeAudio();
        OnFinishAdEventHandler = null;
        _onShowFailed = null;

        // A caller that throws must not keep the next ad from loading.
        Faults.Guard(callback);
    }
}
