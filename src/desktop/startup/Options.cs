namespace SixthSlice.Desktop.Startup;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="DataFolder">Where the player's files are kept.</param>
public sealed record Options(string DataFolder)
{
    /// <summary>Reads the command line.</summary>
    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(Startup.DataFolder.PerUser),
        ["--data", { Length: > 0 } folder] => new Options(Path.GetFullPath(folder)),
        ["--data"] or ["--data", ""] => throw new StartupException("The option --data needs a folder after it."),
        ["--data", _, var extra, ..] => throw Unknown(extra),
        [var first, ..] => throw Unknown(first),
    };

    private static StartupException Unknown(string option) =>
        new($"The option \"{option}\" is not understood; the game takes only one option, --data DIR.");
}
