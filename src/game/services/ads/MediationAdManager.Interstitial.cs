/*
 * Shows interstitials on request and loads the next one after each. ShowInterstitialAd hands the
 * caller's callbacks to BeginAd before it shows the ad; the SDK's events then end it through
 * FinishAd or FailAd, and both paths load again. Without a ready ad the request fails at once, and
 * nothing is shown.
 */
namespace SixthSlice.Game.Services.Ads;

public sealed partial class MediationAdManager
{
    private const string InterstitialUnit = "QorRewardedInterstitial";
    private const int MostRetryDoublings = 6;

    private int interstitialRetryAttempt;

    private static void LoadInterstitialAd()
    {
        QorAnalyticsManager.LogEventInterstitialAdCache(InterstitialUnit);
        Sdk.Interstitial.Load();
    }

    private void ConnectInterstitial()
    {
        var ad = Sdk.Interstitial;
        ad.Ready += OnInterstitialReady;
        ad.LoadFailed += OnInterstitialLoadFailed;
        ad.Opened += () => Log("Interstitial opened");
        ad.Opened += MuteAudio;
        ad.Clicked += () => QorAnalyticsManager.LogEventInterstitialAdClick(InterstitialUnit);
        ad.ShowSucceeded += () => QorAnalyticsManager.LogEventInterstitialAdShowSuccess(InterstitialUnit);
        ad.ShowFailed += OnInterstitialShowFailed;
        ad.Closed += OnInterstitialClosed;
        OnShowInterstitialEventHandler += ShowInterstitialAd;
    }

    private void ShowInterstitialAd(string placement, Action? start, Action? finish, Action? fail)
    {
        if (Sdk.Interstitial.IsReady)
        {
            BeginAd(start, finish, fail);
            QorAnalyticsManager.LogEventInterstitialAdShow(placement);
            Sdk.Interstitial.Show(placement);
        }
        else
        {
            fail?.Invoke();
        }

        Log($"Interstitial ready: {Sdk.Interstitial.IsReady}");
        Log($"IsCanShowInterstital: {IsCanShowInterstital}");
    }

    private void OnInterstitialReady()
    {
        QorAnalyticsManager.LogEventInterstitialAdLoadSuccess(InterstitialUnit);
        interstitialRetryAttempt = 0;
    }

    private void OnInterstitialLoadFailed(ServiceError error)
    {
        QorAnalyticsManager.LogEventInterstitialAdLoadFail(error.ToString());
        interstitialRetryAttempt++;
        // The pause doubles with each failure in a row up to the sixth: 2, 4, 8, 16, 32, then 64
        // seconds from there on. OnInterstitialReady sets the count back to 0, so the next failure
        // waits 2 seconds again.
        var seconds = MathF.Pow(2, Math.Min(MostRetryDoublings, interstitialRetryAttempt));
        After(seconds, LoadInterstitialAd).Scaled();
    }

    private void OnInterstitialShowFailed(ServiceError error)
    {
        QorAnalyticsManager.LogEventInterstitialAdShowFail(InterstitialUnit);
        FailAd();
        LoadInterstitialAd();
    }

    private void OnInterstitialClosed()
    {
        Log("Interstitial dismissed");
        FinishAd();
        // The cool-down is restarted here, once the ad has closed; OnInterstitialShowFailed makes
        // no such call.
        RestartInterstitialTimer();
        LoadInterstitialAd();
    }
}
