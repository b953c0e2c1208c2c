using System.Diagnostics.CodeAnalysis;

namespace SixthSlice.Game.Services.Publisher.Containers;

/// <summary>A first-in, first-out queue that any thread may use.</summary>
public class QQueue<T>
{
    private readonly LinkedList<T> _items = [];
    private int _changes;

    /// <summary>How many items are waiting.</summary>
    public int Count
    {
        get
        {
            lock (Gate)
                return _items.Count;
        }
    }

    /// <summary>How many times items have come or gone; a change of it says that the queue is not as it was.</summary>
    public int Changes
    {
        get
        {
            lock (Gate)
                return _changes;
        }
    }

    /// <summary>Held while the queue is read or changed.</summary>
    protected Lock Gate { get; } = new();

    /// <summary>Appends an item.</summary>
    public virtual void Enqueue(T item)
    {
        lock (Gate)
        {
            _items.AddLast(item);
            _changes++;
        }
    }

    /// <summary>Appends items in their order.</summary>
    public void EnqueueAll(IEnumerable<T> items)
    {
        foreach (var item in items)
            Enqueue(item);
    }

    /// <summary>Takes the oldest item, if there is one.</summary>
    public bool TryDequeue([MaybeNullWhen(false)] out T item)
    {
        lock (Gate)
        {
            if (_items.First is not { } oldest)
            {
                item = default;
                return false;
            }

            _items.RemoveFirst();
            _changes++;
            item = oldest.Value;
            return true;
        }
    }

    /// <summary>Takes an item out, wherever it waits.</summary>
    public void Remove(T item)
    {
        lock (Gate)
        {
            if (_items.Remove(item))
                _changes++;
        }
    }

    /// <summary>Moves the items that pass a test into a list, oldest first; the others keep their places.</summary>
    public void TakeWhere(Predicate<T> isTaken, List<T> taken)
    {
        lock (Gate)
        {
            for (var node = _items.First; node is not null;)
            {
                var next = node.Next;
                if (isTaken(node.Value))
                {
                    _items.Remove(node);
                    _changes++;
                    taken.Add(node.Value);
                }
                node = next;
            }
        }
    }

    /// <summary>Takes every item out, oldest first.</summary>
    public List<T> Clear()
    {
        lock (Gate)
        {
            List<T> items = [.. _items];
            _items.Clear();
            _changes += items.Count;
            return items;
        }
    }

    /// <summary>The items, oldest first, left in the queue.</summary>
    public List<T> Copy()
    {
        lock (Gate)
            return [.. _items];
    }
}
