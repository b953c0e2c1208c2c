/*
 * Starts the attribution service if the settings allow it, then listens to the static events of
 * QorAnalyticsManager and forwards them as named events with text values. The component is also
 * the conversion listener, and it only logs what it is told.
 */
using System.Globalization;
using static SixthSlice.Game.Services.Analytics.QorAnalyticsManager;

namespace SixthSlice.Game.Services.Attribution;

/// <summary>Starts the attribution service and passes a few of the bus's reports on to it.</summary>
public sealed class AttributionManager : Component, IConversionListener
{
    private static IAttribution Sdk => Sdks.Current.Attribution;

    /// <inheritdoc/>
    public void onConversionDataSuccess(string data) => Sdk.Log("didReceiveConversionData", data);

    /// <inheritdoc/>
    public void onConversionDataFail(string error) => Sdk.Log("didReceiveConversionDataWithError", error);

    /// <inheritdoc/>
    public void onAppOpenAttribution(string data) => Sdk.Log("onAppOpenAttribution", data);

    /// <inheritdoc/>
    public void onAppOpenAttributionFailure(string error) => Sdk.Log("onAppOpenAttributionFailure", error);

    /// <inheritdoc/>
    protected override void Start()
    {
        var settings = QorServiceSettings.Load();
        if (!settings.Attribution)
        {
            Node.Destroy();
            // Destroying the node does not leave this method, so without the return the service
            // would start anyway.
            return;
        }

        Sdk.IsDebug = settings.attributionIsDebug;
        // Passing null instead of this leaves the service without a conversion listener.
        Sdk.Start(settings.attributionDevKey, settings.attributionIosAppId, settings.attributionGetConversionData ? this : null);
        Subscribe();
    }

    /// <summary>
    /// Meant to run once: a second call would add a second set of handlers, and each report would
    /// be sent twice.
    /// </summary>
    private static void Subscribe()
    {
        actLogEventTutorialCompleted += () => Send("af_tutorial_completion");
        actLogEventRewardAdShow += WithPlacement("af_rewarded_show");
        actLogEventRewardAdShowSuccess += WithPlacement("af_rewarded_displayed");
        actLogEventInterstitialAdShow += WithPlacement("af_inters_show");
        actLogEventInterstitialAdShowSuccess += WithPlacement("af_inters_displayed");
        actLogEventLevelAchieved += (level, score) =>
            Send("af_level_achieved", ("af_level", level), ("af_score", Digits(score)));
        // IndexNewCake is read when the event fires, not at subscription. The ad type becomes the
        // parameter's name, with "1" as a mark.
        actLogEventLevelWithAdType += type =>
            Send(CAKE_WITH_AD_TYPE, ("cake", Digits(GameStatics.IndexNewCake)), (ParameterOf(type), "1"));
        actLogEventNewCakeIndex += name => Sdk.SendEvent(name, values: null);
    }

    private static Action<string> WithPlacement(string name) => placement => Send(name, ("placement", placement));

    /// <summary>
    /// The invariant culture keeps the text the same on each device, whatever its language.
    /// </summary>
    private static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// ToDictionary throws on a repeated key, so the names within one event must differ.
    /// </summary>
    private static void Send(string name, params (string Key, string Value)[] values) =>
        Sdk.SendEvent(name, values.ToDictionary());
}
