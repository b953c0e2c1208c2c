using System.Text.RegularExpressions;

namespace SixthSlice.Engine.Storage;

/// <summary>
/// Keeps a file that would not read beside its place as NAME.bad, never over an earlier one, so that what it held may yet
/// be rescued by hand; the game then starts that file afresh.
/// </summary>
public static partial class DamagedFiles
{
    /// <summary>Moves a damaged file aside and says so once in the log.</summary>
    /// <param name="path">The file, relative to the data folder or absolute inside it.</param>
    public static void SetAside(string path)
    {
        var damaged = Files.PathOf(path);
        try
        {
            var refuge = MoveAside(damaged);
            Console.Error.WriteLine($"Warning: {Path.GetFileName(damaged)} could not be read; it is kept as {Path.GetFileName(refuge)} and starts afresh.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Warning: {Path.GetFileName(damaged)} could not be read, nor kept aside ({error.Message}); it starts afresh.");
        }
    }

    /// <summary>
    /// A file's JSON as a value; none when the file is missing, and none when it is damaged, not UTF-8 or not JSON of that
    /// shape, in which case it is kept aside.
    /// </summary>
    public static T? ReadJson<T>(string path) where T : class
    {
        string? text;
        try
        {
            text = Files.ReadText(path);
        }
        catch (UnusableFileException error) when (error.IsDamaged)
        {
            SetAside(path);
            return null;
        }

        if (text is null)
            return null;
        if (Json.TryRead(text, out T? value))
            return value;

        SetAside(path);
        return null;
    }

    /// <summary>Whether a file is one that was kept aside, which the game never reads again.</summary>
    public static bool IsKeptAside(string path) => KeptAside().IsMatch(Path.GetFileName(path));

    /// <summary>Moves a damaged file to the first free NAME.bad, NAME.bad2, ..., and throws if it cannot.</summary>
    /// <param name="damaged">The file's full path.</param>
    /// <returns>The path it is kept under.</returns>
    public static string MoveAside(string damaged)
    {
        var refuge = $"{damaged}.bad";
        for (var number = 2; Path.Exists(refuge); number++)
            refuge = $"{damaged}.bad{number}";

        File.Move(damaged, refuge);
        return refuge;
    }

    [GeneratedRegex(@"\.bad[0-9]*$")]
    private static partial Regex KeptAside();
}
