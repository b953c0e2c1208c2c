namespace SixthSlice.Game.Core.Settings;

/// <summary>Which outside services this build uses, and its accounts with them.</summary>
public sealed class QorServiceSettings
{
    /// <summary>The packaged asset that these settings are read from.</summary>
    public const string AssetPath = "QorSDK/QorServiceSettings";

    private static QorServiceSettings? _loaded;

    // The app services; the first is their master switch
    public bool AppServices;
    public bool AppServicesAnalytics = true;
    public bool AppServicesCrashReporting = true;
    public bool AppServicesRemoteConfig = true;
    public bool AppServicesMessaging;
    public bool AppServicesAuth;
    public bool AppServicesStorage;
    public bool AppServicesDocumentDB;
    public bool AppServicesRealtimeDB;

    // The prefixes of event names and remote keys; a test build has its own for events
    public bool QorLogEventTest;
    public string QorLogEventPrefix = "qorlogevent";
    public string AnalyticLogEventPrefix = "";
    public string RemoteConfigPrefix = "";

    // The defaults that are registered with the remote configuration
    public long number_level_show_interstitialads = 2;
    public long cooldown_between_show_interstitial = 10;
    public long cooldown_between_show_rewardedvideo = 1;
    public long number_level_show_rating = 5;
    public bool show_interstitial_if_fail;
    public bool show_fps;

    // The spare analytics service
    public bool SpareAnalytics;
    public string spareAnalyticsIosGameKey = "";
    public string spareAnalyticsIosSecretKey = "";
    public string spareAnalyticsAndroidGameKey = "";
    public string spareAnalyticsAndroidSecretKey = "";

    // The social network
    public bool SocialNetwork;
    public string socialNetworkAppId = "";
    public string socialNetworkClientId = "";

    // The spare attribution service
    public bool SpareAttribution;
    public string spareAttributionToken = "";
    public string spareAttributionIAPRevenueToken = "";
    public string spareAttributionTestEventToken = "";

    // The attribution service
    public bool Attribution;
    public string attributionDevKey = "";
    public string attributionIosAppId = "";
    public bool attributionIsDebug;
    public bool attributionGetConversionData;
    public bool attributionAdRevenue;

    // App-open ads on Android
    public bool appOpenAdsAndroid;
    public bool appOpenAdsAndroidTest;
    public bool appOpenAdsAndroidShowOpeningApp;
    public string appOpenAdsAndroidAppKey = "";
    public string appOpenAdsAndroidAdUnit1 = "";
    public string appOpenAdsAndroidAdUnit2 = "";
    public string appOpenAdsAndroidAdUnit3 = "";

    // App-open ads on iOS
    public bool appOpenAdsIOS;
    public bool appOpenAdsIOSTest;
    public bool appOpenAdsIOSShowOpeningApp;
    public string appOpenAdsIOSAppKey = "";
    public string appOpenAdsIOSAdUnit1 = "";
    public string appOpenAdsIOSAdUnit2 = "";
    public string appOpenAdsIOSAdUnit3 = "";

    // App-open ads of the spare network
    public bool SpareAdsAOA;
    public string spareAdsKeyAOA = "";
    public string spareAdsAOAAndroidAdUnit = "";
    public string spareAdsAOAIOSAdUnit = "";

    // The mobile ads network
    public bool MobileAds;
    public bool mobileAdsTest;
    public string mobileAdsAndroidAppKey = "";
    public string mobileAdsBannerAndroidAdUnit = "";
    public string mobileAdsInterstitialAndroidAdUnit = "";
    public string mobileAdsRewardedVideoAndroidAdUnit = "";
    public string mobileAdsRewardedInterstitialAndroidAdUnit = "";
    public string mobileAdsNativeAndroidAdUnit = "";
    public string mobileAdsIOSAppKey = "";
    public string mobileAdsBannerIOSAdUnit = "";
    public string mobileAdsInterstitialIOSAdUnit = "";
    public string mobileAdsRewardedVideoIOSAdUnit = "";
    public string mobileAdsRewardedInterstitialIOSAdUnit = "";
    public string mobileAdsNativeIOSAdUnit = "";

    // The spare ad network
    public bool SpareAds;
    public string spareAdsKey = "";
    public string spareAdsMobileAdsAndroidAppId = "";
    public string spareAdsMobileAdsIOSAppId = "";
    public string spareAdsBannerAndroidAdUnit = "";
    public string spareAdsInterstitialAndroidAdUnit = "";
    public string spareAdsRewardedVideoAndroidAdUnit = "";
    public string spareAdsBannerIOSAdUnit = "";
    public string spareAdsInterstitialIOSAdUnit = "";
    public string spareAdsRewardedVideoIOSAdUnit = "";

    // The mediation network
    public bool MediationAds;
    public string mediationAndroidAppKey = "";
    public string mediationIOSAppKey = "";
    public string mediationMobileAdsAndroidAppId = "";
    public string mediationMobileAdsIOSAppId = "";
    public bool mediationAdQuality;

    // The extra network behind the mediation
    public bool ExtraAdNetwork;
    public bool extraAdNetworkInstance = true;
    public string extraAdNetworkAndroidAppId = "";
    public string extraAdNetworkAndroidAppSignature = "";
    public string extraAdNetworkIOSAppId = "";
    public string extraAdNetworkIOSAppSignature = "";

    /// <summary>The packaged settings, read once.</summary>
    public static QorServiceSettings Load() =>
        _loaded ??= Resources.LoadSettings<QorServiceSettings>(AssetPath)!;
}
