namespace SixthSlice.Engine.Platform;

/// <summary>Runs work off the main thread, and remembers it so that the main thread can let it catch up.</summary>
public static class Workers
{
    private static readonly List<Task> Started = [];

    /// <summary>Hands work to the thread pool.</summary>
    public static void Run(Action work) => Remember(Task.Run(work));

    /// <summary>Starts work at once on a thread of its own, which does not keep the process alive.</summary>
    public static void RunOnOwnThread(Action work) => Remember(Task.Factory.StartNew(work, TaskCreationOptions.LongRunning));

    /// <summary>Blocks until the work started since the last call has ended, or the real-time limit has passed.</summary>
    public static void CatchUp(TimeSpan limit)
    {
        Task[] tasks;
        lock (Started)
        {
            tasks = [.. Started];
            Started.Clear();
        }

        if (tasks.Length > 0)
            Task.WaitAny([Task.WhenAll(tasks)], limit);
    }

    private static void Remember(Task task)
    {
        lock (Started)
        {
            Started.RemoveAll(static started => started.IsCompleted);
            Started.Add(task);
        }
    }
}
