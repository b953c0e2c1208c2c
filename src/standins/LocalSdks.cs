namespace SixthSlice.StandIns;

/// <summary>The stand-ins for every outside service: they need no account or network and send nothing anywhere.</summary>
public static class LocalSdks
{
    /// <summary>The stand-ins' settings that are read as a whole, which an override may change only member by member.</summary>
    public static readonly string[] WholeSettings = [RemoteConfigStandIn.AssetPath, Web.GatewayStandIn.AssetPath];

    /// <summary>Makes a fresh set; <paramref name="text"/> translates the keys of what they show.</summary>
    public static Sdks Create(Func<string, string> text)
    {
        var adScreen = new AdScreen(text);
        return new Sdks
        {
            AppServices = new AppServicesStandIn(),
            Analytics = new AnalyticsStandIn(),
            CrashReports = new CrashReportsStandIn(),
            Push = new PushStandIn(),
            RemoteConfig = new RemoteConfigStandIn(),
            Attribution = new AttributionStandIn(),
            Mediation = new MediationStandIn(adScreen, text),
            AppOpenAds = new AppOpenAdsStandIn(adScreen),
            ConsentForm = new ConsentFormStandIn(text),
            Notifications = new NotificationsStandIn(),
            Store = new StoreStandIn(),
            Tracking = new TrackingStandIn(),
            Social = new SocialStandIn(text),
        };
    }

    /// <summary>A link opener that records each link, and then passes it to the browser if there is one.</summary>
    public static Action<string> RecordLinks(Action<string>? browser = null)
    {
        var record = new RecordFile("links");
        return url =>
        {
            record.Add("open", new { url });
            browser?.Invoke(url);
        };
    }

    /// <summary>A desktop has nothing to vibrate, so each haptic is only recorded.</summary>
    public static Action<Haptic> RecordHaptics()
    {
        var record = new RecordFile("haptics");
        return haptic => record.Add(haptic.ToString());
    }
}
