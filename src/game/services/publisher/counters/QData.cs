namespace SixthSlice.Game.Services.Publisher.Counters;

/// <summary>
/// The module's own store: each value as JSON text, kept in memory and written to its file at every stop, and at the
/// end of any frame in which a value changed.
/// </summary>
public sealed class QData : QSingleton<QData>, IQEssential
{
    // Changes closer together than this are gathered into one write.
    private const double GatherSeconds = 0.2;

    private readonly QFile _file = new("Sdk/Data");
    private readonly QConcurrentDict<string, string> _cache = new();
    private readonly Lock _adding = new();
    private Alongside[] _alongside = [];
    private int _changes;
    private int _writtenChanges;
    private double _nextWriteAt;

    /// <summary>Reads the file; a missing one gives an empty store, and so does a damaged one, which is kept aside.</summary>
    public QData()
    {
        foreach (var (key, text) in DamagedFiles.ReadJson<Dictionary<string, string?>>(_file.GetFilePath()) ?? [])
        {
            if (text is not null)
                _cache[key] = text;
        }

        Runtime.FrameEnded += WriteIfChanged;
    }

    /// <summary>
    /// Has the file hold, under a key, what a stop would store there from memory, though the store itself keeps its
    /// value: <paramref name="compose"/> makes it of the stored text, and <paramref name="changes"/> counts the changes of
    /// what it is made of, so that a change there is written as well.
    /// </summary>
    public void WriteAlongside(string key, Func<string?, string> compose, Func<int> changes)
    {
        lock (_adding)
            _alongside = [.. _alongside, new Alongside(key, compose, changes)];
    }

    /// <summary>Whether anything is stored under a key.</summary>
    public bool HasKey(string key) => _cache.Contains(key);

    /// <summary>The value under a key, or the fallback when there is none of that type.</summary>
    public T GetOrDefault<T>(string key, T fallback) => Json.TryRead(_cache.GetOrDefault(key), out T? value) ? value : fallback;

    /// <summary>The value under a key, after storing the given one if there was none.</summary>
    public T GetOrSet<T>(string key, T value) => ComputeIfAbsent(key, () => value);

    /// <summary>Stores a value.</summary>
    public void Save<T>(string key, T value)
    {
        var text = Json.Write(value);
        _cache.Compute(key, (_, old) => Noted(old, text));
    }

    /// <summary>Stores and returns what a function makes of the old value; one that cannot be read counts as absent.</summary>
    public T Compute<T>(string key, Func<bool, T?, T> compute)
    {
        T result = default!;
        _cache.Compute(key, (_, text) =>
        {
            result = compute(Json.TryRead(text, out T? old), old);
            return Noted(text, Json.Write(result));
        });
        return result;
    }

    /// <summary>The value under a key, after storing the function's if there was none.</summary>
    public T ComputeIfAbsent<T>(string key, Func<T> first) => Compute<T>(key, (exists, old) => exists ? old! : first());

    /// <summary>Replaces the value under a key with what a function makes of it; does nothing when there is none.</summary>
    public void ComputeIfPresent<T>(string key, Func<T, T> compute) =>
        _cache.ComputeIfPresent(key, text => Json.TryRead(text, out T? old) ? Noted(text, Json.Write(compute(old))) : text);

    /// <summary>Forgets a key.</summary>
    public void Delete(string key)
    {
        if (_cache.Remove(key, out _))
            Interlocked.Increment(ref _changes);
    }

    /// <inheritdoc/>
    public void OnPreContinue()
    {
    }

    /// <inheritdoc/>
    public void OnPostStop() => Write();

    private string Noted(string? old, string text)
    {
        if (old != text)
            Interlocked.Increment(ref _changes);
        return text;
    }

    private int CountChanges()
    {
        var changes = Volatile.Read(ref _changes);
        foreach (var alongside in Volatile.Read(ref _alongside))
            changes += alongside.Changes();
        return changes;
    }

    // On the game thread, at the end of each frame; looking costs no allocation.
    private void WriteIfChanged()
    {
        if (CountChanges() != _writtenChanges && Time.RealNow >= _nextWriteAt)
            Write();
    }

    private void Write()
    {
        _writtenChanges = CountChanges();
        _nextWriteAt = Time.RealNow + GatherSeconds;
        var stored = _cache.Snapshot();
        foreach (var alongside in Volatile.Read(ref _alongside))
            stored[alongside.Key] = alongside.Compose(stored.GetValueOrDefault(alongside.Key));
        _file.SaveLater(stored);
    }

    private sealed record Alongside(string Key, Func<string?, string> Compose, Func<int> Changes);
}
