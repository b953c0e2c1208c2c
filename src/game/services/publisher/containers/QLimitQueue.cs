namespace SixthSlice.Game.Services.Publisher.Containers;

/// <summary>A queue that drops its oldest item once it holds more than the limit, so it keeps the limit plus one.</summary>
public sealed class QLimitQueue<T>(int maxSize) : QQueue<T>
{
    /// <inheritdoc/>
    public override void Enqueue(T item)
    {
        lock (Gate)
        {
            if (Count > maxSize)
                TryDequeue(out _);

            base.Enqueue(item);
        }
    }
}
