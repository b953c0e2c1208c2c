using System.Text;

namespace SixthSlice.Engine.Storage;

/// <summary>The player's files. A path is relative to the data folder, or absolute and inside it.</summary>
public static partial class Files
{
    /// <summary>
    /// The most bytes that the game reads of one file: far more than any of its own, far less than a disk. A save swollen
    /// by a huge name or mailbox still loads, to be put right, rather than being set aside with all that it holds.
    /// </summary>
    public const int MostBytes = 64 << 20;

    private const string TemporaryEnding = ".tmp";

    private static readonly Lock Writing = new();

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The data folder's absolute path.</summary>
    public static string Folder => Path.TrimEndingDirectorySeparator(Path.GetFullPath(Host.Current.DataFolder));

    /// <summary>The absolute form of a path; throws <see cref="ArgumentException"/> if it leaves the data folder.</summary>
    public static string PathOf(string path)
    {
        var folder = Folder;
        var full = Path.GetFullPath(path, folder);
        if (full != folder && !full.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"\"{path}\" is outside the data folder.", nameof(path));

        return full;
    }

    /// <summary>Whether a file exists.</summary>
    public static bool Exists(string path)
    {
        var target = PathOf(path);
        return IsWaiting(target) || File.Exists(target);
    }

    /// <summary>A file's bytes, or null when it does not exist.</summary>
    /// <exception cref="UnusableFileException">It is not a plain file, is too large, or cannot be read.</exception>
    public static byte[]? ReadBytes(string path)
    {
        var target = PathOf(path);
        return WaitingBytes(target) ?? PlainFile.Read(target);
    }

    /// <summary>A file's UTF-8 text, or null when it does not exist.</summary>
    /// <exception cref="UnusableFileException">It is not UTF-8 text, not a plain file, too large, or cannot be read.</exception>
    public static string? ReadText(string path)
    {
        if (ReadBytes(path) is not { } bytes)
            return null;

        try
        {
            return StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException error)
        {
            throw new UnusableFileException(PathOf(path), "is not UTF-8 text", error, isDamaged: true);
        }
    }

    /// <summary>Replaces a file with UTF-8 text, all or nothing.</summary>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file, all or nothing: a crash leaves either the old content or the new.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var target = PathOf(path);
        Overtake(target);
        Replace(target, bytes);
        Forgive(target);
    }

    /// <summary>Adds UTF-8 text to the end of a plain file inside the data folder, which is made if it is missing.</summary>
    /// <exception cref="UnusableFileException">The file or a folder on its way is a link, or the file is no plain file.</exception>
    public static void AppendText(string path, string text)
    {
        var target = PathOf(path);
        CreateFolderOf(target);
        using var stream = PlainFile.OpenToAppend(target);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>The length of a file in bytes, or 0 when it does not exist.</summary>
    public static long LengthOf(string path) => new FileInfo(PathOf(path)) is { Exists: true } file ? file.Length : 0;

    /// <summary>Renames a file inside the data folder, replacing whatever has the new name.</summary>
    public static void Move(string path, string newPath)
    {
        var (from, to) = (PathOf(path), PathOf(newPath));
        RefuseLinks(Path.GetDirectoryName(from));
        RefuseLinks(Path.GetDirectoryName(to));
        File.Move(from, to, overwrite: true);
    }

    /// <summary>Creates a folder if it is missing.</summary>
    public static void CreateFolder(string path)
    {
        var folder = PathOf(path);
        Directory.CreateDirectory(folder);
        RefuseLinks(folder);
    }

    /// <summary>Deletes a file if it exists.</summary>
    public static void Delete(string path)
    {
        var target = PathOf(path);
        Overtake(target);
        RefuseLinks(Path.GetDirectoryName(target));
        if (File.Exists(target))
            File.Delete(target);
        Forgive(target);
    }

    // The temporary file is made new, so that nothing planted under its name, a link least of all, is written through;
    // the rename then puts the file itself in the place of whatever had the name, a link included.
    private static void Replace(string target, ReadOnlySpan<byte> bytes)
    {
        var temporary = target + TemporaryEnding;
        lock (Writing)
        {
            CreateFolderOf(target);
            ClearAway(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
    }

    // What a crash left under the temporary name goes, and a link goes without touching what it leads to.
    private static void ClearAway(string temporary)
    {
        var left = new FileInfo(temporary);
        if (left.LinkTarget is null && Directory.Exists(temporary))
            throw PlainFile.IsFolder(temporary);
        if (left.LinkTarget is not null || left.Exists)
            File.Delete(temporary);
    }

    private static void CreateFolderOf(string target)
    {
        var folder = Path.GetDirectoryName(target)!;
        Directory.CreateDirectory(folder);
        RefuseLinks(folder);
    }

    // A folder inside the data folder that is a link would carry what is written there to wherever it leads. The data
    // folder itself may be one: the player chose it.
    private static void RefuseLinks(string? folder)
    {
        var dataFolder = Folder;
        for (; folder is not null && folder.Length > dataFolder.Length; folder = Path.GetDirectoryName(folder))
        {
            if (new DirectoryInfo(folder).LinkTarget is not null)
                throw IsLink(folder, kind: "folder");
        }
    }

    /// <summary>The sentence for a link that stands where the game would write.</summary>
    internal static UnusableFileException IsLink(string path, string kind = "file") =>
        new(path, "is a link, which the game does not write through", kind: kind);
}
