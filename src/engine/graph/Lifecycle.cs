namespace SixthSlice.Engine.Graph;

/// <summary>Keeps the running components in order, and starts, steps and destroys them when the frame says so.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Running = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static readonly Stack<List<Component>> SpareLists = [];

    public static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            Unstarted.Enqueue(component);
        if (component.IsListed)
            return;
        component.IsListed = true;
        Running.Add(component);
    }

    public static void Doom(SceneObject doomed) => Doomed.Enqueue(doomed);

    public static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
            component.RunStart();
    }

    /// <summary>Calls a hook on every running component; one that throws does not keep the rest from theirs.</summary>
    public static void Broadcast(Action<Component> hook)
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            if (Running[i].IsRunning)
                Faults.Guard(Running[i], hook);
        }
    }

    public static void Sweep()
    {
        while (Doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
            {
                component.Dispose();
                component.Node.Remove(component);
            }
            else
            {
                doomed.Node.DestroyNow();
            }
        }
        Running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    // Activation hooks activate other nodes in turn, so each activation needs a list of its own.
    public static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    public static void ReturnList(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }
}
