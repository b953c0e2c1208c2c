using System.Globalization;

namespace SixthSlice.Game.Core.Helpers;

/// <summary>The texts of countdowns; one that has run out reads as zero.</summary>
public static class TimeHelper
{
    /// <summary>"2 : 05" in minutes and seconds, or from an hour on "1:05" in hours and minutes.</summary>
    public static string ConverSecondtoDate(long seconds) => Countdown.Brief(seconds).ToString();

    /// <summary>"2 : 05" or "1 : 02 : 05".</summary>
    public static string ConverSecondtoDateSpace(long seconds) => Countdown.Spaced(seconds).ToString();

    /// <summary>"2:05" or "1:02:05".</summary>
    public static string ConverSecondtoDate2(long seconds) => Countdown.Tight(seconds).ToString();

    /// <summary>"1d 02h 05m", "2h 05m", "2h", "5m 09s" or "9s".</summary>
    public static string ConverSecondtoDate4(long seconds) => Countdown.Lettered(seconds).ToString();

    /// <summary>A number of seconds as a span.</summary>
    public static TimeSpan ConvertSecondToTimeSpan(long seconds) => TimeSpan.FromSeconds(seconds);

    internal static TimeSpan Left(long seconds) =>
        ConvertSecondToTimeSpan(Math.Clamp(seconds, 0, (long)TimeSpan.MaxValue.TotalSeconds));
}

/// <summary>
/// The time left on a countdown, in one of the game's four ways of writing it. Written into a label with
/// <see cref="Label.Say"/>, it is formatted in place, so that a countdown that ticks on an idle screen allocates nothing.
/// </summary>
public readonly struct Countdown : ISpanFormattable
{
    private readonly TimeSpan _left;
    private readonly Kind _kind;

    private Countdown(long seconds, Kind kind) => (_left, _kind) = (TimeHelper.Left(seconds), kind);

    private enum Kind { Brief, Spaced, Tight, Lettered }

    /// <summary>"2 : 05" in minutes and seconds, or from an hour on "1:05" in hours and minutes.</summary>
    public static Countdown Brief(long seconds) => new(seconds, Kind.Brief);

    /// <summary>"2 : 05" or "1 : 02 : 05".</summary>
    public static Countdown Spaced(long seconds) => new(seconds, Kind.Spaced);

    /// <summary>"2:05" or "1:02:05".</summary>
    public static Countdown Tight(long seconds) => new(seconds, Kind.Tight);

    /// <summary>"1d 02h 05m", "2h 05m", "2h", "5m 09s" or "9s".</summary>
    public static Countdown Lettered(long seconds) => new(seconds, Kind.Lettered);

    /// <inheritdoc/>
    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
    {
        var left = _left;
        var culture = CultureInfo.InvariantCulture;
        return _kind switch
        {
            Kind.Brief => left.TotalHours < 1
                ? destination.TryWrite(culture, $"{left.Minutes} : {left.Seconds:D2}", out charsWritten)
                : destination.TryWrite(culture, $"{left.Hours}:{left.Minutes:D2}", out charsWritten),
            Kind.Spaced => Clock(destination, " : ", out charsWritten),
            Kind.Tight => Clock(destination, ":", out charsWritten),
            _ => left switch
            {
                { Days: > 0 } => destination.TryWrite(culture, $"{left.Days}d {left.Hours:D2}h {left.Minutes:D2}m", out charsWritten),
                { Hours: > 0, Minutes: > 0 } => destination.TryWrite(culture, $"{left.Hours}h {left.Minutes:D2}m", out charsWritten),
                { Hours: > 0 } => destination.TryWrite(culture, $"{left.Hours}h", out charsWritten),
                { Minutes: > 0 } => destination.TryWrite(culture, $"{left.Minutes}m {left.Seconds:D2}s", out charsWritten),
                _ => destination.TryWrite(culture, $"{left.Seconds}s", out charsWritten),
            },
        };
    }

    /// <inheritdoc/>
    public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

    /// <inheritdoc/>
    public override string ToString()
    {
        Span<char> text = stackalloc char[32];
        return TryFormat(text, out var length, default, null) ? new string(text[..length]) : "";
    }

    private bool Clock(Span<char> destination, string colon, out int charsWritten) => _left.TotalHours < 1
        ? destination.TryWrite(CultureInfo.InvariantCulture, $"{_left.Minutes}{colon}{_left.Seconds:D2}", out charsWritten)
        : destination.TryWrite(CultureInfo.InvariantCulture, $"{_left.Hours}{colon}{_left.Minutes:D2}{colon}{_left.Seconds:D2}", out charsWritten);
}
