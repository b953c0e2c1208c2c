namespace SixthSlice.Game.Core.Helpers;

/// <summary>The texts of countdowns; one that has run out reads as zero.</summary>
public static class TimeHelper
{
    /// <summary>"2 : 05" in minutes and seconds, or from an hour on "1:05" in hours and minutes.</summary>
    public static string ConverSecondtoDate(long seconds)
    {
        var left = Left(seconds);
        return left.TotalHours < 1 ? $"{left.Minutes} : {left.Seconds:D2}" : $"{left.Hours}:{left.Minutes:D2}";
    }

    /// <summary>"2 : 05" or "1 : 02 : 05".</summary>
    public static string ConverSecondtoDateSpace(long seconds) => ClockText(Left(seconds), " : ");

    /// <summary>"2:05" or "1:02:05".</summary>
    public static string ConverSecondtoDate2(long seconds) => ClockText(Left(seconds), ":");

    /// <summary>"1d 02h 05m", "2h 05m", "2h", "5m 09s" or "9s".</summary>
    public static string ConverSecondtoDate4(long seconds) => Left(seconds) switch
    {
        { Days: > 0 } left => $"{left.Days}d {left.Hours:D2}h {left.Minutes:D2}m",
        { Hours: > 0, Minutes: > 0 } left => $"{left.Hours}h {left.Minutes:D2}m",
        { Hours: > 0 } left => $"{left.Hours}h",
        { Minutes: > 0 } left => $"{left.Minutes}m {left.Seconds:D2}s",
        var left => $"{left.Seconds}s",
    };

    /// <summary>A number of seconds as a span.</summary>
    public static TimeSpan ConvertSecondToTimeSpan(long seconds) => TimeSpan.FromSeconds(seconds);

    private static TimeSpan Left(long seconds) =>
        ConvertSecondToTimeSpan(Math.Clamp(seconds, 0, (long)TimeSpan.MaxValue.TotalSeconds));

    private static string ClockText(TimeSpan left, string colon) => left.TotalHours < 1
        ? $"{left.Minutes}{colon}{left.Seconds:D2}"
        : $"{left.Hours}{colon}{left.Minutes:D2}{colon}{left.Seconds:D2}";
}
