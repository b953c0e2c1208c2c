namespace SixthSlice.Engine.Services;

/// <summary>One loaded app-open ad, which shows once.</summary>
public interface IAppOpenAd
{
    /// <summary>The ad has covered the game.</summary>
    event Action? Opened;

    /// <summary>The ad could not open.</summary>
    event Action<ServiceError>? Failed;

    /// <summary>The ad has been counted as seen.</summary>
    event Action? ImpressionRecorded;

    /// <summary>The ad has earned an amount in a currency.</summary>
    event Action<double, string>? Paid;

    /// <summary>The player has tapped the ad.</summary>
    event Action? Clicked;

    /// <summary>The ad has gone.</summary>
    event Action? Closed;

    /// <summary>Whether the ad can still be shown.</summary>
    bool CanShow { get; }

    /// <summary>Shows the ad.</summary>
    void Show();

    /// <summary>Gives the ad up.</summary>
    void Destroy();
}
