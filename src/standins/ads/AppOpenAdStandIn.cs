/*
 * Carries one app-open ad from loaded to shown or refused. Show passes the ad to the shared
 * AdScreen, whose callbacks are turned into this ad's events. An ad is good for one attempt.
 */
namespace SixthSlice.StandIns.Ads;

/// <summary>One loaded app-open ad.</summary>
internal sealed class AppOpenAdStandIn(AdScreen screen, string adUnit) : IAppOpenAd
{
    public event Action? Opened;

    public event Action<ServiceError>? Failed;

    public event Action? ImpressionRecorded;

    public event Action<double, string>? Paid;

    public event Action? Clicked;

    public event Action? Closed;

    public bool CanShow { get; private set; } = true;

    public void Show()
    {
        // A refused showing is reported on the next frame, after Show has returned, and it uses up
        // the ad just as a real one does.
        if (CanShow && !screen.IsBusy && StandInSettings.Current.AppOpen.Works)
            screen.Play(new AdPlay(Pays: false, OnOpened, () => Clicked?.Invoke(), _ => Closed?.Invoke()));
        else
            Routines.NextFrame(() => Failed?.Invoke(Conduct.FailingError));

        CanShow = false;
    }

    public void Destroy() => CanShow = false;

    private void OnOpened()
    {
        // Goes to the same "ads" record as the mediation's impressions, with the ad unit's id as
        // the placement.
        new RecordFile("ads").Add("impression", new { adUnit = "app_open", placement = adUnit });
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(0, "USD");
    }
}
