/*
 * Holds the reminder's texts, pictures, icons and times, read from a packaged asset on the first
 * Load and shared from then on. If the asset yields nothing, a record of defaults with empty lists
 * takes its place, so callers need no null check.
 */
namespace SixthSlice.Game.Services.Notifications;

/// <summary>The kinds of daily reminder.</summary>
public enum NotiType
{
    SendRepeatNotification,
    SendRepeatBigPictureNotification,
}

/// <summary>The settings of the daily reminder.</summary>
public sealed record NotificationsData
{
    /// <summary>The packaged asset that these settings are read from.</summary>
    public const string AssetPath = "NotificationsDataRuntime";

    private static NotificationsData? _instance;

    public bool useForIos { get; init; }
    public bool useForAndroid { get; init; }
    public string iconIdentifierSmall { get; init; } = "icon_0";
    public string iconIdentifierLarge { get; init; } = "icon_1";
    public NotiType notificationType { get; init; } = NotiType.SendRepeatBigPictureNotification;
    public List<string> lstBigPictures { get; init; } = [];
    public List<NotificationsConfig> lstNotiTitle { get; init; } = [];
    public List<NotificationsConfig> lstNotiDescription { get; init; } = [];
    public List<NotificationsConfig> lstNotiSummary { get; init; } = [];
    /// <summary>
    /// Hour, minute and second together form a local time of day. With all three left at 0 the
    /// start is midnight, so the time left today is never above zero and no reminder is scheduled.
    /// </summary>
    public int hourNotiStart { get; init; }
    public int minuteNotiStart { get; init; }
    public int secondNotiStart { get; init; }
    public int hourDelayInterval { get; init; }

    /// <summary>The packaged settings, read once.</summary>
    public static NotificationsData Load() =>
        _instance ??= Resources.LoadSettings<NotificationsData>(AssetPath) ?? new NotificationsData();
}
