namespace SixthSlice.Game.Services.Consent;

/// <summary>Logs what the system says about the permission to track across apps.</summary>
public static class ATTiOSManager
{
    /// <summary>Logs each status that the system reports from now on.</summary>
    public static void ShowPopup() =>
        Sdks.Current.Tracking.Watch(status => QorLog.LogMsg($"Tracking status: {status}", QorFunctionLogs.All));
}
