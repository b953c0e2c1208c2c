namespace SixthSlice.Tests.Support;

/// <summary>
/// The engine, or the whole game, inside a <see cref="GameFactAttribute"/> test's own process: on a temporary data folder,
/// with a seed and a simulated clock. Whatever the game throws fails the test at the next step, or when this is disposed.
/// </summary>
public sealed class TestGame : Driver, IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private TestGame(DriveOptions? options) : base(options ?? new DriveOptions())
    {
        if (!Isolation.IsolatedTestHost.IsRunning)
            throw new InvalidOperationException("A test that starts the engine must be a [GameFact] or a [GameTheory].");
    }

    /// <summary>The player's data folder.</summary>
    public string DataFolder => Options.DataFolder ?? _folder.Path;

    /// <summary>Starts the engine alone, with an empty scene and no outside services.</summary>
    public static TestGame StartEngine(DriveOptions? options = null)
    {
        var game = new TestGame(options);
        Host.Current = new Host { DataFolder = game.DataFolder, IsOnline = () => game.IsOnline };
        return game;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _folder.Dispose();
        ThrowIfFaulted();
    }
}
