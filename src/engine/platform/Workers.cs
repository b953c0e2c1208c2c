namespace SixthSlice.Engine.Platform;

/// <summary>Runs work off the main thread, and remembers it so that the main thread can let it catch up.</summary>
public static class Workers
{
    private static readonly List<Task> Started = [];

    // Small jobs that come back again and again go to one worker that lives as long as the game, in the order given,
    // so that handing one over costs no allocation.
    private static readonly Queue<Action> Jobs = [];
    private static Thread? _worker;

    // Jobs are numbered as they are handed over, and the worker ends them in that order.
    private static long _handedOver;
    private static long _ended;
    private static long _caughtUpTo;

    /// <summary>Hands work to the long-lived worker, which does one job after another.</summary>
    public static void Run(Action work)
    {
        lock (Jobs)
        {
            Jobs.Enqueue(work);
            _handedOver++;
            _worker ??= StartWorker();
            Monitor.PulseAll(Jobs);
        }
    }

    /// <summary>Starts work at once on a thread of its own, which does not keep the process alive.</summary>
    public static void RunOnOwnThread(Action work) => Remember(Task.Factory.StartNew(work, TaskCreationOptions.LongRunning));

    /// <summary>
    /// Blocks until the work started since the last call has ended, or the real-time limit has passed. Work that waits
    /// behind a job of an earlier call, such as a request to a slow server, is not waited for: that job has had its time.
    /// </summary>
    public static void CatchUp(TimeSpan limit) => CatchUp(limit, isAll: false);

    /// <summary>Blocks until all the work handed over so far has ended, or the real-time limit has passed.</summary>
    public static void Finish(TimeSpan limit) => CatchUp(limit, isAll: true);

    private static void CatchUp(TimeSpan limit, bool isAll)
    {
        var deadline = Environment.TickCount64 + (long)limit.TotalMilliseconds;
        Task[] tasks;
        lock (Started)
        {
            tasks = [.. Started];
            Started.Clear();
        }

        if (tasks.Length > 0)
            Task.WaitAny([Task.WhenAll(tasks)], limit);

        lock (Jobs)
        {
            var (earlier, mine) = (isAll ? 0 : _caughtUpTo, _handedOver);
            _caughtUpTo = mine;
            while (_ended < mine && _ended >= earlier && Environment.TickCount64 < deadline)
                Monitor.Wait(Jobs, TimeSpan.FromMilliseconds(deadline - Environment.TickCount64));
        }
    }

    private static Thread StartWorker()
    {
        var worker = new Thread(Work) { IsBackground = true, Name = "Worker" };
        worker.Start();
        return worker;
    }

    private static void Work()
    {
        while (true)
        {
            Action job;
            lock (Jobs)
            {
                while (Jobs.Count == 0)
                    Monitor.Wait(Jobs);
                job = Jobs.Dequeue();
            }

            try
            {
                job();
            }
            catch (Exception)
            {
                // A job keeps its own failure, as the actions do; one that throws must not stop those after it.
            }
            finally
            {
                lock (Jobs)
                {
                    _ended++;
                    Monitor.PulseAll(Jobs);
                }
            }
        }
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
