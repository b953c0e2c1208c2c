namespace SixthSlice.Engine.UI;

/// <summary>The mouse or the one finger. The host queues its events, and the game sees at most one press or release a frame.</summary>
public static class Pointer
{
    private static readonly Queue<(Kind Kind, Vector2 Value)> Queued = [];

    /// <summary>Raised at every press with the graphic under it, or null, before any handler hears of it.</summary>
    public static event Action<Graphic?>? Pressing;

    private enum Kind { Move, Press, Release, Cancel, Wheel }

    /// <summary>Where the pointer is on the <see cref="Screen"/>.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far it moved in this frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Whether it is held down.</summary>
    public static bool IsDown { get; private set; }

    /// <summary>Whether it went down in this frame.</summary>
    public static bool WasPressed { get; private set; }

    /// <summary>Whether it came up, or its press was cancelled, in this frame.</summary>
    public static bool WasReleased { get; private set; }

    /// <summary>Whether events are waiting for later frames.</summary>
    public static bool HasQueuedEvents => Queued.Count > 0;

    /// <summary>Queues a move to a point of the screen.</summary>
    public static void Move(Vector2 point) => Queued.Enqueue((Kind.Move, point));

    /// <summary>Queues a press at a point of the screen.</summary>
    public static void Press(Vector2 point) => Queued.Enqueue((Kind.Press, point));

    /// <summary>Queues a release at a point, which may lie outside the screen.</summary>
    public static void Release(Vector2 point) => Queued.Enqueue((Kind.Release, point));

    /// <summary>Queues the end of any press, as a release that clicks nothing.</summary>
    public static void Cancel() => Queued.Enqueue((Kind.Cancel, default));

    /// <summary>Queues a turn of the wheel; positive is away from the player.</summary>
    public static void Wheel(float notches) => Queued.Enqueue((Kind.Wheel, new Vector2(0, notches)));

    /// <summary>The nearest running handler of a kind at or above a graphic.</summary>
    public static T? HandlerFor<T>(Graphic? graphic) where T : class => PointerRouter.Find<T>(graphic?.Node);

    internal static void Step()
    {
        var before = Position;
        var isCancelled = false;
        WasPressed = WasReleased = false;
        while (!WasPressed && !WasReleased && Queued.TryDequeue(out var next))
        {
            isCancelled = next.Kind == Kind.Cancel;
            Take(next.Kind, next.Value);
        }
        Delta = WasPressed ? Vector2.Zero : Position - before;
        Faults.Guard(isCancelled, Route);
    }

    private static void Take(Kind kind, Vector2 value)
    {
        if (kind is Kind.Move or Kind.Press or Kind.Release)
            Position = value;
        if (kind == Kind.Wheel)
            Faults.Guard(value.Y, PointerRouter.Wheel);

        WasPressed = kind == Kind.Press && !IsDown;
        WasReleased = kind is Kind.Release or Kind.Cancel && IsDown;
        IsDown = WasPressed || (IsDown && !WasReleased);
    }

    private static void Route(bool isCancelled)
    {
        if (WasPressed)
        {
            var target = Canvas.TopmostAt(Position);
            Pressing?.Invoke(target);
            PointerRouter.Press(target);
        }
        else if (IsDown || WasReleased)
        {
            PointerRouter.Hold();
        }
        if (WasReleased)
            PointerRouter.Release(isCancelled);
    }
}
