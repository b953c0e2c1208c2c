namespace SixthSlice.StandIns.Reports;

/// <summary>A file of JSON lines under "records" in the data folder; when full it replaces its one older copy.</summary>
public sealed class RecordFile(string name)
{
    /// <summary>The size at which the file starts anew.</summary>
    public const int MostBytes = 512 * 1024;

    /// <summary>The folder of the data folder that holds the records.</summary>
    public const string Folder = "records";

    /// <summary>Adds a line with the time, a name and its data. A disk that refuses it loses only that line.</summary>
    public void Add(string entry, object? data = null)
    {
        var line = Json.Write(new { time = Clock.UtcNow, name = entry, data });
        try
        {
            var path = $"{Folder}/{name}.jsonl";
            if (Files.LengthOf(path) >= MostBytes)
                Files.Move(path, Path.ChangeExtension(path, ".old.jsonl"));

            Files.AppendText(path, line + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"A line of the {name} record was lost: {error.Message}");
        }
    }
}
