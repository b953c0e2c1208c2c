namespace SixthSlice.Game.Core.Tables;

/// <summary>Knows the form of one kind of table, what the game needs of it, and where its rows go.</summary>
/// <param name="Kind">The kind, as descriptors name it.</param>
/// <param name="Read">Makes the table from a text, or null from one that the game could not use whole.</param>
/// <param name="Keep">Puts a table to use.</param>
internal sealed record TableLoader(string Kind, Func<string?, object?> Read, Action<object> Keep)
{
    /// <summary>The packaged file that serves when the one asked for does not.</summary>
    public string DefaultFile { get; init; } = Kind;

    /// <summary>Whether downloaded copies are passed over.</summary>
    public bool IsPackagedOnly { get; init; }

    /// <summary>
    /// The loader of a table that is read by position. <paramref name="needs"/> says what the screens take for granted of
    /// the rows; without it, a table needs one row.
    /// </summary>
    public static TableLoader List<TRow>(string kind, Action<List<TRow>> keep, Func<List<TRow>, bool>? needs = null)
        where TRow : class => new(
        kind,
        json => TableText.ReadRows<TRow>(json) is { } rows && (needs?.Invoke(rows) ?? rows.Count > 0) ? rows : null,
        table => keep((List<TRow>)table));

    /// <summary>
    /// The loader of a table that is read by key. <paramref name="needs"/> says what the screens take for granted of the
    /// rows; without it, a table needs one row.
    /// </summary>
    public static TableLoader Keyed<TRow>(
        string kind, Func<TRow, int> keyOf, Action<Dictionary<int, TRow>> keep, Func<Dictionary<int, TRow>, bool>? needs = null)
        where TRow : class => new(
        kind,
        json => TableText.ReadKeyed(json, keyOf) is { } rows && (needs?.Invoke(rows) ?? rows.Count > 0) ? rows : null,
        table => keep((Dictionary<int, TRow>)table));

    /// <summary>Loads the table from a file and puts it to use.</summary>
    public void Load(string nameFile, bool allowDownload) =>
        Keep(TableText.Load(nameFile, DefaultFile, allowDownload && !IsPackagedOnly, Read));
}
