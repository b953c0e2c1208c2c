namespace SixthSlice.Game.Services.Analytics;

public partial class QorAnalyticsManager
{
    /// <summary>Reports a sign-up by a method.</summary>
    public static void LogEventSignUp(string method) => Quietly(() => actLogEventSignUp?.Invoke(Prefixed(method)));

    /// <summary>Reports a login by a method.</summary>
    public static void LogEventLogin(string method) => Quietly(() => actLogEventLogin?.Invoke(Prefixed(method)));

    /// <summary>Reports the start of the first-game tutorial.</summary>
    public static void LogEventTutorialBegin() => Quietly(actLogEventTutorialBegin);

    /// <summary>Reports the end of the first-game tutorial.</summary>
    public static void LogEventTutorialCompleted() => Quietly(actLogEventTutorialCompleted);

    /// <summary>Reports that the game was opened.</summary>
    public static void LogEventAppOpen() => Quietly(actLogEventAppOpen);

    /// <summary>Reports that a scene was opened.</summary>
    public static void LogEventSceneOpen(string sceneName) => Quietly(() => actLogEventSceneOpen?.Invoke(Prefixed(sceneName)));

    /// <summary>Reports a score.</summary>
    public static void LogEventPostScore(int score, string level, string character) =>
        Quietly(() => actLogEventPostScore?.Invoke(score, level, character));

    /// <summary>Reports that a character has reached a level.</summary>
    public static void LogEventCharacterLevelUp(string level, string parameterCharacter) =>
        Quietly(() => actLogEventCharacterLevelUp?.Invoke(level, parameterCharacter));

    /// <summary>Reports the start of a level.</summary>
    public static void LogEventLevelStart(string level, long currentGold) =>
        Quietly(() => actLogEventLevelStart?.Invoke(level, currentGold));

    /// <summary>Reports a completed level.</summary>
    public static void LogEventLevelCompleted(string level, long timePlayedSecond) =>
        Quietly(() => actLogEventLevelCompleted?.Invoke(level, timePlayedSecond));

    /// <summary>Reports a failed level.</summary>
    public static void LogEventLevelFail(string level, long failcount) =>
        Quietly(() => actLogEventLevelFail?.Invoke(level, failcount));

    /// <summary>Reports a reached level.</summary>
    public static void LogEventLevelAchieved(string level, long score) =>
        Quietly(() => actLogEventLevelAchieved?.Invoke(level, score));

    /// <summary>Reports a won bonus level.</summary>
    public static void LogEventBonusLevelCompleted(string level) => Quietly(() => actLogEventBonusLevelCompleted?.Invoke(level));

    /// <summary>Reports a lost bonus level.</summary>
    public static void LogEventBonusLevelFail(string level) => Quietly(() => actLogEventBonusLevelFail?.Invoke(level));

    /// <summary>Reports a newly unlocked cake kind.</summary>
    public static void LogEventNewCakeIndex(string newcake) =>
        Quietly(() => actLogEventNewCakeIndex?.Invoke(Prefixed($"{GAMEPLAY_NEWCAKE_UNLOCK}_{newcake}")));

    /// <summary>Reports currency earned from a source.</summary>
    public static void LogEventEarnVirtualCurrency(string source, long value, eNumVirtualCurrencyName currency) => Quietly(() =>
    {
        QorLog.LogEMsg($"EventEarn_{source} : {value}", QorFunctionLogs.All);
        actLogEventEarnVirtualCurrency?.Invoke(source, value, currency);
    });

    /// <summary>Reports currency spent on an item.</summary>
    public static void LogEventSpentVirtualCurrency(string itemName, long value, eNumVirtualCurrencyName currency) =>
        Quietly(() => actLogEventSpentVirtualCurrency?.Invoke(itemName, value, currency));

    /// <summary>Reports an achievement.</summary>
    public static void LogEventUnlockAchievement(string id) => Quietly(() => actLogEventUnlockAchievement?.Invoke(id));

    /// <summary>Reports that the rating prompt opened.</summary>
    public static void LogEventRatingShow() => Quietly(actLogEventRatingShow);

    /// <summary>Reports that the player gave a rating.</summary>
    public static void LogEventRatingSubmit() => Quietly(actLogEventRatingSubmit);

    /// <summary>Reports that the player put the rating off.</summary>
    public static void LogEventRatingLater() => Quietly(actLogEventRatingLater);
}
