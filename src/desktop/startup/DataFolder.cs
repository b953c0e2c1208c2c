namespace SixthSlice.Desktop.Startup;

/// <summary>Holds the player's data folder for this copy of the game, until it is disposed or the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "lock";
    private const int HeldOnLinux = 11;
    private const int HeldOnMacOS = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream _lock;

    private DataFolder(FileStream heldLock) => _lock = heldLock;

    /// <summary>The game's folder among this user's application data.</summary>
    public static string PerUser => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SixthSlice");

    /// <summary>Creates the folder if it is missing, and locks it.</summary>
    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            var heldLock = File.Open(Path.Combine(path, LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // An old lock file still opens in a folder that takes no new files, and saving needs new ones. The trial file
            // is made new, so that a link planted under its name is never written through.
            var trial = Path.Combine(path, LockFile + ".tmp");
            if (new FileInfo(trial) is { Exists: true } or { LinkTarget: not null })
                File.Delete(trial);
            new FileStream(trial, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(heldLock);
        }
        catch (IOException error) when (error.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows)
        {
            throw new StartupException($"Sixth Slice is already running with the data folder {path}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {path} cannot be written to.", error);
        }
    }

    /// <summary>Lets another copy of the game have the folder.</summary>
    public void Dispose() => _lock.Dispose();
}
