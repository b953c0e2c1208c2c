namespace SixthSlice.Engine.Services;

/// <summary>Where a request for the permission to notify stands.</summary>
public enum PermissionStatus
{
    NotRequested,
    Allowed,
    Denied,
    DeniedForGood,
    Pending,
    Blocked,
}

/// <summary>A request for the permission to notify, which the device fills in once the player has answered.</summary>
public sealed class PermissionRequest
{
    /// <summary>Where the request stands now.</summary>
    public PermissionStatus Status { get; set; } = PermissionStatus.Pending;
}
