namespace SixthSlice.Game.Services.Notifications;

/// <summary>The door to the device's notifications.</summary>
public static class QorNotiControllers
{
    private static NotificationsManager? Manager => NotificationsManager.Instance;

    /// <summary>Registers the channel and asks for the permission, once.</summary>
    public static void Initialize() => Manager?.Initialize();

    /// <summary>Schedules one plain notification.</summary>
    public static void SendNotification(string title, string text, TimeSpan delay,
        string? smallIcon = null, string? largeIcon = null, string? customData = null) =>
        SendRepeatNotification(title, text, delay, repeatInterval: null, smallIcon, largeIcon, customData);

    /// <summary>Schedules a plain notification that comes again at an interval.</summary>
    public static void SendRepeatNotification(string title, string text, TimeSpan delay, TimeSpan? repeatInterval,
        string? smallIcon = null, string? largeIcon = null, string? customData = null) =>
        SendRepeatBigPictureNotification(title, text, summary: "", delay, repeatInterval,
            picture: null, showWhenCollapsed: false, smallIcon, largeIcon, customData);

    /// <summary>Schedules one notification with a large picture.</summary>
    public static void SendBigPictureNotification(string title, string text, string summary, TimeSpan delay, string? picture,
        bool showWhenCollapsed, string? smallIcon = null, string? largeIcon = null, string? customData = null) =>
        SendRepeatBigPictureNotification(
            title, text, summary, delay, repeatInterval: null, picture, showWhenCollapsed, smallIcon, largeIcon, customData);

    /// <summary>Schedules a notification with a large picture that comes again at an interval.</summary>
    public static void SendRepeatBigPictureNotification(
        string title, string text, string summary, TimeSpan delay, TimeSpan? repeatInterval, string? picture,
        bool showWhenCollapsed, string? smallIcon = null, string? largeIcon = null, string? customData = null) =>
        Manager?.SendNotification(new Notification(title, text, Clock.LocalNow + delay)
        {
            RepeatInterval = repeatInterval,
            SmallIcon = smallIcon,
            LargeIcon = largeIcon,
            IntentData = customData,
            BigPicture = picture is null ? null : new BigPictureStyle(picture, largeIcon, summary, showWhenCollapsed),
        });

    /// <summary>The custom data of the notification that opened the game, if one did.</summary>
    public static string? AppWasOpenFromNotification() => Manager?.AppWasOpenFromNotification();

    /// <summary>Asks for the permission, and tells whether it was granted and the name of its status.</summary>
    public static void RequestPermision(Action<bool, string>? completeMethod) => Manager?.RequestPermission(completeMethod);

    /// <summary>Whether the latest request for the permission was granted.</summary>
    public static bool IsPermissionGranted() => Manager is { IsPermissionGranted: true };

    /// <summary>Puts a packaged picture into the data folder.</summary>
    public static void CopyBigPictureToDevice(string imageName) => Manager?.CopyBigPictureToDevice(imageName);

    /// <summary>Cancels every scheduled notification.</summary>
    public static void CancelAllNotifications() => Manager?.CancelAllNotifications();
}
