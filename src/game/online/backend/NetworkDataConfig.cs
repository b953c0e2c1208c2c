namespace SixthSlice.Game.Online.Backend;

/// <summary>Where the backend is and what it knows the game by; "settings/QorNetworkData.json" points it elsewhere.</summary>
public sealed class NetworkDataConfig
{
    /// <summary>The resource path of the asset.</summary>
    public const string SETTING_RESOURCES_PATH = "QorNetworkData";

    private static NetworkDataConfig? _loaded;

    // Carried by the asset for the tools that write it; the client decides its own time-outs.
    public bool useQorNetwork;
    public int requestTimeout;

    /// <summary>The game's id on the backend.</summary>
    public string gameId = "";

    /// <summary>The production base URL, ending with "/".</summary>
    public string hostProduct = "";

    /// <summary>The staging base URL, ending with "/".</summary>
    public string hostStaging = "";

    /// <summary>Whether the staging base URL is used.</summary>
    public bool useHostStaging;

    /// <summary>The base URL in use.</summary>
    public string getHost => useHostStaging ? hostStaging : hostProduct;

    /// <summary>Whether the backend in use is the stand-in inside the game, whose players are made up.</summary>
    public bool IsStandIn => Http.IsStandIn(getHost);

    /// <summary>The asset, read once.</summary>
    public static NetworkDataConfig Load() => _loaded ??= Told(Resources.LoadSettings<NetworkDataConfig>(SETTING_RESOURCES_PATH) ?? new());

    // The client sends only to web addresses; any other would fail every request with no word of why.
    private static NetworkDataConfig Told(NetworkDataConfig config)
    {
        if (!Uri.TryCreate(config.getHost, UriKind.Absolute, out var host) || host.Scheme is not ("http" or "https"))
            QorLog.Warn($"The backend's address \"{config.getHost}\" is not an http or https address, so no request reaches a backend.");
        return config;
    }
}
