namespace SixthSlice.Game.Services.AppServices;

/// <summary>Starts analytics, crash reports, push messages and remote configuration, and runs the consent step.</summary>
public sealed partial class AppServicesManager(GDPR gdpr, ConsentMessagePopup cmp, AppOpenAdLauncher QorAOA)
    : Singleton<AppServicesManager>
{
    private const float RemoteConfigWaitSeconds = 5;

    /// <summary>Raised when the start-up has ended, well or not.</summary>
    public event Action? OnInitializeServicesComplete;

    /// <summary>Raised when fetched values have been put in force.</summary>
    public event Action? OnRemoteConfigValuesReceived;

    /// <summary>Whether remote configuration has had its time to arrive.</summary>
    public static bool IsInitRemoteConfigCompleted { get; private set; }

    /// <summary>Whether the services have started.</summary>
    public bool ServicesInitialized { get; private set; }

    /// <summary>Whether a fetched configuration is in force.</summary>
    public bool RemoteConfigValuesReceived { get; private set; }

    private static QorServiceSettings serviceSettings => QorServiceSettings.Load();

    private static QorSDKSettings sdkSettings => QorSDKSettings.Load();

    /// <inheritdoc/>
    protected override void Start()
    {
        if (!serviceSettings.AppServices)
        {
            Node.Destroy();
            return;
        }

        OnInitializeServicesComplete += FetchDataAsync;
        OnRemoteConfigValuesReceived += SetValueRemoteConfig;
        Sdks.Current.AppServices.CheckDependencies(OnDependenciesChecked);
        After(RemoteConfigWaitSeconds, () => IsInitRemoteConfigCompleted = true).Scaled();
        StartRoutine(AskForConsent());
    }

    private static void Log(string message) => QorLog.LogMsg(message, QorFunctionLogs.Services);

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            OnInitializeServicesComplete?.Invoke();
            Log($"Could not resolve the dependencies of the app services: {status}");
            return;
        }

        Log("App services initialised.");
        InitializeAnalytics();
        InitializeCrashReporting();
        InitializeMessaging();
        SetDefaultRemoteConfigValues();
    }
}
