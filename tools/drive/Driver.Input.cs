namespace SixthSlice.Drive;

public partial class Driver
{
    private const float DragSeconds = 12f / FrameRate;

    /// <summary>A drag pauses before it lets go, so that what follows the pointer arrives and nothing is flung.</summary>
    private const float DragRestSeconds = 8f / FrameRate;

    /// <summary>How long a tap waits for its control to come in, and for the click lock to lift, in seconds.</summary>
    private const float TapPatience = 4;

    private const float StillDistance = 2;
    private const int MostWheelTurns = 8;

    /// <summary>Presses and releases at a point of the screen.</summary>
    public Driver Tap(Vector2 point)
    {
        Pointer.Press(point);
        Step(2);
        Pointer.Release(point);
        return Step(2);
    }

    /// <summary>Taps the control named "Name" or "Parent/Name", after scrolling it into view.</summary>
    public Driver Tap(string name)
    {
        Control? found = null;
        if (!TryUntil(() => !GameView.IsAnimating && (found = Control.Find(name)) is { IsReachable: true }, TapPatience))
        {
            var problem = GameView.IsAnimating ? "is locked by an animation" : found?.Obstacle ?? "is not on the screen";
            throw new DriveException($"\"{name}\" {problem}. {Situation()}");
        }
        return Tap(found!);
    }

    /// <summary>Taps a control, after scrolling it into view.</summary>
    public Driver Tap(Control control)
    {
        WaitUntilStill(control);
        ScrollIntoView(control);
        return Tap(control.FreePoint ?? throw new DriveException($"\"{control.Name}\" {control.Obstacle}. {Situation()}"));
    }

    /// <summary>Presses at one point of the screen, moves to another and lets go.</summary>
    public Driver Drag(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        Step(2);
        var frames = FramesIn(DragSeconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Step(FramesIn(DragRestSeconds));
        Pointer.Release(to);
        return Step(2);
    }

    /// <summary>Types a text.</summary>
    public Driver Type(string text)
    {
        Keyboard.Type(text);
        return Step();
    }

    /// <summary>Presses a key.</summary>
    public Driver Press(Key key)
    {
        Keyboard.Press(key);
        return Step();
    }

    // A control that is still sliding in would be gone from under the pointer by the time it is let go.
    private void WaitUntilStill(Control control)
    {
        for (var frame = 0; frame < FramesPerSecond; frame++)
        {
            var before = control.Center;
            Step();
            if (Vector2.Distance(before, control.Center) < StillDistance)
                return;
        }
    }

    private void ScrollIntoView(Control control)
    {
        for (var turn = 0; turn < MostWheelTurns && control.FreePoint is null; turn++)
        {
            if (control.NextScroll() is not var (view, point, distance))
                return;

            Pointer.Move(point);
            Pointer.Wheel(-distance / ScrollView.WheelStep);
            Step();
            TryUntil(() => !view.IsMoving, TapPatience);
        }
    }
}
