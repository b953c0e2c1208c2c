using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace SixthSlice.Game.Services.Publisher.Containers;

/// <summary>A map for any thread. A change holds its key's lock, which its callback may take again; reading takes none.</summary>
public sealed class QConcurrentDict<TKey, TValue> where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, TValue> _values = new();
    private readonly ConcurrentDictionary<TKey, Lock> _locks = new();

    /// <summary>The value under a key.</summary>
    public TValue this[TKey key]
    {
        get => _values[key];
        set => Compute(key, (_, _) => value);
    }

    /// <summary>The entries as they are at this moment.</summary>
    public Dictionary<TKey, TValue> Snapshot() => new(_values.ToArray());

    /// <summary>Whether a key has a value.</summary>
    public bool Contains(TKey key) => _values.ContainsKey(key);

    /// <summary>The value under a key, or the fallback.</summary>
    public TValue? GetOrDefault(TKey key, TValue? fallback = default) =>
        _values.TryGetValue(key, out var value) ? value : fallback;

    /// <summary>The value under a key, after storing the given one if there was none.</summary>
    public TValue GetOrSet(TKey key, TValue value) => ComputeIfAbsent(key, () => value);

    /// <summary>Stores and returns what a function makes of whether the key exists and of its old value.</summary>
    public TValue Compute(TKey key, Func<bool, TValue?, TValue> compute)
    {
        lock (LockOf(key))
            return _values[key] = compute(_values.TryGetValue(key, out var old), old);
    }

    /// <summary>The value under a key, after storing the function's if there was none.</summary>
    public TValue ComputeIfAbsent(TKey key, Func<TValue> first) => Compute(key, (exists, old) => exists ? old! : first());

    /// <summary>Replaces the value under a key with what a function makes of it; does nothing when there is none.</summary>
    public void ComputeIfPresent(TKey key, Func<TValue, TValue> compute)
    {
        lock (LockOf(key))
        {
            if (_values.TryGetValue(key, out var old))
                _values[key] = compute(old);
        }
    }

    /// <summary>Takes a key's value out of the map, if it has one.</summary>
    public bool Remove(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        lock (LockOf(key))
            return _values.TryRemove(key, out value);
    }

    private Lock LockOf(TKey key) => _locks.GetOrAdd(key, _ => new Lock());
}
