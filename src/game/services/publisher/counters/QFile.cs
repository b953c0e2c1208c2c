namespace SixthSlice.Game.Services.Publisher.Counters;

/// <summary>A text file of the publisher's module, under "data" in the data folder.</summary>
public sealed class QFile(string name)
{
    /// <summary>The folder of the data folder that holds the module's files.</summary>
    public const string Folder = "data";

    private const string Extension = ".txt";

    /// <summary>The file's absolute path.</summary>
    public string GetFilePath() =>
        Files.PathOf($"{Folder}/{name}{(name.EndsWith(Extension, StringComparison.Ordinal) ? "" : Extension)}");

    /// <summary>Creates or replaces the file.</summary>
    public void Save(string text) => Files.WriteText(GetFilePath(), text);

    /// <summary>Creates or replaces the file with a value's JSON.</summary>
    public void Save(object value) => Save(Json.Write(value));

    /// <summary>Creates or replaces the file with a value's JSON, taken now and written in the background.</summary>
    public void SaveLater(object value) => Files.WriteTextLater(GetFilePath(), Json.Write(value), Faults.Report);

    /// <summary>Adds a text to the end of the file.</summary>
    public void Append(string text) => Save(Load() + text);

    /// <summary>Adds a value's JSON to the end of the file.</summary>
    public void Append(object value) => Append(Json.Write(value));

    /// <summary>The whole text; null when the file is missing or unreadable.</summary>
    public string? Load()
    {
        try
        {
            return Files.ReadText(GetFilePath());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The text read as JSON; nothing when that fails.</summary>
    public T? Load<T>() => Json.TryRead(Load(), out T? value) ? value : default;

    /// <summary>Deletes the file if it exists.</summary>
    public void Delete() => Files.Delete(GetFilePath());
}
