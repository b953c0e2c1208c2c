namespace SixthSlice.Engine.Services;

/// <summary>A service that serves values by key, which change the game without a new version.</summary>
public interface IRemoteConfig
{
    /// <summary>Registers values for keys that the server does not serve.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action? done = null);

    /// <summary>Asks the server, unless the last answer is younger than the cache age.</summary>
    void Fetch(TimeSpan cacheAge, Action<FetchResult> done);

    /// <summary>Puts the last fetched values in force.</summary>
    void Activate(Action? done = null);

    /// <summary>The value in force for a key; null when it is neither served nor has a default.</summary>
    RemoteValue? Find(string key);
}
