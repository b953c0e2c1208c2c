namespace SixthSlice.Drive;

/// <summary>A wall clock in UTC that moves only when it is told to.</summary>
public sealed class SimulatedClock(DateTimeOffset start) : TimeProvider
{
    private static readonly long Last = DateTimeOffset.MaxValue.UtcTicks;

    private long _ticks = start.UtcTicks;

    /// <inheritdoc/>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <inheritdoc/>
    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    /// <summary>Sets the clock, forward or back.</summary>
    public void Set(DateTimeOffset instant) => Interlocked.Exchange(ref _ticks, instant.UtcTicks);

    /// <summary>Lets time pass; at the calendar's last instant it stops, as a device's clock would not run past it.</summary>
    public void Advance(TimeSpan time)
    {
        long ticks;
        do
            ticks = Interlocked.Read(ref _ticks);
        while (Interlocked.CompareExchange(ref _ticks, Later(ticks, time.Ticks), ticks) != ticks);
    }

    private static long Later(long ticks, long span) => span <= Last - ticks ? ticks + span : Last;
}
