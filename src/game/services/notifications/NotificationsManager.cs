namespace SixthSlice.Game.Services.Notifications;

/// <summary>Sends and cancels notifications on the game's one channel, and asks for the permission to.</summary>
public sealed class NotificationsManager : Singleton<NotificationsManager>
{
    private const string PictureFolder = "StreamingAssets/";

    private static readonly NotificationChannel Channel =
        new("channel_id", "Default Channel", "Generic notifications", Importance: 4);

    private bool initialized;
    private PermissionRequest? request;

    /// <summary>Whether the latest request for the permission was granted.</summary>
    public bool IsPermissionGranted => request?.Status == PermissionStatus.Allowed;

    private static INotifications Sdk => Sdks.Current.Notifications;

    /// <summary>Registers the channel and asks for the permission, once.</summary>
    public void Initialize()
    {
        if (initialized)
            return;

        initialized = true;
        Sdk.RegisterChannel(Channel);
        RequestPermission(completeMethod: null);
    }

    /// <summary>Asks for the permission, and tells whether it was granted and the name of its status.</summary>
    public void RequestPermission(Action<bool, string>? completeMethod) => StartRoutine(AwaitPermission(completeMethod));

    /// <summary>Schedules a notification.</summary>
    public void SendNotification(Notification notification) => Sdk.Send(notification, Channel.Id);

    /// <summary>The custom data of the notification that opened the game, if one did.</summary>
    public string? AppWasOpenFromNotification() => Sdk.OpeningIntentData;

    /// <summary>Cancels every scheduled notification.</summary>
    public void CancelAllNotifications() => Sdk.CancelAll();

    /// <summary>Puts a packaged picture into the data folder, where the device can read it.</summary>
    public void CopyBigPictureToDevice(string imageName) => Routines.NextFrame(this, () =>
    {
        var picture = Resources.LoadBytes(PictureFolder + Path.ChangeExtension(imageName, null));
        if (picture is null)
            QorLog.LogEMsg($"There is no notification picture \"{imageName}\".", QorFunctionLogs.All);
        else if (!picture.SequenceEqual(Files.ReadBytes(imageName)))
            Files.WriteBytes(imageName, picture);
    });

    private IEnumerator<Wait> AwaitPermission(Action<bool, string>? completeMethod)
    {
        var asked = request = Sdk.RequestPermission();
        yield return Wait.While(() => asked.Status == PermissionStatus.Pending);
        completeMethod?.Invoke(asked.Status == PermissionStatus.Allowed, asked.Status.ToString());
    }
}
