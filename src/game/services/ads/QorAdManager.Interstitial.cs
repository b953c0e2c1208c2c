namespace SixthSlice.Game.Services.Ads;

public partial class QorAdManager
{
    private const float LoadingOverlaySeconds = 2;
    private const int FirstCakeToUnlock = 3;

    /// <summary>Whether an interstitial would show now: cool-downs over, level reached and one loaded.</summary>
    public static bool IsInterstitialAvailable() =>
        !IsRemoveAds && IsCanShowAds && IsCanShowInterstital && IsInterstitialdAdReady();

    /// <summary>Whether the player has unlocked enough cakes for interstitials, and one is loaded.</summary>
    public static bool IsInterstitialdAdReady() =>
        DataGameSave.data.lastestCake - FirstCakeToUnlock >= QorRemoteConfigValues.number_level_show_interstitialads
        && IsMediationSelected
        && MediationAdManager.IsInterstitialReady;

    /// <summary>Shows the loading overlay and then an interstitial; when none is available, no callback runs.</summary>
    public static void ShowInterstitial(
        string placementName = DefaultPlacementInterstitial, Action? start = null, Action? finish = null, Action? fail = null)
    {
        if (!IsInterstitialAvailable())
            return;

        Indicator.ShowAction(LocalizeManager.Text("loading_ads"), LoadingOverlaySeconds, () =>
        {
            RequestInterstitial(placementName, start, finish, fail);
            QorAnalyticsManager.LogEventLevelWithAdType(eNumAdType.Interstitial);
        });
    }

    /// <summary>Shows an interstitial at once; when none is available, no callback runs.</summary>
    public static void ShowInterstitialWithoutIndicator(
        string placementName = DefaultPlacementInterstitial, Action? start = null, Action? finish = null, Action? fail = null)
    {
        if (IsInterstitialAvailable())
            RequestInterstitial(placementName, start, finish, fail);
    }

    private static void RequestInterstitial(string placement, Action? start, Action? finish, Action? fail)
    {
        finish += () =>
            QorAnalyticsManager.LogCountedEvent(QorAnalyticsManager.AD_IN_DISPLAY_N, QorConstants.accum_ad_in_display_N);
        OnShowInterstitialEventHandler?.Invoke(placement, start, finish, HoldAppOpenAds() + fail);
    }

    /// <summary>Keeps an app-open ad off the return from this one, and gives the undo for a request that fails.</summary>
    private static Action HoldAppOpenAds()
    {
        var wasHeld = AppOpenAdManager.ResumeFromAds;
        AppOpenAdManager.ResumeFromAds = true;
        return () => AppOpenAdManager.ResumeFromAds = wasHeld;
    }
}
