/*
 * Writes analytics calls to the "analytics" record. LogEvent obeys the configured conduct;
 * starting and resetting are recorded whatever it says.
 */
namespace SixthSlice.StandIns.Reports;

/// <summary>Records analytics events, with their parameters' order and types.</summary>
internal sealed class AnalyticsStandIn : IAnalytics
{
    private readonly RecordFile _record = new("analytics");

    public void StartCollecting(string userId, TimeSpan sessionTimeout) =>
        _record.Add("(start)", new { userId, sessionMinutes = sessionTimeout.TotalMinutes });

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        // Unavailable drops the event silently, while Failing throws out of LogEvent. Parameter
        // names must differ within one event, since ToDictionary throws on a duplicate.
        if (StandInSettings.Current.Analytics.Accepts())
            _record.Add(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));
    }

    public void ResetData() => _record.Add("(reset)");
}
