using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Support;

/// <summary>A line that a stand-in wrote under "records" in the data folder.</summary>
public sealed record RecordLine(DateTime Time, string Name, JToken Data)
{
    /// <summary>The lines of a record such as "analytics", "warehouse" or "links", oldest first.</summary>
    public static List<RecordLine> Read(string dataFolder, string record)
    {
        var file = Path.Combine(dataFolder, "records", record + ".jsonl");
        return File.Exists(file) ? [.. File.ReadLines(file).Select(line => Json.Read<RecordLine>(line)!)] : [];
    }
}
