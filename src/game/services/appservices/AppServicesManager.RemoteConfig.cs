/*
 * Drives the remote configuration through a chain of callbacks. Registering the defaults marks the
 * services as started and raises OnInitializeServicesComplete, which Start has tied to
 * FetchDataAsync. A successful fetch is activated, and OnActivated raises the event that runs
 * SetValueRemoteConfig, where RemoteWriteBack copies the values into the game.
 */
namespace SixthSlice.Game.Services.AppServices;

public sealed partial class AppServicesManager
{
    private const int DefaultCakesBetweenAdBreaks = 10;

    private static IRemoteConfig Remote => Sdks.Current.RemoteConfig;

    /// <summary>The value in force for a key, or null when the service does not know it.</summary>
    public static RemoteValue? RemoteGetValue(string key) => Remote.Find(key);

    /// <summary>Registers one default value.</summary>
    public static void RemoteSetValue(string key, object value) =>
        Remote.SetDefaults(new Dictionary<string, object> { [key] = value });

    /// <summary>Fetches again and activates what came, without copying it into the game.</summary>
    public static void FecthValue(Action? onComplete) => Remote.Fetch(TimeSpan.Zero, result =>
    {
        // Activate gets no callback here, so RemoteConfigValuesReceived and its event stay
        // untouched. The caller's onComplete runs whatever the status was.
        if (result.Status == FetchStatus.Success)
            Remote.Activate();

        onComplete?.Invoke();
    });

    private static void SetValueRemoteConfig() => new RemoteWriteBack(Remote).Run();

    private void SetDefaultRemoteConfigValues()
    {
        var settings = serviceSettings;
        var defaults = new Dictionary<string, object>
        {
            [QorRemoteConfigValues.key_number_level_show_interstitialads] = settings.number_level_show_interstitialads,
            [QorRemoteConfigValues.key_cooldown_between_show_interstitial] = settings.cooldown_between_show_interstitial,
            [QorRemoteConfigValues.key_cooldown_between_show_rewardedvideo] = settings.cooldown_between_show_rewardedvideo,
            [QorRemoteConfigValues.key_number_level_show_rating] = settings.number_level_show_rating,
            [QorRemoteConfigValues.key_show_fps] = settings.show_fps,
            [GameRemoteConfigValues.key_number_cake_show_break_ads] = DefaultCakesBetweenAdBreaks,
        };
        Remote.SetDefaults(defaults, () =>
        {
            // The flag must be set before the event is raised, because FetchDataAsync reads it and
            // would otherwise skip the fetch.
            ServicesInitialized = true;
            OnInitializeServicesComplete?.Invoke();
        });
    }

    private void FetchDataAsync()
    {
        // The completion event is also raised when the dependency check fails. The flag is then
        // still false, and nothing is fetched.
        if (ServicesInitialized)
            Remote.Fetch(TimeSpan.Zero, FetchComplete);
    }

    private void FetchComplete(FetchResult result)
    {
        switch (result.Status)
        {
            case FetchStatus.Success:
                // Only this case leads on to OnActivated. The others just log, so the values in
                // use stay as they are.
                Remote.Activate(OnActivated);
                break;
            case FetchStatus.Pending:
                Log("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log($"Fetch throttled until {result.ThrottledUntil}");
                break;
            case FetchStatus.Error:
                Log("Fetch failed for unknown reason");
                break;
        }
    }

    private void OnActivated()
    {
        RemoteConfigValuesReceived = true;
        OnRemoteConfigValuesReceived?.Invoke();
    }
}
