namespace SixthSlice.Game.Services.TestTools;

/// <summary>The ad test scene, with a button for each kind of ad; the test overlay leads to it.</summary>
public sealed partial class MainSceneController : Component
{
    /// <summary>The name of the scene.</summary>
    public const string Scene = "AdTest";

    /// <summary>Leaves the game for the ad test scene.</summary>
    public static void Open()
    {
        Popups.Stacks.Clear();
        Stage.RegisterScene(Scene, () => new MainSceneController());
        Stage.Load(Scene);
    }

    /// <summary>Shows the banner.</summary>
    public static void ShowBanner()
    {
        QorLog.LogMsg("ShowBanner");
        QorAdManager.ShowBanner();
    }

    /// <summary>Hides the banner.</summary>
    public static void HideBanner()
    {
        QorLog.LogMsg("HideBanner");
        QorAdManager.HideBanner();
    }

    /// <summary>Asks for an interstitial, under the usual rules.</summary>
    public static void ShowInterstitial()
    {
        QorLog.LogMsg("ShowInterstitial");
        QorAnalyticsManager.LogEvent("ShowInterstitial");
        QorAdManager.ShowInterstitial();
    }

    /// <summary>Asks for a rewarded video that pays nothing.</summary>
    public static void ShowRewarded()
    {
        QorLog.LogMsg("ShowRewarded");
        QorAdManager.ShowRewarded(success: null);
    }

    /// <summary>Does the same as <see cref="ShowRewarded"/>.</summary>
    public static void ShowPopupRating() => ShowRewarded();

    /// <inheritdoc/>
    protected override void Start()
    {
        QorAdManager.RequestBanner();
        if (AppServicesManager.Instance is { ServicesInitialized: true })
        {
            var seconds = QorRemoteConfigValues.cooldown_between_show_interstitial;
            textcooldowninterstitial.Text = $"cooldown_between_show_interstitial: {seconds}";
        }
    }
}
