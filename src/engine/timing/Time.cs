namespace SixthSlice.Engine.Timing;

/// <summary>The frame clock. Game time follows <see cref="Scale"/> and holds; real time never stops.</summary>
public static class Time
{
    /// <summary>Sums of frame times miss round numbers by a hair; a wait this close to its end is over.</summary>
    internal const float Tolerance = 1e-4f;

    private static int _holds;

    /// <summary>The seconds of game time that this frame took.</summary>
    public static float Delta { get; private set; }

    /// <summary>The seconds of real time that this frame took.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>The seconds of game time since launch.</summary>
    public static double Now { get; private set; }

    /// <summary>The seconds of real time since launch.</summary>
    public static double RealNow { get; private set; }

    /// <summary>The number of the current frame.</summary>
    public static int Frame { get; private set; }

    /// <summary>How fast game time runs.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The frames a second that the game would like the host to run.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether something, such as an ad, is holding game time.</summary>
    public static bool IsHeld => _holds > 0;

    /// <summary>Stops game time until the result is disposed.</summary>
    public static IDisposable Hold() => new TimeHold();

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = IsHeld ? 0 : seconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    private sealed class TimeHold : IDisposable
    {
        private bool _isReleased;

        public TimeHold() => _holds++;

        public void Dispose()
        {
            if (!_isReleased)
                _holds--;
            _isReleased = true;
        }
    }
}
