namespace SixthSlice.Desktop.Rendering;

/// <summary>What the graphics card holds for the engine's objects: made at first use, and freed when long unused.</summary>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> create, float keptSeconds = 8)
    where TKey : notnull
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];

    /// <summary>The resource for a key; asking for it keeps it alive.</summary>
    public TResource this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(create(key));
            entry.LastUsed = Time.RealNow;
            entry.KeptSeconds = keptSeconds;
            return entry.Resource;
        }
    }

    /// <summary>Makes the resource for a key ahead of its use, which keeps it only while it is asked for in every frame.</summary>
    public void Send(TKey key)
    {
        if (!_entries.ContainsKey(key))
            _entries[key] = new Entry(create(key)) { LastUsed = Time.RealNow, KeptSeconds = 0 };
    }

    /// <summary>Keeps the resource for a key alive while it is asked for in every frame, if there is one, and says whether there is.</summary>
    public bool Keep(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
            return false;
        (entry.LastUsed, entry.KeptSeconds) = (Time.RealNow, 0);
        return true;
    }

    /// <summary>
    /// Frees what has not been asked for in a while, or, given a number of seconds, what has not been asked for in that
    /// time whatever it was kept for; returns how many resources it freed.
    /// </summary>
    public int Sweep(float? keptSeconds = null)
    {
        var freed = 0;
        foreach (var (key, entry) in _entries)
        {
            if (Time.RealNow - entry.LastUsed <= (keptSeconds ?? entry.KeptSeconds))
                continue;
            entry.Resource.Dispose();
            _entries.Remove(key);
            freed++;
        }
        return freed;
    }

    private sealed class Entry(TResource resource)
    {
        public TResource Resource { get; } = resource;

        public double LastUsed { get; set; }

        public float KeptSeconds { get; set; }
    }
}
