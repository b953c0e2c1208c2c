namespace SixthSlice.Game.Services.AppServices;

public sealed partial class AppServicesManager
{
    private static readonly TimeSpan AnalyticsSessionTimeout = TimeSpan.FromMinutes(30);

    private static ICrashReports Crashes => Sdks.Current.CrashReports;

    /// <summary>Hands a caught exception to crash reporting, if the services have started.</summary>
    public static void ReportException(Exception error)
    {
        if (Instance is { ServicesInitialized: true })
            Crashes.Report(error);
    }

    /// <summary>Adds a line to later crash reports.</summary>
    public static void WriteCustomLog(string text)
    {
        Log($"Crash report line: {text}");
        Crashes.Log(text);
    }

    /// <summary>Adds a named value to later crash reports.</summary>
    public static void SetCustomKey(string key, string value)
    {
        Log($"Crash report key: {key} = {value}");
        Crashes.SetCustomKey(key, value);
    }

    /// <summary>Names the player in later crash reports.</summary>
    public static void SetUserIdCrashReporting(string id)
    {
        Log($"Crash report user: {id}");
        Crashes.SetUserId(id);
    }

    private static void InitializeAnalytics()
    {
        Log("Set user properties.");
        Sdks.Current.Analytics.StartCollecting(userId: Device.Id, AnalyticsSessionTimeout);
        new AnalyticsSink(Sdks.Current.Analytics).Subscribe();
    }

    private static void InitializeCrashReporting()
    {
        Sdks.Current.AppServices.LogLevel = ServiceLogLevel.Error;
        Faults.Reported += ReportException;
    }
}
