namespace SixthSlice.Engine.Storage;

/// <summary>
/// Keeps a file that would not read beside its place as NAME.bad, never over an earlier one, so that what it held may yet
/// be rescued by hand; the game then starts that file afresh.
/// </summary>
public static class DamagedFiles
{
    /// <summary>Moves a damaged file aside and says so once in the log.</summary>
    /// <param name="path">The file, relative to the data folder or absolute inside it.</param>
    public static void SetAside(string path)
    {
        var damaged = Files.PathOf(path);
        var refuge = $"{damaged}.bad";
        for (var number = 2; Path.Exists(refuge); number++)
            refuge = $"{damaged}.bad{number}";

        try
        {
            File.Move(damaged, refuge);
            Console.Error.WriteLine($"Warning: {Path.GetFileName(damaged)} could not be read; it is kept as {Path.GetFileName(refuge)} and starts afresh.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Warning: {Path.GetFileName(damaged)} could not be read, nor kept aside ({error.Message}); it starts afresh.");
        }
    }
}
