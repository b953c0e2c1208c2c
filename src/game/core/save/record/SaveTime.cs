using System.Globalization;

namespace SixthSlice.Game.Core.Save.Record;

/// <summary>The two forms in which the save holds UTC times: stamps ("2030-01-15T12:00:00Z") and plain texts.</summary>
public static class SaveTime
{
    private const string StampFormat = "yyyy-MM-ddTHH:mm:ssZ";
    private const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <summary>The stamp of this moment.</summary>
    public static string Now => ToStamp(Clock.UtcNow);

    /// <summary>A UTC time as a stamp.</summary>
    public static string ToStamp(DateTime time) => time.ToString(StampFormat, CultureInfo.InvariantCulture);

    /// <summary>A UTC time as a plain text, "01/15/2030 12:00:00" in every culture.</summary>
    public static string ToPlainText(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>The UTC time of either form; a missing or unreadable one counts as now.</summary>
    public static DateTime Read(string? text) => TryRead(text, out var time) ? time : Clock.UtcNow;

    /// <summary>Reads either form; older saves hold their plain texts in the culture of the device.</summary>
    public static bool TryRead(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, Utc, out time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, Utc, out time);

    /// <summary>The first UTC midnight after a time; on the calendar's last day, its last instant, which never passes.</summary>
    public static DateTime MidnightAfter(DateTime time) => Later(time.Date, TimeSpan.FromDays(1));

    /// <summary>A time some span later, or the calendar's last instant when that would lie beyond it.</summary>
    public static DateTime Later(DateTime time, TimeSpan span) =>
        span.Ticks <= DateTime.MaxValue.Ticks - time.Ticks ? time + span : DateTime.MaxValue;

    /// <summary>Whole seconds from 1 January of year 1 to a time.</summary>
    public static long ToSeconds(DateTime time) => time.Ticks / TimeSpan.TicksPerSecond;
}
