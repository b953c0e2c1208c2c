namespace SixthSlice.Game.Services.Consent;

/// <summary>Runs the consent service's form. It always reports true: the real answer stays with that service.</summary>
public sealed class ConsentMessagePopup : Component
{
    private const float StartDelay = 0.1f;

    /// <summary>Raised when the form has gone, was not needed, or failed.</summary>
    public event Action<bool>? OnCompleted;

    /// <summary>Whether the form is marked as asked.</summary>
    public static bool IsAlreadyAsked => DataHelper.GetInt(ConsentKeys.FormAsked, 0) > 0;

    /// <summary>Whether the game must offer a way to change the answer.</summary>
    public static bool RequirePrivacyOptionsForm => Form.RequiresPrivacyOptions;

    private static IConsentForm Form => Sdks.Current.ConsentForm;

    /// <summary>Lets the player change the answer.</summary>
    public static void ShowPrivacyOptionsForm() => Form.ShowPrivacyOptions(LogError);

    /// <summary>Finds out whether the player has to be asked, and asks if so.</summary>
    public void ShowConsentPopup() => Form.Update(underAge: false, error =>
    {
        if (error is null)
            Form.ShowIfRequired(Complete);
        else
            Complete(error);
    });

    /// <inheritdoc/>
    protected override void Start() => After(StartDelay, ShowConsentPopup).Scaled();

    private static void LogError(ServiceError? error)
    {
        if (error is not null)
            QorLog.LogEMsg($"Consent form: {error}", QorFunctionLogs.Ads);
    }

    private void Complete(ServiceError? error)
    {
        if (error is null)
            QorLog.LogMsg($"Can request ads: {Form.CanRequestAds}", QorFunctionLogs.Ads);

        OnCompleted?.Invoke(true);
        LogError(error);
    }
}
