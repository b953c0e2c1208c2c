namespace SixthSlice.Game.Services.Ads.AppOpen;

/// <summary>Starts app-open ads once the consent step wakes it, and shows one at each return to the foreground.</summary>
public sealed class AppOpenAdLauncher : Singleton<AppOpenAdLauncher>
{
    private bool _initMobileAds;

    private static IAppOpenAds Sdk => Sdks.Current.AppOpenAds;

    /// <inheritdoc/>
    protected override void OnEnable() => Sdk.ForegroundChanged += OnAppStateChanged;

    /// <inheritdoc/>
    protected override void OnDisable() => Sdk.ForegroundChanged -= OnAppStateChanged;

    /// <inheritdoc/>
    protected override void Start() => Sdk.Initialize(OnInitialized);

    private void OnInitialized()
    {
        if (QorAdManager.IsRemoveAds)
            return;

        _initMobileAds = true;
        AppOpenAdManager.Instance.LoadConfigAndAOA();
    }

    private void OnAppStateChanged(bool isForeground)
    {
        if (isForeground && _initMobileAds)
            AppOpenAdManager.Instance.ShowAppOpenAd();
    }
}
