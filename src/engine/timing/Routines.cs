namespace SixthSlice.Engine.Timing;

/// <summary>Resumes every routine in the order in which they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    /// <summary>Runs a routine that belongs to the application, and so outlives every scene.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Start(Stage.Root, steps);

    /// <summary>Runs a routine for an owner, the first step at once. Nothing runs for an inactive owner.</summary>
    public static Routine Start(SceneObject owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Calls an action on the next frame, whatever happens to the scene.</summary>
    public static Routine NextFrame(Action action) => NextFrame(Stage.Root, action);

    /// <summary>Calls an action on the next frame, if its owner is still active then.</summary>
    public static Routine NextFrame(SceneObject owner, Action action) => After(owner, Wait.NextFrame, action);

    /// <summary>Calls an action when a wait is over, if its owner has stayed active.</summary>
    public static Routine After(SceneObject owner, Wait wait, Action action) => Start(owner, CallAfter(wait, action));

    internal static void StopAll(SceneObject owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal static void Step() => Poll(isEndOfFrame: false);

    internal static void StepEndOfFrame()
    {
        Poll(isEndOfFrame: true);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Poll(bool isEndOfFrame)
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
            Running[i].Poll(isEndOfFrame);
    }

    private static IEnumerator<Wait> CallAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
