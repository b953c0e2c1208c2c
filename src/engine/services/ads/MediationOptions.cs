namespace SixthSlice.Engine.Services;

/// <summary>What the ad mediation is started with.</summary>
public sealed record MediationOptions(string AppKey, string UserId)
{
    /// <summary>Facts about the audience that the networks must respect.</summary>
    public Dictionary<string, string> MetaData { get; init; } = [];

    /// <summary>Whether ads stop being available while the device is offline.</summary>
    public bool TrackNetworkState { get; init; }

    /// <summary>Whether the module that watches the quality of ads starts too.</summary>
    public bool AdQuality { get; init; }

    /// <summary>Whether rewards are reported to the game rather than to a server.</summary>
    public bool ClientSideCallbacks { get; init; }

    /// <summary>Whether the networks' adapters write debug logs.</summary>
    public bool AdaptersDebug { get; init; }
}
