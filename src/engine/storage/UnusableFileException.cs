namespace SixthSlice.Engine.Storage;

/// <summary>A file of the data folder cannot be read or written as it is; the message is one sentence for the player.</summary>
/// <param name="path">The file's full path.</param>
/// <param name="problem">What is wrong with it, to follow its name.</param>
/// <param name="cause">The error that showed it, if any.</param>
/// <param name="isDamaged">Whether the file is a plain file whose content is spoilt, rather than the wrong kind of file.</param>
/// <param name="kind">What the game takes the path for: "file" or "folder".</param>
public sealed class UnusableFileException(string path, string problem, Exception? cause = null, bool isDamaged = false, string kind = "file")
    : IOException($"The {kind} {path} {problem}.", cause)
{
    /// <summary>Whether the file is a plain file whose content is spoilt, which may be kept aside and started afresh.</summary>
    public bool IsDamaged { get; } = isDamaged;

    /// <summary>The file's full path.</summary>
    public string File { get; } = path;
}
