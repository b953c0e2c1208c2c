namespace SixthSlice.Tests.Support;

/// <summary>The packaged tables, read as the game reads them, so that a test can take its cases from their rows.</summary>
public static class PackagedTables
{
    /// <summary>The rows of a table under "Config/", such as "bonus_level_config".</summary>
    public static T[] Rows<T>(string table) => Json.Read<T[]>(Resources.LoadText($"Config/{table}"))!;
}
