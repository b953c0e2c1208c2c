namespace SixthSlice.Tests.Support;

/// <summary>A base for tests that write to the data folder: it removes the folder when the test ends.</summary>
public abstract class TemporaryHost : IDisposable
{
    protected TemporaryHost() => Directory.CreateDirectory(Files.Folder);

    public void Dispose()
    {
        Directory.Delete(Files.Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
