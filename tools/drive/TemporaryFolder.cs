namespace SixthSlice.Drive;

/// <summary>A fresh folder that is deleted with all that is in it when it is disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    /// <summary>The folder's absolute path.</summary>
    public string Path { get; } = Directory.CreateTempSubdirectory("sixth-slice-").FullName;

    /// <inheritdoc/>
    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // It is gone already, or a worker is still writing to it; the system clears its temporary files in the end.
        }
    }
}
