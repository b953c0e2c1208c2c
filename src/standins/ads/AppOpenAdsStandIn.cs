/*
 * Loads app-open ads and reports when the game leaves or regains the foreground. Initialize places
 * a kept WindowWatcher on the stage, so ForegroundChanged stays silent until it has been called.
 * Each load creates a separate ad, and all of them share the one AdScreen.
 */
namespace SixthSlice.StandIns.Ads;

/// <summary>App-open ads; the return to the foreground is the restoring of the minimised window.</summary>
internal sealed class AppOpenAdsStandIn(AdScreen screen) : IAppOpenAds
{
    public event Action<bool>? ForegroundChanged;

    public string TestAdUnit => "stand-in-app-open-test";

    private static Conduct Conduct => StandInSettings.Current.AppOpen;

    public void Initialize(Action done)
    {
        Stage.Keep(new WindowWatcher(isForeground => ForegroundChanged?.Invoke(isForeground)));
        Conduct.Answer(done);
    }

    /// <summary>
    /// Failing does not stop a load: the ad arrives and its Show then fails. Unavailable, an empty
    /// or listed ad unit, or a lost connection refuses it here.
    /// </summary>
    public void Load(string adUnit, Action<IAppOpenAd> loaded, Action<ServiceError> failed) => Conduct.Answer(() =>
    {
        var isEmpty = adUnit.Length == 0 || StandInSettings.Current.EmptyAdUnits.Contains(adUnit);
        if (Conduct.IsUnavailable || isEmpty || !Device.IsOnline)
            failed(Conduct.UnavailableError);
        else
            loaded(new AppOpenAdStandIn(screen, adUnit));
    });

    private sealed class WindowWatcher(Action<bool> foregroundChanged) : Component
    {
        private bool _isPaused;

        protected override void OnPause(bool isPaused)
        {
            // Reports changes alone, so a repeated pause raises nothing, nor does a first call
            // with false.
            if (isPaused != _isPaused)
                Routines.NextFrame(() => foregroundChanged(!isPaused));

            _isPaused = isPaused;
        }
    }
}
