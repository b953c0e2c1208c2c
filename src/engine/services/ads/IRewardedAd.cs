namespace SixthSlice.Engine.Services;

/// <summary>The video that pays a reward; the service loads the next one by itself.</summary>
public interface IRewardedAd
{
    /// <summary>A video has become available, or none can be had.</summary>
    event Action<bool>? AvailabilityChanged;

    /// <summary>The video has covered the game.</summary>
    event Action? Opened;

    /// <summary>The video could not open; no close follows.</summary>
    event Action<ServiceError>? ShowFailed;

    /// <summary>The player has tapped the video of a placement.</summary>
    event Action<string>? Clicked;

    /// <summary>The video of a placement has been watched out; this comes before the close.</summary>
    event Action<string>? Rewarded;

    /// <summary>The video has gone.</summary>
    event Action? Closed;

    /// <summary>Whether a video can be shown now.</summary>
    bool IsAvailable { get; }

    /// <summary>Shows a video.</summary>
    void Show(string placement);
}
