namespace SixthSlice.StandIns;

/// <summary>How each stand-in behaves; "settings/stand-ins.json" overrides it, and it may change while the game runs.</summary>
public sealed class StandInSettings
{
    /// <summary>The packaged asset that these settings are read from.</summary>
    public const string AssetPath = "StandIns/stand-ins";

    /// <summary>The settings in use.</summary>
    public static StandInSettings Current => field ??= Resources.LoadSettings<StandInSettings>(AssetPath) ?? new();

    public Conduct AppServices { get; init; } = new();
    public Conduct Analytics { get; init; } = new();
    public Conduct CrashReports { get; init; } = new();
    public Conduct Push { get; init; } = new();
    public Conduct RemoteConfig { get; init; } = new();
    public Conduct Attribution { get; init; } = new();
    public Conduct Mediation { get; init; } = new();
    public Conduct Banner { get; init; } = new();
    public Conduct Interstitial { get; init; } = new();
    public Conduct Rewarded { get; init; } = new();
    public Conduct AppOpen { get; init; } = new();
    public Conduct ConsentForm { get; init; } = new();
    public Conduct Notifications { get; init; } = new();
    public Conduct Store { get; init; } = new();
    public Conduct Social { get; init; } = new();

    /// <summary>Whether the player lives where the consent form has to be shown.</summary>
    public bool IsConsentRequired { get; set; }

    /// <summary>The app-open ad units that have no ad to give.</summary>
    public List<string> EmptyAdUnits { get; init; } = [];
}
