/*
 * Writes caught exceptions, log lines, keys and user ids to one "crashes" record, in the order of
 * the calls. All four go through Add, which applies the conduct.
 */
namespace SixthSlice.StandIns.Reports;

/// <summary>Records the exceptions that the game or the engine has caught.</summary>
internal sealed class CrashReportsStandIn : ICrashReports
{
    private readonly RecordFile _record = new("crashes");

    /// <summary>
    /// The stack is null for an exception that was never thrown.
    /// </summary>
    public void Report(Exception error) =>
        Add("exception", new { type = error.GetType().FullName, message = error.Message, stack = error.StackTrace });

    public void Log(string text) => Add("log", new { text });

    public void SetCustomKey(string key, string value) => Add("key", new { key, value });

    public void SetUserId(string id) => Add("user", new { id });

    private void Add(string name, object data)
    {
        // Tests Works rather than Accepts, so a failing service drops the entry instead of
        // throwing.
        if (StandInSettings.Current.CrashReports.Works)
            _record.Add(name, data);
    }
}
