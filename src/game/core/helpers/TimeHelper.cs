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
        var text = new Writer(destination);
        var isShort = left.TotalHours < 1;
        switch (_kind)
        {
            case Kind.Brief when isShort:
                text.Pair(left.Minutes, " : ", left.Seconds);
                break;
            case Kind.Brief:
                text.Pair(left.Hours, ":", left.Minutes);
                break;
            case Kind.Spaced or Kind.Tight:
                var colon = _kind == Kind.Spaced ? " : " : ":";
                if (!isShort)
                    text.Pair(left.Hours, colon, left.Minutes);
                else
                    text.Put(left.Minutes);
                text.Put(colon);
                text.Put(left.Seconds, "D2");
                break;
            case Kind.Lettered when left.Days > 0:
                text.Pair(left.Days, "d ", left.Hours);
                text.Put("h ");
                text.Put(left.Minutes, "D2");
                text.Put("m");
                break;
            case Kind.Lettered when left.Hours > 0 && left.Minutes > 0:
                text.Pair(left.Hours, "h ", left.Minutes);
                text.Put("m");
                break;
            case Kind.Lettered when left.Hours > 0:
                text.Put(left.Hours);
                text.Put("h");
                break;
            case Kind.Lettered when left.Minutes > 0:
                text.Pair(left.Minutes, "m ", left.Seconds);
                text.Put("s");
                break;
            default:
                text.Put(left.Seconds);
                text.Put("s");
                break;
        }
        charsWritten = text.Fits ? text.Length : 0;
        return text.Fits;
    }

    /// <inheritdoc/>
    public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

    /// <inheritdoc/>
    public override string ToString()
    {
        Span<char> text = stackalloc char[32];
        return TryFormat(text, out var length, default, null) ? new string(text[..length]) : "";
    }

    // Numbers are written by their own method, not through a generic formatter, so that none is ever boxed.
    private ref struct Writer(Span<char> destination)
    {
        private readonly Span<char> _destination = destination;

        public int Length { get; private set; }

        public bool Fits { get; private set; } = true;

        public void Put(int number, string? format = null)
        {
            if (Fits && number.TryFormat(_destination[Length..], out var written, format, CultureInfo.InvariantCulture))
                Length += written;
            else
                Fits = false;
        }

        /// <summary>A number, a separator, and a second number of two digits.</summary>
        public void Pair(int first, string separator, int second)
        {
            Put(first);
            Put(separator);
            Put(second, "D2");
        }

        public void Put(string piece)
        {
            if (Fits && piece.TryCopyTo(_destination[Length..]))
                Length += piece.Length;
            else
                Fits = false;
        }
    }
}
