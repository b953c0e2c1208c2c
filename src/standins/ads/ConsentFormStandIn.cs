/*
 * Asks for consent on a local panel and remembers that an answer was given. ShowIfRequired goes on
 * to ShowPrivacyOptions when consent is required and no answer file exists; otherwise it reports
 * success without a form.
 */
namespace SixthSlice.StandIns.Ads;

/// <summary>A consent form that is required only where the settings say so, and keeps its answer in a file of its own.</summary>
internal sealed class ConsentFormStandIn(Func<string, string> text) : IConsentForm
{
    private const string AnswerFile = "stand-ins/consent.json";

    /// <summary>
    /// The file's existence counts, not its content, so a refusal also allows ad requests.
    /// </summary>
    public bool CanRequestAds => !RequiresPrivacyOptions || Files.Exists(AnswerFile);

    public bool RequiresPrivacyOptions => StandInSettings.Current.IsConsentRequired;

    private static Conduct Conduct => StandInSettings.Current.ConsentForm;

    /// <summary>
    /// Failing passes here without an error and shows up when the form is opened.
    /// </summary>
    public void Update(bool underAge, Action<ServiceError?> done) =>
        Conduct.Answer(() => done(Conduct.IsUnavailable ? Conduct.UnavailableError : null));

    public void ShowIfRequired(Action<ServiceError?> done)
    {
        if (CanRequestAds)
            Conduct.Answer(() => done(null));
        else
            ShowPrivacyOptions(done);
    }

    /// <summary>
    /// On success done waits for the player's answer, so it may come long after the conduct's
    /// delay.
    /// </summary>
    public void ShowPrivacyOptions(Action<ServiceError?> done) => Conduct.Answer(() =>
    {
        if (!Conduct.Works)
        {
            done(Conduct.FailingError);
            return;
        }

        Stage.Keep(new ConsentFormPanel(text, consent =>
        {
            done(null);
            Files.WriteText(AnswerFile, Json.Write(new { consent }));
        }));
    });
}
