namespace SixthSlice.Game.Services.Analytics;

public partial class QorAnalyticsManager
{
    internal const string CAKE_WITH_AD_TYPE = "cake_id_with_adtype";

    /// <summary>Reports that a rewarded video has loaded.</summary>
    public static void LogEventRewardAdLoadSuccess(string placement) =>
        Quietly(() => actLogEventRewardAdLoadSuccess?.Invoke(placement));

    /// <summary>Reports that no rewarded video could be loaded.</summary>
    public static void LogEventRewardAdLoadFail(string placement) =>
        Quietly(() => actLogEventRewardAdLoadFail?.Invoke(placement));

    /// <summary>Reports that a rewarded video was asked to show.</summary>
    public static void LogEventRewardAdShow(string placement) =>
        Quietly(() => actLogEventRewardAdShow?.Invoke(placement));

    /// <summary>Reports that a rewarded video has opened.</summary>
    public static void LogEventRewardAdShowSuccess(string placement) =>
        Quietly(() => actLogEventRewardAdShowSuccess?.Invoke(placement));

    /// <summary>Reports that a rewarded video could not open.</summary>
    public static void LogEventRewardAdShowFail(string placement) =>
        Quietly(() => actLogEventRewardAdShowFail?.Invoke(placement));

    /// <summary>Reports that a rewarded video was tapped.</summary>
    public static void LogEventRewardAdClick(string placement) =>
        Quietly(() => actLogEventRewardAdClick?.Invoke(placement));

    /// <summary>Reports that a rewarded video was watched out.</summary>
    public static void LogEventRewardAdComplete(string placement) =>
        Quietly(() => actLogEventRewardAdComplete?.Invoke(placement));

    /// <summary>Reports that an interstitial was asked to load.</summary>
    public static void LogEventInterstitialAdCache(string placement) =>
        Quietly(() => actLogEventInterstitialAdLoadCache?.Invoke(placement));

    /// <summary>Reports that an interstitial has loaded.</summary>
    public static void LogEventInterstitialAdLoadSuccess(string placement) =>
        Quietly(() => actLogEventInterstitialAdLoadSuccess?.Invoke(placement));

    /// <summary>Reports that no interstitial could be loaded.</summary>
    public static void LogEventInterstitialAdLoadFail(string placement) =>
        Quietly(() => actLogEventInterstitialAdLoadFail?.Invoke(placement));

    /// <summary>Reports that an interstitial was asked to show.</summary>
    public static void LogEventInterstitialAdShow(string placement) =>
        Quietly(() => actLogEventInterstitialAdShow?.Invoke(placement));

    /// <summary>Reports that an interstitial has opened.</summary>
    public static void LogEventInterstitialAdShowSuccess(string placement) =>
        Quietly(() => actLogEventInterstitialAdShowSuccess?.Invoke(placement));

    /// <summary>Reports that an interstitial could not open.</summary>
    public static void LogEventInterstitialAdShowFail(string placement) =>
        Quietly(() => actLogEventInterstitialAdShowFail?.Invoke(placement));

    /// <summary>Reports that an interstitial was tapped.</summary>
    public static void LogEventInterstitialAdClick(string placement) =>
        Quietly(() => actLogEventInterstitialClick?.Invoke(placement));

    /// <summary>Reports that the banner is on a new screen.</summary>
    public static void LogEventBannerAdScreenNew(string screenName) =>
        Quietly(() => actLogEventBannerAdNewScreen?.Invoke(screenName));

    /// <summary>Reports the player's level together with the kind of ad that was shown.</summary>
    public static void LogEventLevelWithAdType(eNumAdType type) => Quietly(() => actLogEventLevelWithAdType?.Invoke(type));

    /// <summary>The parameter that stands for a kind of ad, spelt as the dashboards know it.</summary>
    internal static string ParameterOf(eNumAdType type) => type == eNumAdType.Interstitial ? "intertitial" : "rewardvideo";
}
