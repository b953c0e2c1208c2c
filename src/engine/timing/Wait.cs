namespace SixthSlice.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly WaitKind _kind;
    private readonly double _until;
    private readonly object? _subject;

    private Wait(WaitKind kind, double until = 0, object? subject = null) => (_kind, _until, _subject) = (kind, until, subject);

    private enum WaitKind { Frame, EndOfFrame, GameTime, RealTime, Condition, Nested }

    /// <summary>Until the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>Until everything else in this frame has run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal bool IsForEndOfFrame => _kind == WaitKind.EndOfFrame;

    internal IEnumerator<Wait>? Nested => _subject as IEnumerator<Wait>;

    internal bool IsAlreadyMet => _kind == WaitKind.Condition && IsOver;

    internal bool IsOver => _kind switch
    {
        WaitKind.GameTime => Time.Now >= _until - Time.Tolerance,
        WaitKind.RealTime => Time.RealNow >= _until - Time.Tolerance,
        WaitKind.Condition => ((Func<bool>)_subject!)(),
        _ => true,
    };

    /// <summary>For some seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.Now + seconds);

    /// <summary>For some seconds of real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.RealNow + seconds);

    /// <summary>Until a condition holds; no time at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>While a condition holds.</summary>
    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs further steps as part of this routine; steps that never wait cost no frame.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until a routine that runs by itself has ended or was stopped.</summary>
    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    /// <summary>Until a tween has completed or was killed.</summary>
    public static Wait For(Tween tween) => While(() => tween.IsActive);
}
