namespace SixthSlice.Engine.Services;

/// <summary>A service whose ads greet the player on the return to the game.</summary>
public interface IAppOpenAds
{
    /// <summary>The game has come to the foreground (true) or gone to the background (false).</summary>
    event Action<bool>? ForegroundChanged;

    /// <summary>The ad unit that serves test ads.</summary>
    string TestAdUnit { get; }

    /// <summary>Starts the service.</summary>
    void Initialize(Action done);

    /// <summary>Loads an ad for an ad unit.</summary>
    void Load(string adUnit, Action<IAppOpenAd> loaded, Action<ServiceError> failed);
}
