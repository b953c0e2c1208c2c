namespace SixthSlice.Tests.Support;

/// <summary>
/// The engine, or the whole game, inside a <see cref="GameFactAttribute"/> test's own process: on a temporary data folder,
/// with a seed and a simulated clock. Whatever the game throws fails the test at the next step, or when this is disposed.
/// </summary>
public sealed class TestGame : Driver, IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private IDisposable? _app;

    private TestGame(DriveOptions? options) : base(options ?? new DriveOptions())
    {
        if (!Isolation.IsolatedTestHost.IsRunning)
            throw new InvalidOperationException("A test that starts the engine must be a [GameFact] or a [GameTheory].");
    }

    /// <summary>The player's data folder.</summary>
    public string DataFolder => Options.DataFolder ?? _folder.Path;

    /// <summary>What the player sees now.</summary>
    public Observation State => Observation.Read();

    /// <summary>Starts the engine alone, with an empty scene and no outside services.</summary>
    public static TestGame StartEngine(DriveOptions? options = null)
    {
        var game = new TestGame(options);
        Host.Current = new Host { DataFolder = game.DataFolder, IsOnline = () => game.IsOnline };
        return game;
    }

    /// <summary>Starts the whole game, and stays at the beginning of its loading scene.</summary>
    public static TestGame Boot(Install install, DriveOptions? options = null)
    {
        var game = new TestGame(options);
        install.WriteTo(game.DataFolder, game.Options.Clock);
        game._app = game.Launch(game.DataFolder);
        return game;
    }

    /// <summary>Starts the whole game and goes straight to the classic board.</summary>
    public static TestGame Launch(Install install, DriveOptions? options = null) =>
        (TestGame)Boot(install.SkippingHome(), options).GoToBoard();

    /// <summary>Starts the whole game and waits for the home screen, with whatever opens there.</summary>
    public static TestGame LaunchToHome(Install install, DriveOptions? options = null) =>
        (TestGame)Boot(install, options).Until(nameof(SceneName.Home));

    /// <summary>The plate on a cell as <see cref="Plates"/> writes it, or null.</summary>
    public string? Plate(int cell) => Plates.Format(State.Board[cell]);

    /// <inheritdoc cref="RecordLine.Read"/>
    public List<RecordLine> Records(string record) => RecordLine.Read(DataFolder, record);

    /// <inheritdoc/>
    public void Dispose()
    {
        _app?.Dispose();
        _folder.Dispose();
        ThrowIfFaulted();
    }
}
