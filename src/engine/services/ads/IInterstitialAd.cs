namespace SixthSlice.Engine.Services;

/// <summary>The full-screen ad between moments of play; each one has to be loaded, and shows once.</summary>
public interface IInterstitialAd
{
    /// <summary>An ad has loaded.</summary>
    event Action? Ready;

    /// <summary>No ad could be loaded.</summary>
    event Action<ServiceError>? LoadFailed;

    /// <summary>The ad has covered the game.</summary>
    event Action? Opened;

    /// <summary>The ad is being seen.</summary>
    event Action? ShowSucceeded;

    /// <summary>The ad could not open; no close follows.</summary>
    event Action<ServiceError>? ShowFailed;

    /// <summary>The player has tapped the ad.</summary>
    event Action? Clicked;

    /// <summary>The ad has gone.</summary>
    event Action? Closed;

    /// <summary>Whether an ad is loaded.</summary>
    bool IsReady { get; }

    /// <summary>Loads an ad.</summary>
    void Load();

    /// <summary>Shows the loaded ad.</summary>
    void Show(string placement);
}
