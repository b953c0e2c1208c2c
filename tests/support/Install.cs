using System.Collections.Immutable;

namespace SixthSlice.Tests.Support;

/// <summary>What is in the data folder when the game starts. Each <c>With</c> gives a changed copy.</summary>
public sealed record Install
{
    private const int Cells = 20;
    private const int SpawnSlots = 3;

    private Action<DataGameInit>? Edits { get; init; }

    private ImmutableDictionary<string, object> Preferences { get; init; } = [];

    private ImmutableDictionary<string, string> OtherFiles { get; init; } = [];

    private ImmutableList<(string Path, Func<byte[], byte[]> Change)> Manglings { get; init; } = [];

    /// <summary>Changes the save record. Set its fields: its properties are for a running game.</summary>
    public Install With(Action<DataGameInit> edit) => this with { Edits = Edits + edit };

    /// <summary>Puts a plate, written as <see cref="Plates"/> reads it, on the table.</summary>
    public Install WithPlate(int cell, string pieces) => WithBoard(save => save.CurrentSaveUnless![cell] = Plates.Parse(pieces));

    /// <summary>Puts a plate into the first free spawn slot; with an upper or a right half it is a double one.</summary>
    public Install WithWaiting(string pieces, string? up = null, string? right = null) => WithBoard(save =>
        save.CurrentSaveSpawnSlot![Array.IndexOf(save.CurrentSaveSpawnSlot, null)] = new CakeMatrix
        {
            center = Plates.Parse(pieces),
            up = up is null ? null : Plates.Parse(up),
            right = right is null ? null : Plates.Parse(right),
        });

    /// <summary>Stores a preference: an integer, a float, a text or a flag.</summary>
    public Install WithPreference(string key, object value) =>
        this with { Preferences = Preferences.SetItem(key, value is bool flag ? Convert.ToInt32(flag) : value) };

    /// <summary>Has the loading scene open the board as on a first start, so that the home screen cannot interfere.</summary>
    public Install SkippingHome() => WithPreference(QorConstants.FirstTime, false);

    /// <summary>Overrides members of a packaged settings asset, such as "remote-config" or "QorSDKSettings".</summary>
    public Install WithSettings(string asset, object members) => WithFile($"settings/{asset}.json", Json.Write(members));

    /// <summary>Puts any text file into the data folder.</summary>
    public Install WithFile(string path, string text) => this with { OtherFiles = OtherFiles.SetItem(path, text) };

    /// <summary>Changes the bytes of a file once it has been written, as damage on the disk would.</summary>
    public Install Mangling(string path, Func<byte[], byte[]> change) => this with { Manglings = Manglings.Add((path, change)) };

    /// <summary>Writes it all into a data folder, as if the player had last played at <paramref name="now"/>.</summary>
    public void WriteTo(string folder, DateTimeOffset now)
    {
        foreach (var (path, text) in OtherFiles)
        {
            var file = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }

        if (!Preferences.IsEmpty)
            AddPreferences(Path.Combine(folder, "preferences.json"));
        if (Edits is not null)
            WriteSave(folder, now.UtcDateTime, Edits);
        foreach (var (path, change) in Manglings)
        {
            var file = Path.Combine(folder, path);
            File.WriteAllBytes(file, change(File.ReadAllBytes(file)));
        }
    }

    private static void WriteSave(string folder, DateTime now, Action<DataGameInit> edit)
    {
        var save = SaveFiles.Fresh(now);
        edit(save);
        SaveFiles.Write(folder, save);
    }

    private void AddPreferences(string file)
    {
        var stored = File.Exists(file) ? Json.Read<Dictionary<string, object>>(File.ReadAllText(file))! : [];
        File.WriteAllText(file, Json.Write(stored.ToImmutableDictionary().SetItems(Preferences)));
    }

    private Install WithBoard(Action<DataGameInit> edit) => With(save =>
    {
        save.CurrentSaveUnless ??= [.. Enumerable.Range(0, Cells).Select(_ => Plates.Parse(""))];
        save.CurrentSaveSpawnSlot ??= new CakeMatrix[SpawnSlots];
        edit(save);
    });
}
