namespace SixthSlice.Engine.Services;

/// <summary>A service that collects failures.</summary>
public interface ICrashReports
{
    /// <summary>Reports an exception that the game has caught.</summary>
    void Report(Exception error);

    /// <summary>Adds a line to later reports.</summary>
    void Log(string text);

    /// <summary>Adds a named value to later reports.</summary>
    void SetCustomKey(string key, string value);

    /// <summary>Names the player in later reports.</summary>
    void SetUserId(string id);
}
