using System.Diagnostics;
using System.Text;

namespace SixthSlice.Engine.Storage;

// Files written in the background: the game thread hands over the bytes and goes on, one writer replaces the files in
// the order they were first asked for, and a file asked for again before its turn is written once, with the newest
// bytes. Until a file is on the disk, reading it gives the bytes that are on their way, so no one sees an older one.
public static partial class Files
{
    private static readonly object Waiting = new();
    private static readonly Dictionary<string, Handover> Handovers = [];
    private static readonly List<string> Turns = [];
    private static readonly HashSet<string> Refused = [];
    private static string? _replacing;
    private static bool _isWriting;

    /// <summary>Raised on the writer's thread when it has replaced a file, with the file's absolute path and how long that took.</summary>
    public static event Action<string, TimeSpan>? Written;

    /// <summary>
    /// Raised on the writer's thread when the disk refuses a file while it takes all others, with the file's absolute
    /// path and why; not again until every refused file has been written.
    /// </summary>
    public static event Action<string, Exception>? Refusing;

    /// <summary>The files whose newest bytes are not on the disk: refused there, or still on their way.</summary>
    public static IReadOnlyList<string> Unwritten
    {
        get
        {
            lock (Waiting)
                return [.. Refused.Union(Turns).Order(StringComparer.Ordinal)];
        }
    }

    /// <summary>Replaces a file with UTF-8 text in the background, all or nothing.</summary>
    public static void WriteTextLater(string path, string text, Action<Exception>? failed = null) =>
        WriteBytesLater(path, Encoding.UTF8.GetBytes(text), failed);

    /// <summary>
    /// Replaces a file in the background, all or nothing, with bytes that the caller no longer touches; a failure is told
    /// to <paramref name="failed"/> on the writer's thread.
    /// </summary>
    public static void WriteBytesLater(string path, byte[] bytes, Action<Exception>? failed = null)
    {
        var target = PathOf(path);
        lock (Waiting)
        {
            Handovers[target] = new Handover(bytes, failed);
            if (!Turns.Contains(target))
                Turns.Add(target);
            if (_isWriting)
                return;

            _isWriting = true;
            Workers.RunOnOwnThread(WriteWaiting);
        }
    }

    /// <summary>Blocks until every file handed over has been written, or the real-time limit has passed.</summary>
    /// <returns>Whether all of them were written.</returns>
    public static bool FinishWriting(TimeSpan limit)
    {
        var deadline = Environment.TickCount64 + (long)limit.TotalMilliseconds;
        lock (Waiting)
        {
            while (_isWriting && Environment.TickCount64 < deadline)
                Monitor.Wait(Waiting, TimeSpan.FromMilliseconds(deadline - Environment.TickCount64));
            return !_isWriting;
        }
    }

    private static bool IsWaiting(string target)
    {
        lock (Waiting)
            return Handovers.ContainsKey(target);
    }

    private static byte[]? WaitingBytes(string target)
    {
        lock (Waiting)
            return Handovers.TryGetValue(target, out var handover) ? [.. handover.Bytes] : null;
    }

    // A file written or deleted at once is newer than what waits for it: that is dropped, and one being written is let finish.
    private static void Overtake(string target)
    {
        lock (Waiting)
        {
            if (Turns.Remove(target))
                Handovers.Remove(target);
            while (_replacing == target)
                Monitor.Wait(Waiting);
        }
    }

    private static void WriteWaiting()
    {
        while (TakeTurn() is var (target, handover))
        {
            var start = Stopwatch.GetTimestamp();
            Exception? failure = null;
            try
            {
                Replace(target, handover.Bytes);
            }
            catch (Exception error)
            {
                failure = error;
            }

            bool isFirstRefusal;
            lock (Waiting)
            {
                // Asked for again while it was being written, the file keeps the newer bytes, which have a turn of their own.
                if (ReferenceEquals(Handovers.GetValueOrDefault(target), handover))
                    Handovers.Remove(target);
                _replacing = null;
                isFirstRefusal = NoteRefusal(target, failure);
                Monitor.PulseAll(Waiting);
            }

            Tell(handover, target, failure, isFirstRefusal, Stopwatch.GetElapsedTime(start));
        }
    }

    // A file written or deleted at once has nothing left on its way.
    private static void Forgive(string target)
    {
        lock (Waiting)
            Refused.Remove(target);
    }

    // Each file says once in the log that the disk refused it, and once that it took it again, and the game hears of the
    // first refusal of a spell in which one or more files are refused.
    private static bool NoteRefusal(string target, Exception? failure)
    {
        var name = Path.GetFileName(target);
        if (failure is null)
        {
            if (Refused.Remove(target))
                Console.Error.WriteLine($"The file {name} is written again.");
            return false;
        }

        var isFirst = Refused.Count == 0;
        if (Refused.Add(target))
            Console.Error.WriteLine($"Warning: the disk refused the file {target} ({failure.Message.TrimEnd('.')}); the game keeps trying.");
        return isFirst;
    }

    // What a listener does wrong must not stop the files that wait behind this one.
    private static void Tell(Handover handover, string target, Exception? failure, bool isFirstRefusal, TimeSpan taken)
    {
        try
        {
            if (isFirstRefusal)
                Refusing?.Invoke(target, failure!);
            if (failure is not null)
                handover.Failed?.Invoke(failure);
            else
                Written?.Invoke(target, taken);
        }
        catch (Exception)
        {
        }
    }

    private static (string Target, Handover Handover)? TakeTurn()
    {
        lock (Waiting)
        {
            if (Turns.Count == 0)
            {
                _isWriting = false;
                Monitor.PulseAll(Waiting);
                return null;
            }

            var target = Turns[0];
            Turns.RemoveAt(0);
            _replacing = target;
            return (target, Handovers[target]);
        }
    }

    private sealed record Handover(byte[] Bytes, Action<Exception>? Failed);
}
