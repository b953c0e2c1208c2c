namespace SixthSlice.Engine.Services;

/// <summary>The outside services that the host hands to the game; each answers on the main thread, on a later frame.</summary>
public sealed record Sdks
{
    /// <summary>The services in use, set once before the game starts.</summary>
    public static Sdks Current
    {
        get => field ?? throw new InvalidOperationException("The host has not handed over its services.");
        set;
    }

    /// <summary>The base that analytics, crash reports, push messages and remote configuration share.</summary>
    public required IAppServices AppServices { get; init; }

    /// <summary>The analytics service.</summary>
    public required IAnalytics Analytics { get; init; }

    /// <summary>The crash-reporting service.</summary>
    public required ICrashReports CrashReports { get; init; }

    /// <summary>The push-message service.</summary>
    public required IPushMessaging Push { get; init; }

    /// <summary>The remote-configuration service.</summary>
    public required IRemoteConfig RemoteConfig { get; init; }

    /// <summary>The attribution service.</summary>
    public required IAttribution Attribution { get; init; }

    /// <summary>The source of banners, interstitials and rewarded videos.</summary>
    public required IAdMediation Mediation { get; init; }

    /// <summary>The source of app-open ads.</summary>
    public required IAppOpenAds AppOpenAds { get; init; }

    /// <summary>The form that asks for consent to personalised ads.</summary>
    public required IConsentForm ConsentForm { get; init; }

    /// <summary>The device's local notifications.</summary>
    public required INotifications Notifications { get; init; }

    /// <summary>The store that the game came from.</summary>
    public required IStore Store { get; init; }

    /// <summary>The system's permission to track the player across apps.</summary>
    public required ITrackingAuthorization Tracking { get; init; }

    /// <summary>The social network that the player may log in with; null on a machine without one.</summary>
    public ISocialNetwork? Social { get; init; }
}
