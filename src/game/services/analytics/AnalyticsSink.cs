/*
 * Connects the static actions of the analytics bus to the analytics service. Subscribe adds one
 * handler per action, group by group; from then on a raised action runs its handler, which builds
 * the parameters and sends the event. Most handlers go through Send, which turns the name into its
 * final key with DataHelper.GetLogEventKey, while the named events and the new-cake event pass
 * their names on untouched. No handler is ever removed, so a second Subscribe would send each
 * report twice.
 */
using static SixthSlice.Game.Services.Analytics.QorAnalyticsManager;
using Parameter = SixthSlice.Engine.Services.StandardParameter;

namespace SixthSlice.Game.Services.Analytics;

/// <summary>Turns the bus's reports into analytics events, prefixing the names that the bus has not.</summary>
internal sealed class AnalyticsSink(IAnalytics analytics)
{
    private const string Placement = "placement";

    /// <summary>Listens to the bus for the rest of the launch.</summary>
    public void Subscribe()
    {
        SubscribeNamedEvents();
        SubscribePlayer();
        SubscribeAds();
        SubscribeRating();
        SubscribeTracking();
    }

    private static AnalyticsParameter Level(string level) => new(Parameter.Level, level);

    private static AnalyticsParameter Character(string character) => new(Parameter.Character, character);

    private static AnalyticsParameter Amount(long value) => new(Parameter.Value, value);

    private static AnalyticsParameter Currency(eNumVirtualCurrencyName currency) =>
        new(Parameter.VirtualCurrencyName, currency.ToString().ToLowerInvariant());

    /// <summary>
    /// Names arrive here ready to send and skip GetLogEventKey, so the caller must supply the final
    /// event name.
    /// </summary>
    private void SubscribeNamedEvents()
    {
        actLogEvent += name => analytics.LogEvent(name);
        actLogEventWithParameter += analytics.LogEvent;
        // The typed variants differ only in the type of the value; each wraps its single pair in a
        // one-element array.
        actLogEventWithParameterInt += (name, key, value) => analytics.LogEvent(name, [new(key, value)]);
        actLogEventWithParameterLong += (name, key, value) => analytics.LogEvent(name, [new(key, value)]);
        actLogEventWithParameterDouble += (name, key, value) => analytics.LogEvent(name, [new(key, value)]);
        actLogEventWithParameterString += (name, key, value) => analytics.LogEvent(name, [new(key, value)]);
    }

    private void SubscribePlayer()
    {
        actLogEventSignUp += method => SendAndLog(StandardEvent.SignUp, [new(Parameter.Method, method)]);
        actLogEventLogin += method => SendAndLog(StandardEvent.Login, [new(Parameter.Method, method)]);
        actLogEventTutorialBegin += () => SendAndLog(StandardEvent.TutorialBegin, []);
        actLogEventTutorialCompleted += () => SendAndLog(StandardEvent.TutorialComplete, []);
        actLogEventAppOpen += () => SendAndLog(StandardEvent.AppOpen, []);
        actLogEventSceneOpen += scene => Send("open_scene", [new("scene_name", scene)]);
        // Level and character are both strings, and their order differs between actions, so a swap
        // would compile and silently mix up the two parameters.
        actLogEventPostScore += (score, level, character) =>
            SendAndLog(StandardEvent.PostScore, [Character(character), Level(level), new(Parameter.Score, score)]);
        actLogEventCharacterLevelUp += (level, character) => Send(StandardEvent.LevelUp, [Character(character), Level(level)]);
        actLogEventLevelStart += (level, gold) => Send(StandardEvent.LevelStart, [new("current_gold", gold), Level(level)]);
        actLogEventLevelCompleted += (level, seconds) =>
            Send(StandardEvent.LevelEnd, [new("timeplayed", seconds), Level(level)]);
        actLogEventLevelFail += (level, count) => Send("level_fail", [new("failcount", count), Level(level)]);
        actLogEventEarnVirtualCurrency += (source, value, currency) =>
            SendAndLog(StandardEvent.EarnVirtualCurrency, [new(Parameter.Source, source), Amount(value), Currency(currency)]);
        actLogEventSpentVirtualCurrency += (item, value, currency) =>
            SendAndLog(StandardEvent.SpendVirtualCurrency, [new(Parameter.ItemName, item), Amount(value), Currency(currency)]);
        actLogEventUnlockAchievement += id => SendAndLog(StandardEvent.UnlockAchievement, [new(Parameter.AchievementId, id)]);
    }

    private void SubscribeAds()
    {
        actLogEventRewardAdLoadSuccess += WithPlacement("ad_rw_load_success");
        actLogEventRewardAdLoadFail += WithPlacement("ad_rw_load_fail");
        actLogEventRewardAdShow += WithPlacement("ad_rw_show");
        actLogEventRewardAdShowSuccess += WithPlacement("ad_rw_display");
        actLogEventRewardAdShowFail += WithPlacement("ad_rw_fail");
        actLogEventRewardAdClick += WithPlacement("ad_rw_click");
        actLogEventRewardAdComplete += WithPlacement("ad_rw_complete");
        actLogEventInterstitialAdLoadCache += WithPlacement("ad_in_cache");
        actLogEventInterstitialAdLoadSuccess += WithPlacement("ad_in_ready");
        actLogEventInterstitialAdLoadFail += WithPlacement("ad_in_load_fail");
        actLogEventInterstitialAdShow += WithPlacement("ad_in_show");
        actLogEventInterstitialAdShowSuccess += WithPlacement("ad_in_display");
        actLogEventInterstitialAdShowFail += WithPlacement("ad_in_fail");
        actLogEventInterstitialClick += WithPlacement("ad_in_click");
        // The banner is reported by screen, so it has its own key instead of the shared placement
        // one.
        actLogEventBannerAdNewScreen += screen => Send("ad_bn_newscreen", [new("screenname", screen)]);
    }

    private void SubscribeRating()
    {
        actLogEventRatingShow += () => Send("rating_show", []);
        actLogEventRatingSubmit += () => Send("rating_submit", []);
        actLogEventRatingLater += () => Send("rating_later", []);
    }

    private void SubscribeTracking()
    {
        actResetAnalyticsData += Reset;
        actLogEventDataTracking += (name, count, starts, place) =>
            Send(name, [new("accum", count), new("session", starts), new(Placement, place)]);
        actLogEventDataTracking1 += (name, count, starts, level, day) =>
            Send(name, [new("accum", count), new("session", starts), new("playlevel", level), new("playday", day)]);
        // The cake index is read when the report comes in, not at subscription. The ad type picks
        // the parameter's key, not its value: an interstitial sends intertitial = 1, and any other
        // type sends rewardvideo = 1.
        actLogEventLevelWithAdType += type =>
            Send(CAKE_WITH_AD_TYPE, [new("cake", GameStatics.IndexNewCake), new(ParameterOf(type), 1)]);
        actLogEventNewCakeIndex += name => analytics.LogEvent(name);
    }

    /// <summary>
    /// Runs once per event at subscription and returns a handler that remembers the name. With
    /// ad_rw_show, a report for DefaultRewardedVideo sends that event with placement =
    /// DefaultRewardedVideo.
    /// </summary>
    private Action<string> WithPlacement(string name) => placement => Send(name, [new(Placement, placement)]);

    /// <summary>
    /// Expects the bare name, because the key is made here; a name already converted would be
    /// converted again.
    /// </summary>
    private void Send(string name, AnalyticsParameter[] parameters) =>
        analytics.LogEvent(DataHelper.GetLogEventKey(name), parameters);

    /// <summary>
    /// The log line shows the bare name, before GetLogEventKey turns it into the key that is sent.
    /// </summary>
    private void SendAndLog(string name, AnalyticsParameter[] parameters)
    {
        QorLog.LogMsg($"Logging the event {name}.", QorFunctionLogs.Services);
        Send(name, parameters);
    }

    /// <summary>
    /// Only the service's data is reset; the handlers stay subscribed, so later reports still go
    /// out.
    /// </summary>
    private void Reset()
    {
        QorLog.LogMsg("Resetting the analytics data.", QorFunctionLogs.Services);
        analytics.ResetData();
    }
}
