namespace SixthSlice.Game.Services.Publisher.Counters;

/// <summary>The module's own store: each value as JSON text, kept in memory and written to its file at every stop.</summary>
public sealed class QData : QSingleton<QData>, IQEssential
{
    private readonly QFile _file = new("Sdk/Data");
    private readonly QConcurrentDict<string, string> _cache = new();

    /// <summary>Reads the file; a missing one gives an empty store, and so does a damaged one, which is kept aside.</summary>
    public QData()
    {
        var stored = _file.Load();
        if (!Json.TryRead(stored, out Dictionary<string, string?>? values) && stored is not null)
            DamagedFiles.SetAside(_file.GetFilePath());

        foreach (var (key, text) in values ?? [])
        {
            if (text is not null)
                _cache[key] = text;
        }
    }

    /// <summary>Whether anything is stored under a key.</summary>
    public bool HasKey(string key) => _cache.Contains(key);

    /// <summary>The value under a key, or the fallback when there is none of that type.</summary>
    public T GetOrDefault<T>(string key, T fallback) => Json.TryRead(_cache.GetOrDefault(key), out T? value) ? value : fallback;

    /// <summary>The value under a key, after storing the given one if there was none.</summary>
    public T GetOrSet<T>(string key, T value) => ComputeIfAbsent(key, () => value);

    /// <summary>Stores a value.</summary>
    public void Save<T>(string key, T value) => _cache[key] = Json.Write(value);

    /// <summary>Stores and returns what a function makes of the old value; one that cannot be read counts as absent.</summary>
    public T Compute<T>(string key, Func<bool, T?, T> compute)
    {
        T result = default!;
        _cache.Compute(key, (_, text) =>
        {
            result = compute(Json.TryRead(text, out T? old), old);
            return Json.Write(result);
        });
        return result;
    }

    /// <summary>The value under a key, after storing the function's if there was none.</summary>
    public T ComputeIfAbsent<T>(string key, Func<T> first) => Compute<T>(key, (exists, old) => exists ? old! : first());

    /// <summary>Replaces the value under a key with what a function makes of it; does nothing when there is none.</summary>
    public void ComputeIfPresent<T>(string key, Func<T, T> compute) =>
        _cache.ComputeIfPresent(key, text => Json.TryRead(text, out T? old) ? Json.Write(compute(old)) : text);

    /// <summary>Forgets a key.</summary>
    public void Delete(string key) => _cache.Remove(key, out _);

    /// <inheritdoc/>
    public void OnPreContinue()
    {
    }

    /// <inheritdoc/>
    public void OnPostStop() => _file.Save(_cache.Snapshot());
}
