using System.Diagnostics;
using System.Globalization;

namespace SixthSlice.Game.Services.Publisher;

/// <summary>Time in the forms that the publisher's servers use.</summary>
public static class QTime
{
    /// <summary>Unix time in milliseconds.</summary>
    public static long CurrentTimeMillis() => Clock.UnixMilliseconds;

    /// <summary>Unix time in seconds.</summary>
    public static long CurrentTimeSec() => Clock.UnixSeconds;

    /// <summary>A reading in nanoseconds that never goes back.</summary>
    public static long NanoTime() => Stopwatch.GetElapsedTime(0).Ticks * TimeSpan.NanosecondsPerTick;

    /// <summary>A date as "yyyy-MM-dd".</summary>
    public static string DateToString(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Reads a date, the same way in every culture.</summary>
    public static DateTime StringToDate(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
