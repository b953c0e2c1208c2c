namespace SixthSlice.Engine.Services;

/// <summary>The player's answer to the system's question about tracking across apps.</summary>
public enum TrackingStatus
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

/// <summary>The system's permission to track the player across apps, on systems that ask for one.</summary>
public interface ITrackingAuthorization
{
    /// <summary>Passes the status on whenever the system reports one.</summary>
    void Watch(Action<TrackingStatus> report);
}
