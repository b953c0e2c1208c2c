namespace SixthSlice.Engine.Platform;

/// <summary>A country with its upper-case two-letter code and its English name, the same on every machine.</summary>
public sealed record Region(string Code, string EnglishName)
{
    private static readonly Lazy<Region[]> Table = new(ReadTable);

    /// <summary>Every country and territory, by code.</summary>
    public static IReadOnlyList<Region> All => Table.Value;

    /// <summary>The region with a code, in either case; null when there is none.</summary>
    public static Region? Find(string? code) =>
        All.FirstOrDefault(region => region.Code.Equals(code, StringComparison.OrdinalIgnoreCase));

    /// <summary>The region of a culture such as "en-US" or "zh-Hans-CN"; null when it names none.</summary>
    public static Region? OfCulture(string culture) => Find(culture.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2));

    private static Region[] ReadTable()
    {
        var names = Json.Read<Dictionary<string, string>>(Resources.LoadText("Device/regions")) ?? [];
        return [.. names.Select(pair => new Region(pair.Key, pair.Value))];
    }
}
