namespace SixthSlice.Game.Services.Consent;

/// <summary>Our own popup that asks, once, for consent to personalised ads.</summary>
public sealed partial class GDPR : PromptView
{
    /// <summary>Raised with the player's answer.</summary>
    public event Action<bool>? OnCompleted;

    /// <summary>Whether the player has answered in any launch.</summary>
    public static bool IsAlreadyAsked => DataHelper.GetInt(ConsentKeys.OwnPopupAsked) > 0;

    private static QorSDKSettings settings => QorSDKSettings.Load();

    /// <summary>Shows the popup, unless it has been answered or is not meant for the player's country.</summary>
    public void Ask()
    {
        if (IsAlreadyAsked || !CheckGDPRCountry.CheckCountryForGDPR())
        {
            Remove();
            return;
        }

        SetActive(true);
        QorAnalyticsManager.LogEvent("gdpr_popup_show");
    }

    /// <summary>Answers yes.</summary>
    public void OnAgreeButtonClicked() => Answer(consent: true, "gdpr_agree_click");

    /// <summary>Answers no.</summary>
    public void OnNoButtonClicked() => Answer(consent: false, "gdpr_close_click");

    private void Answer(bool consent, string eventName)
    {
        QorAnalyticsManager.LogEvent(eventName);
        DataHelper.SetInt(ConsentKeys.OwnPopupAsked, 1);
        OnCompleted?.Invoke(consent);
        Close();
    }
}
