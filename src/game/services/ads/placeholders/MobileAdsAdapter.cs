namespace SixthSlice.Game.Services.Ads.Placeholders;

/// <summary>The place of a second ad network: while it is selected, no interstitial shows and no video counts as ready.</summary>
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

    // A handler that never answers would leave app-open ads held back for good, so only the banner has one.
    private void Init() => OnRequestBannerEventHandler += LogBannerRequest;

    private void LogBannerRequest()
    {
        Log($"Banner requested; app key set: {_appKey.Length > 0}");
        Log($"Banner ad unit: {_bannerUnit}");
    }
}
