namespace SixthSlice.Game.Core.Tables;

/// <summary>Reads the JSON of a table; a text that is not such a table gives null.</summary>
public static class TableText
{
    /// <summary>The rows of a table, each with every member that its type needs.</summary>
    public static List<TRow>? ReadRows<TRow>(string? json) where TRow : class =>
        Json.TryRead(json, out List<TRow>? rows) && rows.TrueForAll(row => row is not null && RequiredMembers.AreIn(row)) ? rows : null;

    /// <summary>The rows of a table by their keys, in the table's order; every key must be there once.</summary>
    public static Dictionary<TKey, TRow>? ReadKeyed<TKey, TRow>(string? json, Func<TRow, TKey> keyOf)
        where TKey : notnull
        where TRow : class
    {
        if (ReadRows<TRow>(json) is not { } rows)
            return null;

        var table = new Dictionary<TKey, TRow>(rows.Count);
        return rows.TrueForAll(row => keyOf(row) is { } key && table.TryAdd(key, row)) ? table : null;
    }

    /// <summary>Loads a table from the first copy that reads: the downloaded, the packaged, then the packaged default.</summary>
    /// <exception cref="InvalidDataException">Not even the default reads, so the build is broken.</exception>
    public static TTable Load<TTable>(string nameFile, string defaultFile, bool allowDownload, Func<string?, TTable?> read)
        where TTable : class
    {
        var assets = AssetManager.Instance;
        return read(assets.LoadConfig(GameConstant.PATH_CONFIG, nameFile, allowDownload))
            ?? read(assets.LoadConfig(GameConstant.PATH_CONFIG, nameFile, getResourceFromClient: false))
            ?? read(assets.LoadConfig(GameConstant.PATH_CONFIG, defaultFile, getResourceFromClient: false))
            ?? throw new InvalidDataException($"The packaged table \"{defaultFile}\" is missing or malformed.");
    }
}
