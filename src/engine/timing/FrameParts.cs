using System.Diagnostics;

namespace SixthSlice.Engine.Timing;

/// <summary>The kinds of work that a frame's time goes to.</summary>
public enum FramePart
{
    /// <summary>Whatever runs outside the parts below, such as the host's own work.</summary>
    Other,

    /// <summary>Stepping the scene: input, components, routines, tweens and physics.</summary>
    Step,

    /// <summary>Painting pictures and texts into pixels.</summary>
    Painting,

    /// <summary>Sending pixels, meshes and new render targets to the graphics card.</summary>
    Upload,

    /// <summary>Describing the picture, and drawing it on the graphics card.</summary>
    Drawing,
}

/// <summary>
/// Where the time of the current frame has gone so far, part by part, on the game's thread; what another part runs
/// inside one counts only towards the inner part. It allocates nothing, so that it may stay on in every frame.
/// </summary>
public static class FrameParts
{
    private static readonly long[] Ticks = new long[Enum.GetValues<FramePart>().Length];
    private static FramePart _current;
    private static long _since = Stopwatch.GetTimestamp();
    private static int _thread = Environment.CurrentManagedThreadId;

    /// <summary>Starts counting a new frame on the calling thread, which is the game's; each step does.</summary>
    public static void Restart()
    {
        Array.Clear(Ticks);
        _thread = Environment.CurrentManagedThreadId;
        _since = Stopwatch.GetTimestamp();
    }

    /// <summary>The time that a part has taken since the frame began.</summary>
    public static TimeSpan Of(FramePart part)
    {
        var ticks = Ticks[(int)part] + (part == _current ? Stopwatch.GetTimestamp() - _since : 0);
        return Stopwatch.GetElapsedTime(0, ticks);
    }

    /// <summary>Counts the time towards a part until the result is disposed; on other threads it does nothing.</summary>
    public static Scope Enter(FramePart part)
    {
        if (Environment.CurrentManagedThreadId != _thread || part == _current)
            return default;
        var outer = _current;
        SwitchTo(part);
        return new Scope(outer, isCounting: true);
    }

    private static void SwitchTo(FramePart part)
    {
        var now = Stopwatch.GetTimestamp();
        Ticks[(int)_current] += now - _since;
        (_current, _since) = (part, now);
    }

    /// <summary>The span of one part; disposing it goes back to the part around it.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly FramePart _outer;
        private readonly bool _isCounting;

        internal Scope(FramePart outer, bool isCounting) => (_outer, _isCounting) = (outer, isCounting);

        /// <inheritdoc/>
        public void Dispose()
        {
            if (_isCounting)
                SwitchTo(_outer);
        }
    }
}
