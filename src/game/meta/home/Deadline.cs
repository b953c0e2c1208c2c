namespace SixthSlice.Game.Meta.Home;

/// <summary>A stored UTC stamp read once per change, for the countdowns that are redrawn every frame.</summary>
public sealed class Deadline
{
    private string? _stamp;
    private DateTime _time;

    /// <summary>The whole seconds left until the stamp, cut down, and negative once it has passed.</summary>
    public long SecondsLeft(string? stamp)
    {
        if (stamp != _stamp)
            (_stamp, _time) = (stamp, SaveTime.Read(stamp));
        return SecondsUntil(_time);
    }

    /// <summary>The whole seconds left until a UTC time, cut down.</summary>
    public static long SecondsUntil(DateTime time) => (long)Math.Truncate((time - Clock.UtcNow).TotalSeconds);

    /// <summary>The whole seconds left until the next UTC midnight.</summary>
    public static long SecondsToMidnight() => SecondsUntil(SaveTime.MidnightAfter(Clock.UtcNow));
}
