namespace SixthSlice.Game.Services.Analytics;

/// <summary>The one door for analytics: the game reports here, and the sinks that have subscribed do the sending.</summary>
public static partial class QorAnalyticsManager
{
    /// <summary>Reports an event under its prefixed name.</summary>
    public static void LogEvent(string eventName) => Quietly(() => actLogEvent?.Invoke(Prefixed(eventName)));

    /// <summary>Reports an event with parameters under its prefixed name.</summary>
    public static void LogEvent(string eventName, AnalyticsParameter[] parameters) =>
        Quietly(() => actLogEventWithParameter?.Invoke(Prefixed(eventName), parameters));

    /// <summary>Reports an event with parameters under its name as it stands.</summary>
    public static void LogEventWithoutPrefix(string eventName, AnalyticsParameter[] parameters) =>
        Quietly(() => actLogEventWithParameter?.Invoke(eventName, parameters));

    /// <summary>Reports a prefixed event with one integer.</summary>
    public static void LogEventWithParameterInt(string name, string parameterName, int value) =>
        Quietly(() => actLogEventWithParameterInt?.Invoke(Prefixed(name), parameterName, value));

    /// <summary>Reports a prefixed event with one long integer.</summary>
    public static void LogEventWithParameterLong(string name, string parameterName, long value) =>
        Quietly(() => actLogEventWithParameterLong?.Invoke(Prefixed(name), parameterName, value));

    /// <summary>Reports a prefixed event with one fraction.</summary>
    public static void LogEventWithParameterDouble(string name, string parameterName, double value) =>
        Quietly(() => actLogEventWithParameterDouble?.Invoke(Prefixed(name), parameterName, value));

    /// <summary>Reports a prefixed event with one text.</summary>
    public static void LogEventWithParameterString(string name, string parameterName, string value) =>
        Quietly(() => actLogEventWithParameterString?.Invoke(Prefixed(name), parameterName, value));

    /// <summary>Raises a lifelong counter, and reports it with the number of app starts and a place.</summary>
    public static void LogEventDataTracking(string eventName, string accumType, string place) => Quietly(() =>
    {
        var count = Raise(accumType);
        actLogEventDataTracking?.Invoke(eventName, count, QorConstants.Get_Session_Playgame, place);
    });

    /// <summary>Raises a lifelong counter, and reports it with the number of app starts, a level and a day.</summary>
    public static void LogEventDataTracking1(string eventName, string accumType, int playLevel, int playDay) => Quietly(() =>
    {
        var count = Raise(accumType);
        actLogEventDataTracking1?.Invoke(eventName, count, QorConstants.Get_Session_Playgame, playLevel, playDay);
    });

    /// <summary>Raises a lifelong counter, and reports the event whose "{0}" takes the new count.</summary>
    public static void LogCountedEvent(string eventFormat, string counterKey) =>
        Quietly(() => LogEvent(string.Format(eventFormat, Raise(counterKey))));

    /// <summary>Clears the analytics data on this device.</summary>
    public static void ResetAnalyticsData() => Quietly(actResetAnalyticsData);

    private static string Prefixed(string name) => DataHelper.GetLogEventKey(name);

    private static int Raise(string counterKey)
    {
        DataHelper.UpdateAccumulatePlayerPref(counterKey, 1, 0);
        return DataHelper.GetInt(counterKey, 0);
    }

    private static void Quietly(Action? report)
    {
        try
        {
            report?.Invoke();
        }
        catch (Exception)
        {
            // A lost report must never cost the player a move or a reward.
        }
    }
}
