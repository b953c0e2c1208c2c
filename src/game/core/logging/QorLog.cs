namespace SixthSlice.Game.Core.Logging;

/// <summary>The game's log, which the settings switch on as a whole and by category.</summary>
public static class QorLog
{
    /// <summary>Logs information.</summary>
    public static void LogMsg(object? message, QorFunctionLogs category = QorFunctionLogs.All) =>
        Write("<color=#00FF00>QorLogI</color>", message, category);

    /// <summary>Logs a warning.</summary>
    public static void LogWMsg(object? message, QorFunctionLogs category = QorFunctionLogs.All) =>
        Write("<color=#e6b400>QorLogW</color>", message, category);

    /// <summary>Logs an error.</summary>
    public static void LogEMsg(object? message, QorFunctionLogs category = QorFunctionLogs.All) =>
        Write("<color=#ff442a>QorLogE</color>", message, category);

    /// <summary>
    /// Writes a sentence that every build shows, whatever the log settings: what the game refused or put right of what
    /// came from outside, so that the player's own log says why something is not as it was sent.
    /// </summary>
    public static void Warn(string sentence) => Console.Error.WriteLine($"Warning: {sentence}");

    private static void Write(string tag, object? message, QorFunctionLogs category)
    {
        var settings = QorSDKSettings.Load();
        if (settings.ShowDebugLogs && Shows(settings, category))
            Console.Error.WriteLine($"{tag}: <color=#0087FF>{message}</color>");
    }

    private static bool Shows(QorSDKSettings settings, QorFunctionLogs category) => category switch
    {
        QorFunctionLogs.All => true,
        QorFunctionLogs.System => settings.ShowSystemLogs,
        QorFunctionLogs.DataGame => settings.ShowDataGameLogs,
        QorFunctionLogs.Services => settings.ShowServicesLogs,
        QorFunctionLogs.IAP => settings.ShowIAPLogs,
        QorFunctionLogs.Ads => settings.ShowAdsLogs,
        QorFunctionLogs.Game => settings.ShowGameLogs,
        _ => false,
    };
}
