namespace SixthSlice.Game.Services.Ads.Placeholders;

/// <summary>The place of a second ad network: when it is selected, requests are taken and no ad shows.</summary>
public sealed class MobileAdsAdapter : AdAdapter
{
    private string _appKey = "";
    private string _bannerUnit = "";

    /// <inheritdoc/>
    protected override void Start()
    {
        if (!serviceSettings.MobileAds)
        {
            Remove();
            return;
        }

        _appKey = serviceSettings.mobileAdsAndroidAppKey;
        _bannerUnit = serviceSettings.mobileAdsTest ? "test-banner" : serviceSettings.mobileAdsBannerAndroidAdUnit;
        OnInitSDK += Init;
    }

    private void Init()
    {
        OnRequestBannerEventHandler += LogBannerRequest;
        OnShowInterstitialEventHandler += delegate { };
        OnShowRewardedVideoEventHandler += delegate { };
        OnShowRewardedInterstitialEventHandler += delegate { };
    }

    private void LogBannerRequest()
    {
        Log($"Banner requested; app key set: {_appKey.Length > 0}");
        Log($"Banner ad unit: {_bannerUnit}");
    }
}
