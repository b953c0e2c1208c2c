using System.Diagnostics;

namespace SixthSlice.Desktop.Windowing;

/// <summary>Measures real frames and holds them to a target rate.</summary>
internal sealed class FramePacer
{
    // A sleep may overrun by about this much, which would miss the display's next refresh.
    private static readonly TimeSpan SleepSlack = TimeSpan.FromMilliseconds(1);

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _frameStart;
    private TimeSpan _due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var early = _due - _watch.Elapsed - SleepSlack;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);

        var now = _watch.Elapsed;
        var period = framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        var isBehind = now - _due > period;
        _due = (isBehind ? now : _due) + period;

        var elapsed = now - _frameStart;
        _frameStart = now;
        return (float)elapsed.TotalSeconds;
    }
}
