/*
 * Declares the static events through which reports reach their sinks. A Log method of this class
 * prepares the arguments, for many events passing the name through Prefixed, and raises the
 * matching event inside Quietly. An event without subscribers is null, so raising it does nothing
 * and the report is not kept: a sink must subscribe before the first report it needs. Handlers run
 * synchronously in the caller, and one that throws ends that raise, so handlers after it are not
 * called and Quietly swallows the exception.
 */
namespace SixthSlice.Game.Services.Analytics;

// One channel for each kind of report; a sink subscribes to those that it wants.
public partial class QorAnalyticsManager
{
    public static event Action<string>? actLogEvent;
    /// <summary>
    /// Carries names from LogEvent, which have been through Prefixed, and names from
    /// LogEventWithoutPrefix, which have not, so a handler should take the name as final.
    /// </summary>
    public static event Action<string, AnalyticsParameter[]>? actLogEventWithParameter;
    public static event Action<string, string, int>? actLogEventWithParameterInt;
    public static event Action<string, string, long>? actLogEventWithParameterLong;
    public static event Action<string, string, double>? actLogEventWithParameterDouble;
    public static event Action<string, string, string>? actLogEventWithParameterString;

    public static event Action<string>? actLogEventSignUp;
    public static event Action<string>? actLogEventLogin;
    public static event Action? actLogEventTutorialBegin;
    public static event Action? actLogEventTutorialCompleted;
    public static event Action? actLogEventAppOpen;
    public static event Action<string>? actLogEventSceneOpen;
    public static event Action<int, string, string>? actLogEventPostScore;
    public static event Action<string, string>? actLogEventCharacterLevelUp;
    /// <summary>
    /// The level events from here to LevelAchieved share a signature but not a meaning: the long is
    /// the current gold at the start, seconds played on completion, the fail count on failure and
    /// the score on achievement.
    /// </summary>
    public static event Action<string, long>? actLogEventLevelStart;
    public static event Action<string, long>? actLogEventLevelCompleted;
    public static event Action<string, long>? actLogEventLevelFail;
    public static event Action<string, long>? actLogEventLevelAchieved;
    public static event Action<string, long, eNumVirtualCurrencyName>? actLogEventEarnVirtualCurrency;
    public static event Action<string, long, eNumVirtualCurrencyName>? actLogEventSpentVirtualCurrency;
    public static event Action<string>? actLogEventUnlockAchievement;

    public static event Action<string>? actLogEventRewardAdLoadSuccess;
    public static event Action<string>? actLogEventRewardAdLoadFail;
    public static event Action<string>? actLogEventRewardAdShow;
    public static event Action<string>? actLogEventRewardAdShowSuccess;
    public static event Action<string>? actLogEventRewardAdShowFail;
    public static event Action<string>? actLogEventRewardAdClick;
    public static event Action<string>? actLogEventRewardAdComplete;

    public static event Action<string>? actLogEventInterstitialAdLoadCache;
    public static event Action<string>? actLogEventInterstitialAdLoadSuccess;
    public static event Action<string>? actLogEventInterstitialAdLoadFail;
    public static event Action<string>? actLogEventInterstitialAdShow;
    public static event Action<string>? actLogEventInterstitialAdShowSuccess;
    public static event Action<string>? actLogEventInterstitialAdShowFail;
    public static event Action<string>? actLogEventInterstitialClick;
    public static event Action<string>? actLogEventBannerAdNewScreen;

    public static event Action? actLogEventRatingShow;
    public static event Action? actLogEventRatingSubmit;
    public static event Action? actLogEventRatingLater;
    public static event Action? actResetAnalyticsData;

    /// <summary>
    /// The first int is the counter read back after Raise, the second is Get_Session_Playgame; the
    /// event name arrives without Prefixed.
    /// </summary>
    public static event Action<string, int, int, string>? actLogEventDataTracking;
    public static event Action<string, int, int, int, int>? actLogEventDataTracking1;
    public static event Action<eNumAdType>? actLogEventLevelWithAdType;
    /// <summary>
    /// Carries a whole event name and not a bare index: cake "7" arrives as
    /// Prefixed("gameplay_newcake_unlock_7").
    /// </summary>
    public static event Action<string>? actLogEventNewCakeIndex;
    public static event Action<string>? actLogEventBonusLevelCompleted;
    public static event Action<string>? actLogEventBonusLevelFail;
}
