/*
 * Keeps a rewarded video in stock without help from the caller once Load has first been called.
 * Show uses up the loaded video, and a new load follows whether the showing ended or was refused.
 * Load and the shared AdScreen together decide IsAvailable.
 */
namespace SixthSlice.StandIns.Ads;

/// <summary>A rewarded video that loads its own successor, and pays only when it is watched out.</summary>
internal sealed class RewardedStandIn(AdScreen screen, Action<string> countImpression) : IRewardedAd
{
    private const float RetrySeconds = 30;

    private bool _isLoaded;

    public event Action<bool>? AvailabilityChanged;

    public event Action? Opened;

    public event Action<ServiceError>? ShowFailed;

    public event Action<string>? Clicked;

    public event Action<string>? Rewarded;

    public event Action? Closed;

    public bool IsAvailable => _isLoaded && !screen.IsBusy;

    private static Conduct Conduct => StandInSettings.Current.Rewarded;

    public void Load() => Conduct.Answer(() =>
    {
        _isLoaded = !Conduct.IsUnavailable;
        // An unavailable service is tried again 30 seconds after this answer, and each new try
        // adds the conduct's delay. The event below is raised with false as well.
        if (!_isLoaded)
            Tweens.After(RetrySeconds, Load);

        AvailabilityChanged?.Invoke(_isLoaded);
    });

    public void Show(string placement)
    {
        // Read before the flag is cleared, because IsAvailable depends on it. A call made while
        // another ad plays is refused and still gives up the loaded video.
        var canShow = IsAvailable && Conduct.Works;
        _isLoaded = false;
        if (canShow)
        {
            screen.Play(new AdPlay(
                Pays: true,
                Opened: () => OnOpened(placement),
                Clicked: () => Clicked?.Invoke(placement),
                Ended: watchedOut => OnEnded(placement, watchedOut)));
        }
        else
        {
            Routines.NextFrame(() => ShowFailed?.Invoke(Conduct.FailingError));
            Load();
        }
    }

    private void OnOpened(string placement)
    {
        Opened?.Invoke();
        countImpression(placement);
    }

    /// <summary>
    /// The reward comes before Closed, so a Closed handler can already count on it. The load queued
    /// in between answers on a later frame, so IsAvailable is still false while Closed runs.
    /// </summary>
    private void OnEnded(string placement, bool watchedOut)
    {
        if (watchedOut)
            Faults.Guard(() => Rewarded?.Invoke(placement));

        Load();
        Closed?.Invoke();
    }
}
