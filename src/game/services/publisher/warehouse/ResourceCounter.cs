namespace SixthSlice.Game.Services.Publisher.Warehouse;

/// <summary>Sums like resource flows, and turns the sums into records every few seconds.</summary>
public sealed class ResourceCounter : QSingleton<ResourceCounter>
{
    private static readonly TimeSpan FlushPeriod = TimeSpan.FromSeconds(5);

    private readonly QConcurrentDict<ResourceInfo, long> _countMap = new();

    /// <summary>Starts flushing.</summary>
    public ResourceCounter()
    {
        QuillMain.Instance.OnGameStop += FlushAndStore;
        new ScheduleAction(new WaitInit(FlushCountMap), FlushPeriod).Schedule();
    }

    /// <summary>Adds an amount to the sum of its kind.</summary>
    public void Summarize(FlowType flowType, string? itemType, string? itemId, string? currency, long amount) =>
        _countMap.Compute(new ResourceInfo(flowType, itemType ?? "", itemId ?? "", currency ?? ""), (_, sum) => sum + amount);

    private void FlushCountMap()
    {
        foreach (var flow in _countMap.Snapshot().Keys)
        {
            if (_countMap.Remove(flow, out var sum))
                MessageSender.Instance.Enqueue(new DwhResourceLog(flow, sum));
        }
    }

    // The sender may have stored its queue already, or not exist yet; either way the last sums must reach the store.
    private void FlushAndStore(object? sender, EventArgs args)
    {
        FlushCountMap();
        MessageSender.Instance.SaveRequest();
    }
}
