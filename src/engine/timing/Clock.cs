namespace SixthSlice.Engine.Timing;

/// <summary>The wall clock, as the host tells it.</summary>
public static class Clock
{
    /// <summary>Where the time and the time zone come from.</summary>
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    /// <summary>The date and time in UTC.</summary>
    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>The date and time where the player is.</summary>
    public static DateTime LocalNow => Source.GetLocalNow().DateTime;

    /// <summary>The player's time zone.</summary>
    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    /// <summary>The seconds since 1970.</summary>
    public static long UnixSeconds => Source.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The milliseconds since 1970.</summary>
    public static long UnixMilliseconds => Source.GetUtcNow().ToUnixTimeMilliseconds();
}
