namespace SixthSlice.Game.Services.Publisher.Warehouse;

/// <summary>Queues records, sends them in the background, and keeps what is unsent over a stop.</summary>
public sealed class MessageSender : QSingleton<MessageSender>
{
    /// <summary>The key under which the queue is stored.</summary>
    public const string CachedRequestList = "Request_Queue";

    private const int QueueLimit = 100;
    private const int FailuresToBackOff = 3;

    private static readonly TimeSpan FlushPeriod = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan BackedOffPeriod = TimeSpan.FromSeconds(30);

    private readonly QLimitQueue<DataWrapper> _waitingQueue = new(QueueLimit);
    private readonly RepeatAction _flushing;

    /// <summary>Takes up the stored queue and starts flushing.</summary>
    public MessageSender()
    {
        _flushing = new RepeatAction(new UnitAction(FlushQueue), FlushPeriod);
        _flushing.Schedule();
        LoadRequests();
        QData.Instance.WriteAlongside(CachedRequestList, StoredWithWaiting, () => _waitingQueue.Changes);
        QuillMain.Instance.OnGameStop += (_, _) => SaveRequest();
        QuillMain.Instance.OnGameContinue += (_, _) => LoadRequests();
    }

    /// <summary>Has a worker create and queue a record, dated now, once the module's start-up has succeeded.</summary>
    public static void EnqueueWhenReady(Func<DwhMessage> create)
    {
        var now = QTime.CurrentTimeMillis();
        new WaitInit(() =>
        {
            var record = create();
            record.ClientCreateDate = now;
            Instance.Enqueue(record);
        }).Schedule();
    }

    /// <summary>Queues a record; a full queue drops its oldest.</summary>
    public void Enqueue(DwhMessage record) => _waitingQueue.Enqueue(record.Wrap());

    /// <summary>Moves the queue into the store, behind what an earlier call put there.</summary>
    public void SaveRequest() =>
        QData.Instance.Compute<List<DataWrapper>>(CachedRequestList, (_, stored) => [.. stored ?? [], .. _waitingQueue.Clear()]);

    // The file holds the queue as a stop would store it, so that a kill loses no record; the queue goes on in memory.
    private string StoredWithWaiting(string? stored)
    {
        List<DataWrapper> all = [.. Json.TryRead(stored, out List<DataWrapper>? kept) ? kept : [], .. _waitingQueue.Copy()];
        return Json.Write(all);
    }

    private void LoadRequests() => QData.Instance.ComputeIfPresent<List<DataWrapper>>(CachedRequestList, stored =>
    {
        _waitingQueue.EnqueueAll(stored.OfType<DataWrapper>());
        return [];
    });

    private void FlushQueue()
    {
        var fails = 0;
        while (fails < FailuresToBackOff && _waitingQueue.TryDequeue(out var wrapper))
        {
            if (wrapper.Send())
            {
                fails = 0;
                continue;
            }

            fails++;
            wrapper.FailCount++;
            _waitingQueue.Enqueue(wrapper);
        }

        if (fails == FailuresToBackOff)
            _flushing.TimeSpan = BackedOffPeriod;
    }
}
