/*
 * Loads the banner and shows it together with the strip that offers to remove ads, except in the
 * loading and home scenes. ConnectBanner ties the SDK's events and the game's show and hide
 * requests to the handlers. A successful load shows the banner straight away. A failed load, or a
 * show request while no banner is available, schedules another load, and this repeats while loads
 * fail and ads are not removed.
 */
namespace SixthSlice.Game.Services.Ads;

public sealed partial class MediationAdManager
{
    private const float BannerRetrySeconds = 3;
    private const float BannerMeasureSeconds = 1;
    private const float TabletBannerHeight = 150;
    private const float TallPhoneBannerHeight = 135;
    private const float PhoneBannerHeight = 145;

    /// <summary>
    /// Zero until a loaded banner has been measured; until then ShowBannerAd uses
    /// UsualBannerHeight.
    /// </summary>
    private float _bannerHeight;
    private Tween? _bannerRetry;

    private static float UsualBannerHeight => FitReso.Class switch
    {
        _ when FitReso.IsWide => TabletBannerHeight,
        >= ScreenClass.IS_245_9 and <= ScreenClass.IS_18_9 => TallPhoneBannerHeight,
        _ => PhoneBannerHeight,
    };

    private static bool SceneHasBanner => Stage.SceneName is not (nameof(SceneName.QorLoading) or nameof(SceneName.Home));

    private static void LoadBannerAd()
    {
        if (!IsRemoveAds)
            Sdk.Banner.Load();
    }

    private void ConnectBanner()
    {
        Sdk.Banner.Loaded += OnBannerLoaded;
        Sdk.Banner.LoadFailed += OnBannerLoadFailed;
        Sdk.Banner.Used += activity => Log($"Banner {activity}");
        OnShowBannerEventHandler += ShowBannerAd;
        OnHideBannerEventHandler += Sdk.Banner.Hide;
    }

    private void OnBannerLoaded()
    {
        SetIsBannerActive(true);
        _bannerRetry?.Kill();
        // The size is read a second after loading, but ShowBannerAd runs at once, so the first
        // strip gets the usual height and the measured one serves later shows.
        After(BannerMeasureSeconds, () => _bannerHeight = Sdk.Banner.Size.Y).Scaled();
        ShowBannerAd();
    }

    private void OnBannerLoadFailed(ServiceError error)
    {
        SetIsBannerActive(false);
        RetryLoadBannerAd();
    }

    private void RetryLoadBannerAd()
    {
        // One retry at a time: each scene that asked for the banner would otherwise add a loop of its own.
        if (IsRemoveAds || _bannerRetry is { IsActive: true })
            return;

        Log("Banner Ad Load Failed. Try again after 3s");
        _bannerRetry = After(BannerRetrySeconds, LoadBannerAd).Scaled();
    }

    private void ShowBannerAd()
    {
        if (!IsBannerAvailable)
        {
            RetryLoadBannerAd();
        }
        else if (!IsRemoveAds && SceneHasBanner)
        {
            Sdk.Banner.Display();
            BannerAdsRemove.Show(_bannerHeight != 0 ? _bannerHeight : UsualBannerHeight, ratio: 0);
        }
    }
}
