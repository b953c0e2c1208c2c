/*
 * Writes channels, sends and cancellations to the "notifications" record instead of showing them.
 * The configured conduct decides the answer to a permission request and whether a notification is
 * recorded as "send" or "drop".
 */
namespace SixthSlice.StandIns;

/// <summary>Records the notifications that a device would show.</summary>
internal sealed class NotificationsStandIn : INotifications
{
    private readonly RecordFile _record = new("notifications");

    public string? OpeningIntentData => null;

    private static Conduct Conduct => StandInSettings.Current.Notifications;

    public void RegisterChannel(NotificationChannel channel) => _record.Add("channel", channel);

    /// <summary>
    /// Returns the request before it is answered, so the caller has to watch its Status, which is
    /// set after the conduct's delay. The fault is read when the answer runs, not when the request
    /// is made.
    /// </summary>
    public PermissionRequest RequestPermission()
    {
        var request = new PermissionRequest();
        Conduct.Answer(() => request.Status = Conduct.Fault switch
        {
            Fault.Unavailable => PermissionStatus.Blocked,
            Fault.Failing => PermissionStatus.Denied,
            _ => PermissionStatus.Allowed,
        });
        return request;
    }

    public void Send(Notification notification, string channelId) => _record.Add(Conduct.Works ? "send" : "drop", notification);

    public void CancelAll() => _record.Add("cancel_all");
}
