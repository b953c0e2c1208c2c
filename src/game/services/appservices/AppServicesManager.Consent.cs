/*
 * Waits for the remote configuration, then takes one of three routes: the consent form, the game's
 * own popup or no question. The first two raise OnCompleted, whose handler stores the answer.
 * Those routes end in InitOpenApp, as does the system's tracking question.
 */
namespace SixthSlice.Game.Services.AppServices;

public sealed partial class AppServicesManager
{
    private const string RemoteOwnPopup = "1";
    private const string RemoteConsentForm = "2";

    private static bool WantsConsentForm =>
        sdkSettings.ConsentPopupType == ConsentPopupType.CMP && IsAgreedRemotely(RemoteConsentForm);

    private static bool WantsOwnPopup =>
        IsAgreedRemotely(RemoteOwnPopup) && !GDPR.IsAlreadyAsked && CheckGDPRCountry.CheckCountryForGDPR();

    /// <summary>Goes on to app-open ads after the system's own question about tracking.</summary>
    public void OnAuthorizationRequestDone(TrackingStatus status) => InitOpenApp("ATT");

    private static bool IsAgreedRemotely(string popupType) =>
        QorRemoteConfigValues.show_popup_consent_type == popupType && QorConstants.IsInternetAvailable();

    /// <summary>
    /// The two Wants properties read the remote popup type, so asking before the wait ends could
    /// pick a route from an old value. The real-time deadline ends the wait even if the flag is
    /// never set.
    /// </summary>
    private IEnumerator<Wait> AskForConsent()
    {
        var deadline = Time.RealNow + RemoteConfigWaitSeconds;
        yield return Wait.Until(() => IsInitRemoteConfigCompleted || Time.RealNow >= deadline);

        if (WantsConsentForm)
        {
            // Subscribing comes first, so an answer raised during activation is still heard.
            cmp.OnCompleted += OnCMPCompleted;
            cmp.SetActive(true);
        }
        else if (WantsOwnPopup)
        {
            gdpr.OnCompleted += OnGDPRCompleted;
            gdpr.Ask();
        }
        else
        {
            InitOpenApp("None");
        }
    }

    private void OnGDPRCompleted(bool consent)
    {
        DataHelper.SetBool(ConsentKeys.OwnPopupAnswer, consent);
        MediationAdManager.SetConsent(consent);
        InitOpenApp("GDPR");
    }

    private void OnCMPCompleted(bool consent)
    {
        DataHelper.SetBool(ConsentKeys.FormAnswer, consent);
        InitOpenApp("CMP");
    }

    private void InitOpenApp(string where)
    {
        Log($"InitOpenApp from {where}");
        if (serviceSettings.appOpenAdsAndroid)
            QorAOA.SetActive(true);
    }
}
