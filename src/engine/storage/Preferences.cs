namespace SixthSlice.Engine.Storage;

/// <summary>Small named values that outlast the game; changes are handed to the disk at the end of their frame.</summary>
public static class Preferences
{
    /// <summary>The file that holds them, in the data folder.</summary>
    public const string FileName = "preferences.json";

    // A disk that refuses the file is asked again after this, and not in every frame.
    private const double RetrySeconds = 1;

    private static Dictionary<string, object>? _values;
    private static string? _folder;
    private static bool _changed;
    private static volatile bool _wasRefused;
    private static double _retryAt;

    // Whole numbers are held as long and fractions as double, which is how they come back from the file.
    // The values belong to one data folder: a host that moves the folder before the game starts reads them anew.
    private static Dictionary<string, object> Values
    {
        get
        {
            if (_values is not null && ReferenceEquals(_folder, Host.Current.DataFolder))
                return _values;
            _folder = Host.Current.DataFolder;
            _changed = false;
            return _values = Read();
        }
    }

    private static Dictionary<string, object> Read() => DamagedFiles.ReadJson<Dictionary<string, object>>(FileName) ?? [];

    /// <summary>Whether anything is stored under a key.</summary>
    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>The integer under a key, or the fallback when the key holds none.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    /// <summary>The float under a key, or the fallback when the key holds none.</summary>
    public static float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    /// <summary>The text under a key, or the fallback when the key holds none.</summary>
    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>Stores an integer.</summary>
    public static void SetInt(string key, int value) => Set(key, (long)value);

    /// <summary>Stores a float.</summary>
    public static void SetFloat(string key, float value) => Set(key, (double)value);

    /// <summary>Stores a text.</summary>
    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Forgets a key.</summary>
    public static void Delete(string key) => _changed |= Values.Remove(key);

    /// <summary>Writes the file in the background if anything has changed; the engine calls it after each frame.</summary>
    public static void Flush()
    {
        if (_wasRefused)
        {
            _wasRefused = false;
            _changed = true;
            _retryAt = Time.RealNow + RetrySeconds;
        }

        if (!_changed || Time.RealNow < _retryAt)
            return;

        // Cleared first, so that a disk that refuses the file is asked once a second and not in every frame.
        _changed = false;
        Files.WriteTextLater(FileName, Json.Write(Values), static _ => _wasRefused = true);
    }

    /// <summary>Writes the file in the background if anything has changed, without waiting to ask a refusing disk again.</summary>
    public static void FlushAtQuit()
    {
        _retryAt = 0;
        Flush();
    }

    private static void Set(string key, object value)
    {
        _changed |= !Equals(value, Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
