/*
 * Shows rewarded ads and runs the caller's success callback when the SDK grants the reward.
 * ShowRewardedAd gives start, finish and fail to BeginAd but keeps success in a field, which
 * OnRewarded takes and a failed show drops. Closing finishes the ad and sets the timers. No load
 * is requested here: changes in availability are only logged.
 */
namespace SixthSlice.Game.Services.Ads;

public sealed partial class MediationAdManager
{
    private const string RewardedUnit = "QorRewarded";

    /// <summary>
    /// Closing the ad does not clear this, so a reward event that comes after the close still runs
    /// the callback.
    /// </summary>
    private Action? OnFinishRewardedVideoWithSuccessEventHandler;

    private static void OnRewardedAvailabilityChanged(bool isAvailable)
    {
        if (isAvailable)
            QorAnalyticsManager.LogEventRewardAdLoadSuccess(RewardedUnit);
        else
            QorAnalyticsManager.LogEventRewardAdLoadFail(RewardedUnit);
    }

    private void ConnectRewarded()
    {
        var ad = Sdk.Rewarded;
        ad.AvailabilityChanged += OnRewardedAvailabilityChanged;
        ad.Opened += () => QorAnalyticsManager.LogEventRewardAdShowSuccess(RewardedUnit);
        ad.Opened += MuteAudio;
        ad.Clicked += QorAnalyticsManager.LogEventRewardAdClick;
        ad.Rewarded += OnRewarded;
        ad.ShowFailed += OnRewardedShowFailed;
        ad.Closed += OnRewardedClosed;
        OnShowRewardedVideoEventHandler += ShowRewardedAd;
    }

    private void ShowRewardedAd(Action? success, string placement, Action? start, Action? finish, Action? fail)
    {
        if (Sdk.Rewarded.IsAvailable)
        {
            BeginAd(start, finish, fail);
            OnFinishRewardedVideoWithSuccessEventHandler = success;
            QorAnalyticsManager.LogEventRewardAdShow(placement);
            Sdk.Rewarded.Show(placement);
        }
        else
        {
            fail?.Invoke();
        }

        Log($"Rewarded video available: {Sdk.Rewarded.IsAvailable}");
        Log($"IsCanShowRewardedVideo: {IsCanShowRewardedVideo}");
    }

    private void OnRewarded(string placement)
    {
        QorAnalyticsManager.LogEventRewardAdComplete(placement);
        var success = OnFinishRewardedVideoWithSuccessEventHandler;
        // Cleared before the call, so that a repeated reward event finds null and pays nothing,
        // and a callback that shows another ad keeps the success it has just set.
        OnFinishRewardedVideoWithSuccessEventHandler = null;
        success?.Invoke();
    }

    private void OnRewardedShowFailed(ServiceError error)
    {
        QorAnalyticsManager.LogEventRewardAdShowFail(error.ToString());
        OnFinishRewardedVideoWithSuccessEventHandler = null;
        FailAd();
    }

    private void OnRewardedClosed()
    {
        Log("Rewarded ad dismissed");
        FinishAd();
        SetRewardedVideoTimer(QorRemoteConfigValues.cooldown_between_show_rewardedvideo);
        if (QorRemoteConfigValues.reset_cooldown_interstitial_after_show_rewardedvideo)
            RestartInterstitialTimer();
    }
}
