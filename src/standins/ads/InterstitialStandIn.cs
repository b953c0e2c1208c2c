/*
 * Keeps one interstitial through load, show and close. Load sets the loaded flag and Show clears
 * it, so the caller has to call Load again after each attempt. The shared AdScreen runs the
 * showing and calls back into this class's events.
 */
namespace SixthSlice.StandIns.Ads;

/// <summary>An interstitial that has to be loaded before each showing.</summary>
internal sealed class InterstitialStandIn(AdScreen screen, Action<string> countImpression) : IInterstitialAd
{
    private bool _isLoaded;

    public event Action? Ready;

    public event Action<ServiceError>? LoadFailed;

    public event Action? Opened;

    public event Action? ShowSucceeded;

    public event Action<ServiceError>? ShowFailed;

    public event Action? Clicked;

    public event Action? Closed;

    /// <summary>
    /// Checked afresh at each read: a loaded ad is not ready while another ad plays or the device
    /// is offline, and becomes ready again afterwards without a new load.
    /// </summary>
    public bool IsReady => _isLoaded && !screen.IsBusy && Device.IsOnline;

    private static Conduct Conduct => StandInSettings.Current.Interstitial;

    public void Load() => Conduct.Answer(() =>
    {
        _isLoaded = !Conduct.IsUnavailable && Device.IsOnline;
        if (_isLoaded)
            Ready?.Invoke();
        else
            LoadFailed?.Invoke(Conduct.UnavailableError);
    });

    public void Show(string placement)
    {
        // Has to be worked out before the flag is cleared, since IsReady reads it. With Failing
        // the load succeeds, IsReady is true and Show ends in ShowFailed.
        var canShow = IsReady && Conduct.Works;
        _isLoaded = false;
        if (canShow)
            screen.Play(new AdPlay(Pays: false, () => OnOpened(placement), () => Clicked?.Invoke(), _ => Closed?.Invoke()));
        else
            Routines.NextFrame(() => ShowFailed?.Invoke(Conduct.FailingError));
    }

    private void OnOpened(string placement)
    {
        Opened?.Invoke();
        ShowSucceeded?.Invoke();
        countImpression(placement);
    }
}
