using System.Collections;

namespace SixthSlice.Engine.Graph;

/// <summary>A read-only view of a list that <c>foreach</c> walks without allocating.</summary>
public readonly struct ReadOnlyList<T>(List<T> items) : IReadOnlyList<T>
{
    /// <inheritdoc/>
    public int Count => items.Count;

    /// <inheritdoc/>
    public T this[int index] => items[index];

    /// <summary>Walks the items in order.</summary>
    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
