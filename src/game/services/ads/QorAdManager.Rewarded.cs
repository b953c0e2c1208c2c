namespace SixthSlice.Game.Services.Ads;

public partial class QorAdManager
{
    /// <summary>Whether a rewarded video is loaded; cheap enough to ask every frame.</summary>
    public static bool IsRewardedAdReady() => IsMediationSelected && MediationAdManager.IsRewardedReady;

    /// <summary>Whether a rewarded video is loaded and its gap has been counted down.</summary>
    public static bool IsRewardedVideoAvailable() => IsCanShowRewardedVideo && IsRewardedAdReady();

    /// <summary>Whether a rewarded interstitial is loaded; no adapter loads them.</summary>
    public static bool IsRewardedInterstitialAdReady() => false;

    /// <summary>Whether a rewarded interstitial is loaded and its gap has been counted down.</summary>
    public static bool IsRewardedInterstitialAvailable() => IsCanShowRewardedInterstitial && IsRewardedInterstitialAdReady();

    /// <summary>Shows a video and runs <paramref name="success"/> if it is watched out; offline, only a toast shows.</summary>
    public static void ShowRewarded(Action? success, string placementName = DefaultPlacementRewarded,
        Action? start = null, Action? finish = null, Action? fail = null)
    {
        if (QorSDKSettings.Load().CheatAds)
        {
            success?.Invoke();
            return;
        }

        if (!QorConstants.IsInternetAvailable())
        {
            Toast.Show(LocalizeManager.Text("toast_no_internet"));
            return;
        }

        finish += () =>
            QorAnalyticsManager.LogCountedEvent(QorAnalyticsManager.AD_RW_DISPLAY_N, QorConstants.accum_ad_rw_display_N);
        OnShowRewardedVideoEventHandler?.Invoke(success, placementName, start, finish, HoldAppOpenAds() + fail);
    }

    /// <summary>Asks for a rewarded interstitial; with no adapter for them, only the test tool pays out.</summary>
    public static void ShowRewardedInterstitial(Action? success, string placementName = DefaultPlacementRewardedInterstitial,
        Action? start = null, Action? finish = null, Action? fail = null)
    {
        if (QorSDKSettings.Load().TestTool)
            success?.Invoke();
        else
            OnShowRewardedInterstitialEventHandler?.Invoke(success, placementName, start, finish, HoldAppOpenAds() + fail);
    }
}
