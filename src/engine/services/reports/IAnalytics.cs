namespace SixthSlice.Engine.Services;

/// <summary>A service that collects named events and uploads them by itself.</summary>
public interface IAnalytics
{
    /// <summary>Starts collecting for a user; a pause longer than the time-out begins a new session.</summary>
    void StartCollecting(string userId, TimeSpan sessionTimeout);

    /// <summary>Takes one event with its parameters in order.</summary>
    void LogEvent(string name, params AnalyticsParameter[] parameters);

    /// <summary>Clears what has been collected on this device.</summary>
    void ResetData();
}
