/*
 * Keeps the list of started tweens and advances them once per step. Killing only clears a tween's
 * running flag, and the entry leaves the list at the end of a step, so callbacks may start or kill
 * tweens meanwhile.
 */
namespace SixthSlice.Engine.Motion;

/// <summary>Steps every tween, in the order in which they were started.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    /// <summary>Calls an action after a real-time delay, whatever happens to the scene.</summary>
    public static Tween After(float seconds, Action action) => Stage.Root.After(seconds, action);

    internal static T Run<T>(T tween, SceneObject owner) where T : Tween
    {
        tween.Owner = owner;
        tween.IsRunning = true;
        // A restarted tween may still be listed; a second entry would step it twice.
        if (!tween.IsListed)
            Running.Add(tween);
        tween.IsListed = true;
        return tween;
    }

    internal static void Kill(SceneObject owner)
    {
        foreach (var tween in Running)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    internal static void KillUnder(Node node)
    {
        foreach (var tween in Running)
        {
            if (tween.IsRunning && tween.Owner?.Node.IsUnder(node) == true)
                tween.Kill();
        }
    }

    internal static void Step()
    {
        // Tweens started by callbacks land beyond this count and wait for the next step.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
            Step(Running[i]);
        // The predicate also updates the listed flag, so a dropped tween can be added again.
        Running.RemoveAll(static tween => !(tween.IsListed = tween.IsActive));
    }

    private static void Step(Tween tween)
    {
        try
        {
            tween.Step();
        }
        catch (Exception exception)
        {
            tween.Kill();
            Faults.Report(exception);
        }
    }
}
