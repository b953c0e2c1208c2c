namespace SixthSlice.Engine.Content;

/// <summary>Packaged files and objects made by code, under paths such as "Config/levels": no extension, any case.</summary>
public static partial class Resources
{
    private static readonly StringComparer PathComparer = StringComparer.OrdinalIgnoreCase;

    // Paths are only ever looked up in this index, so no path can reach a file outside the content folder.
    private static readonly Lazy<Dictionary<string, string>> Packaged = new(IndexContentFolder);
    private static readonly Dictionary<string, Func<object>> Makers = new(PathComparer);
    private static readonly Dictionary<string, object> Loaded = new(PathComparer);

    /// <summary>Files an object that is made by code when it is first loaded.</summary>
    public static void Register<T>(string path, Func<T> make) where T : class
    {
        Makers[path] = make;
        Loaded.Remove(path);
    }

    /// <summary>The registered object or packaged sprite at a path, the same one each time; null when there is none.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        if (path is null)
            return null;

        if (!Loaded.TryGetValue(path, out var asset) && Make(path) is { } made)
            Loaded[path] = asset = made;

        return asset as T;
    }

    /// <summary>Whether something is packaged or registered at a path, without making it.</summary>
    public static bool Exists(string path) => Makers.ContainsKey(path) || FileAt(path) is not null;

    /// <summary>The text of a packaged file, or null when there is none.</summary>
    public static string? LoadText(string? path) => FileAt(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The bytes of a packaged file, or null when there is none.</summary>
    public static byte[]? LoadBytes(string? path) => FileAt(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The names of all that is packaged or registered directly in a folder, in alphabetical order.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        var names = Packaged.Value.Keys.Union(Makers.Keys, PathComparer)
            .Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Select(path => path[prefix.Length..])
            .Where(name => !name.Contains('/'));
        return [.. names.Order(PathComparer)];
    }

    private static object? Make(string path) => Makers.TryGetValue(path, out var make) ? make() : Picture(FileAt(path));

    private static string? FileAt(string? path) => path is null ? null : Packaged.Value.GetValueOrDefault(path);

    private static Dictionary<string, string> IndexContentFolder()
    {
        var folder = Host.Current.ContentFolder;
        return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(PathOf, PathComparer);

        string PathOf(string file) => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
    }
}
