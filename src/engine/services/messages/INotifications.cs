namespace SixthSlice.Engine.Services;

/// <summary>The device's notifications, which appear while the game is in the background.</summary>
public interface INotifications
{
    /// <summary>The custom data of the notification that opened the game, if one did.</summary>
    string? OpeningIntentData { get; }

    /// <summary>Makes a channel known to the device.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Asks for the permission to notify.</summary>
    PermissionRequest RequestPermission();

    /// <summary>Schedules a notification on a channel.</summary>
    void Send(Notification notification, string channelId);

    /// <summary>Cancels every scheduled notification.</summary>
    void CancelAll();
}
