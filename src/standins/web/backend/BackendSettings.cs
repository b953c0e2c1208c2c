namespace SixthSlice.StandIns.Web.Backend;

/// <summary>How the stand-in backend answers; "settings/backend.json" overrides it, also while the game runs.</summary>
public sealed class BackendSettings
{
    /// <summary>The packaged asset that these settings are read from.</summary>
    public const string AssetPath = "StandIns/backend";

    /// <summary>The newest app version that it announces; empty announces the running app's own.</summary>
    public string LatestVersion { get; init; } = "";

    /// <summary>Whether that version is mandatory.</summary>
    public bool IsUpdateMandatory { get; init; }

    /// <summary>"Failing" answers every request with a server error.</summary>
    public Fault Fault { get; init; }

    /// <summary>The settings of this moment.</summary>
    public static BackendSettings Current => Resources.LoadSettings<BackendSettings>(AssetPath) ?? new();
}
