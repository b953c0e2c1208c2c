namespace SixthSlice.Engine.Storage;

// Before the game writes anything at its start, it makes sure that it can read and replace every file it keeps: a pipe,
// a device, a folder or a link in the wrong place would otherwise hang the start, fill the memory, or cost the player
// the file once the game had begun to write over it.
public static partial class Files
{
    /// <summary>Checks that each file the game keeps, if it is there, can be read and replaced.</summary>
    /// <param name="places">Files, and folders, whose names end in "/", all of whose files are checked.</param>
    /// <exception cref="UnusableFileException">One of them cannot be used; the message names it.</exception>
    public static void CheckKept(params IEnumerable<string> places)
    {
        foreach (var place in places)
        {
            if (place.EndsWith('/'))
                CheckFolder(PathOf(place));
            else
                CheckFile(PathOf(place));
        }
    }

    private static void CheckFolder(string folder)
    {
        RefuseLinks(folder);
        if (File.Exists(folder))
            throw new UnusableFileException(folder, "is a file where the game keeps a folder");
        if (!Directory.Exists(folder))
            return;

        foreach (var entry in Directory.EnumerateFileSystemEntries(folder).Order(StringComparer.Ordinal))
        {
            if (Directory.Exists(entry))
                CheckFolder(entry);
            else if (!DamagedFiles.IsKeptAside(entry))
                CheckFile(entry);
        }
    }

    private static void CheckFile(string file)
    {
        RefuseLinks(Path.GetDirectoryName(file));
        PlainFile.Check(file);

        var temporary = file + TemporaryEnding;
        if (new FileInfo(temporary).LinkTarget is null && Directory.Exists(temporary))
            throw new UnusableFileException(temporary, "is a folder where the game writes a file");
    }
}
