/*
 * Ties one repeating reminder to the window's focus: losing it schedules a reminder through
 * QorNotiControllers, and regaining it cancels all notifications. Start sets up the channel and
 * picks the picture, so the big-picture reminders of one run share it. The texts are drawn afresh
 * at each scheduling, from the settings that NotificationsData loads.
 */
namespace SixthSlice.Game.Services.Notifications;

/// <summary>Schedules the daily reminder when the player leaves, and cancels it when they come back.</summary>
public sealed class GameNotifications : Component
{
    private static readonly TimeSpan bigPictureNotificationTime = TimeSpan.FromHours(4);

    private string bigPictureFile = "";
    /// <summary>
    /// Set on any loss of focus, even when ScheduleReminder returned without sending, so a repeated
    /// report does not try again until focus has come back.
    /// </summary>
    private bool _isScheduled;

    private static NotificationsData Data => NotificationsData.Load();

    private static bool HasBigPicture => Data.notificationType == NotiType.SendRepeatBigPictureNotification;

    /// <inheritdoc/>
    protected override void Start()
    {
        QorNotiControllers.Initialize();
        if (QorNotiControllers.IsPermissionGranted())
            QorNotiControllers.RequestPermision((granted, status) => Toast.Show(granted ? "Permission Granted" : status));

        if (HasBigPicture && Data.lstBigPictures.Count > 0)
        {
            bigPictureFile = Dice.Pick(Data.lstBigPictures);
            QorNotiControllers.CopyBigPictureToDevice(bigPictureFile);
        }
    }

    /// <inheritdoc/>
    protected override void OnFocus(bool hasFocus)
    {
        // A window can report the same loss of focus twice.
        if (hasFocus)
            QorNotiControllers.CancelAllNotifications();
        else if (!_isScheduled)
            ScheduleReminder();

        _isScheduled = !hasFocus;
    }

    /// <summary>
    /// An empty list gives an empty text, since there is nothing to pick from.
    /// </summary>
    private static string PickLine(List<NotificationsConfig> lines) => lines.Count > 0 ? Dice.Pick(lines).Compose() : "";

    private void ScheduleReminder()
    {
        var startTime = new TimeSpan(Data.hourNotiStart, Data.minuteNotiStart, Data.secondNotiStart);
        // Counts only to today's start time: with a start of 20:00, leaving at 18:30 gives 1.5
        // hours, while leaving at 21:00 gives minus one hour and nothing is scheduled.
        var timeDelayFormNow = startTime - Clock.LocalNow.TimeOfDay;
        if (timeDelayFormNow <= TimeSpan.Zero)
            return;

        var title = PickLine(Data.lstNotiTitle);
        var description = PickLine(Data.lstNotiDescription);
        var summary = PickLine(Data.lstNotiSummary);
        var interval = TimeSpan.FromHours(Data.hourDelayInterval);
        if (HasBigPicture)
        {
            QorNotiControllers.SendRepeatBigPictureNotification(
                title, description, summary, timeDelayFormNow, interval, Files.PathOf(bigPictureFile), showWhenCollapsed: false,
                Data.iconIdentifierSmall, Data.iconIdentifierLarge, "Opened from QorSDK Big Picture Notification");
        }
        else
        {
            QorNotiControllers.SendRepeatNotification(
                title, description, bigPictureNotificationTime, interval,
                Data.iconIdentifierSmall, Data.iconIdentifierLarge, "Opened from QorSDK Repeat Notification");
        }
    }
}
