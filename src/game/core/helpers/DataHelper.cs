namespace SixthSlice.Game.Core.Helpers;

/// <summary>Typed access to the preferences, which hold only integers, floats and texts.</summary>
public static class DataHelper
{
    /// <summary>A flag; any integer but 0 is true.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    /// <summary>Stores a flag as 1 or 0.</summary>
    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>An integer.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    /// <summary>Stores an integer.</summary>
    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    /// <summary>A long, of which only the low 32 bits are kept.</summary>
    public static long GetLong(string key, long defaultValue = 0) => GetInt(key, unchecked((int)defaultValue));

    /// <summary>Stores the low 32 bits of a long.</summary>
    public static void SetLong(string key, long value) => SetInt(key, unchecked((int)value));

    /// <summary>A number, in single precision.</summary>
    public static double GetDouble(string key, double defaultValue = 0) => Preferences.GetFloat(key, (float)defaultValue);

    /// <summary>Stores a number in single precision.</summary>
    public static void SetDouble(string key, double value) => Preferences.SetFloat(key, (float)value);

    /// <summary>A text.</summary>
    public static string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    /// <summary>Stores a text.</summary>
    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    /// <summary>Adds to a counter, which starts from its default.</summary>
    public static void UpdateAccumulatePlayerPref(string key, int value, int defaultValue = 0) =>
        SetInt(key, GetInt(key, defaultValue) + value);

    /// <summary>The key under which a remote value is served and stored.</summary>
    public static string GetRemoteConfigKey(string key) => WithPrefix(QorServiceSettings.Load().RemoteConfigPrefix, key);

    /// <summary>The name under which an analytics event is sent.</summary>
    public static string GetLogEventKey(string name)
    {
        var settings = QorServiceSettings.Load();
        return WithPrefix(settings.QorLogEventTest ? settings.QorLogEventPrefix : settings.AnalyticLogEventPrefix, name);
    }

    private static string WithPrefix(string? prefix, string name) => string.IsNullOrEmpty(prefix) ? name : $"{prefix}_{name}";
}
