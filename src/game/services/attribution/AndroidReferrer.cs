namespace SixthSlice.Game.Services.Attribution;

/// <summary>Asks the store which link led to the install.</summary>
public static class AndroidReferrer
{
    /// <summary>Hands over the referrer, or the reason why there is none.</summary>
    public static void GetInstallReferrer(Action<string>? onSuccess, Action<string>? onFail) =>
        Sdks.Current.Store.GetInstallReferrer(answer =>
        {
            if (answer.Referrer is { } referrer)
            {
                onSuccess?.Invoke(referrer);
                return;
            }

            LogFailure(answer);
            onFail?.Invoke(answer.Exception?.Message ?? "Unknown");
        });

    private static void LogFailure(ReferrerAnswer answer)
    {
        QorLog.LogEMsg("Error occurred!", QorFunctionLogs.All);
        if (answer.Exception is { } exception)
            QorLog.LogEMsg($"Exception message: {exception.Message}", QorFunctionLogs.All);

        QorLog.LogEMsg($"Response code: {answer.ResponseCode}", QorFunctionLogs.All);
    }
}
