using Newtonsoft.Json.Linq;

namespace SixthSlice.Game.Services.Ads.Placeholders;

/// <summary>The place of an extra ad network behind the ads facade: it answers no request.</summary>
public sealed class ExtraAdNetworkManager : AdAdapter
{
    /// <summary>Logs what the network's partners said when they started.</summary>
    public static void DidReceivePartnerInitializationData(string json) =>
        Log("DidReceivePartnerInitializationData: $" + JsonPrettify(json));

    /// <summary>Logs a failure of the network.</summary>
    public static void UnexpectedSystemErrorDidOccur(string error) => QorLog.LogEMsg(error, QorFunctionLogs.All);

    /// <summary>The same JSON, indented.</summary>
    public static string JsonPrettify(string json) => Json.Read<JToken>(json)?.ToString() ?? "";

    /// <inheritdoc/>
    protected override void Start()
    {
        if (serviceSettings is not { ExtraAdNetwork: true, extraAdNetworkInstance: false } settings)
        {
            Node.Destroy();
            return;
        }

        if (settings.extraAdNetworkAndroidAppId.Length == 0 || settings.extraAdNetworkAndroidAppSignature.Length == 0)
            Node.Destroy();

        // No rewarded handler: one that never answers would keep app-open ads held back for good.
        OnInitSDK += Init;
        OnShowInterstitialEventHandler += ShowInterstitialAd;
        OnRequestBannerEventHandler += OnLoadBannerAd;
        OnShowBannerEventHandler += OnToggleBannerVisibilityAd;
        OnHideBannerEventHandler += OnClearBannerAd;
    }

    private static void Init() { }

    private static void ShowInterstitialAd(string placement, Action? start, Action? finish, Action? fail) =>
        QorLog.LogMsg("ExtraAdNetworkManager ShowInterstitialAd");

    private static void OnLoadBannerAd() { }

    private static void OnToggleBannerVisibilityAd() { }

    private static void OnClearBannerAd() { }
}
