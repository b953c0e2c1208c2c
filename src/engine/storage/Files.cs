using System.Text;

namespace SixthSlice.Engine.Storage;

/// <summary>The player's files. A path is relative to the data folder, or absolute and inside it.</summary>
public static partial class Files
{
    private static readonly Lock Writing = new();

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
    public static byte[]? ReadBytes(string path)
    {
        var target = PathOf(path);
        return WaitingBytes(target) ?? (File.Exists(target) ? File.ReadAllBytes(target) : null);
    }

    /// <summary>A file's UTF-8 text, or null when it does not exist.</summary>
    public static string? ReadText(string path) =>
        ReadBytes(path) is { } bytes ? new StreamReader(new MemoryStream(bytes), Encoding.UTF8).ReadToEnd() : null;

    /// <summary>Replaces a file with UTF-8 text, all or nothing.</summary>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file, all or nothing: a crash leaves either the old content or the new.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var target = PathOf(path);
        Overtake(target);
        Replace(target, bytes);
    }

    private static void Replace(string target, ReadOnlySpan<byte> bytes)
    {
        var temporary = target + ".tmp";
        lock (Writing)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            using (var stream = File.Create(temporary))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
    }

    /// <summary>Creates a folder if it is missing.</summary>
    public static void CreateFolder(string path) => Directory.CreateDirectory(PathOf(path));

    /// <summary>Deletes a file if it exists.</summary>
    public static void Delete(string path)
    {
        var target = PathOf(path);
        Overtake(target);
        if (File.Exists(target))
            File.Delete(target);
    }
}
