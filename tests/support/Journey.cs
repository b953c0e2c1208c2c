using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Support;

/// <summary>
/// The real game in a process of its own, played through the driver; a relaunch is a real restart. A failed command, or an
/// exception in the game, fails the test. A journey is a plain fact: <c>using static SixthSlice.Tests.Support.Journey;</c>
/// </summary>
public sealed partial class Journey : IDisposable
{
    private static readonly TimeSpan AnswerLimit = TimeSpan.FromMinutes(3);

    private readonly TemporaryFolder _folder = new();
    private DriveOptions _options;
    private Process? _game;
    private Task<string> _log = Task.FromResult("");

    private Journey(DriveOptions options) => _options = options with { DataFolder = DataFolder };

    /// <summary>The player's data folder.</summary>
    public string DataFolder => _folder.Path;

    /// <summary>Starts the game and goes straight to the classic board.</summary>
    public static Journey Launch(Install install, DriveOptions? options = null) =>
        Start(install.SkippingHome(), options, game => game.GoToBoard());

    /// <summary>Starts the game and waits for the home screen, with whatever opens there.</summary>
    public static Journey LaunchToHome(Install install, DriveOptions? options = null) =>
        Start(install, options, game => game.Until(nameof(SceneName.Home)));

    /// <summary>Starts the game and stays at the beginning of its loading scene.</summary>
    public static Journey Boot(Install install, DriveOptions? options = null) => Start(install, options, _ => { });

    /// <summary>Starts the game again, after closing it if it still runs, and goes straight to the board.</summary>
    public Journey Relaunch(TimeSpan later = default)
    {
        if (_game is not null)
            Quit();

        Saves.Fresh.SkippingHome().WriteTo(DataFolder, _options.Clock);
        return Reboot(later).GoToBoard();
    }

    /// <summary>Starts the game again, after closing it if it still runs, and stays in its loading scene.</summary>
    public Journey Reboot(TimeSpan later = default)
    {
        if (_game is not null)
            Quit();

        _options = _options with { Clock = _options.Clock + later };
        _game = DotnetProcess.Start(typeof(Driver).Assembly, _options.ToArguments());
        _log = _game.StandardError.ReadToEndAsync();
        return this;
    }

    /// <summary>Ends the process with no quit, as a crash would.</summary>
    public Journey Kill() => End(game => Send("kill"));

    /// <summary>Closes the game in the normal way.</summary>
    public Journey Quit() => End(game => game.StandardInput.Close());

    /// <summary>Runs one of the driver's commands and returns its answer.</summary>
    public JObject Send(string command)
    {
        var game = _game ?? throw new InvalidOperationException("The game is not running.");
        try
        {
            game.StandardInput.WriteLine(command);
        }
        catch (IOException)
        {
            // The game has ended already, and its last answer says why.
        }

        var line = game.StandardOutput.ReadLineAsync();
        var answer = line.Wait(AnswerLimit) ? Json.Read<JObject>(line.Result) : null;
        return (bool?)answer?["ok"] == true ? answer! : throw Failure($"\"{command}\" failed: {answer?["error"] ?? "no answer"}");
    }

    /// <summary>Ends the game, if it still runs, and deletes its data.</summary>
    public void Dispose()
    {
        Stop();
        _folder.Dispose();
    }

    private static Journey Start(Install install, DriveOptions? options, Action<Journey> arrive)
    {
        var journey = new Journey(options ?? new DriveOptions());
        try
        {
            install.WriteTo(journey.DataFolder, journey._options.Clock);
            arrive(journey.Reboot());
            return journey;
        }
        catch
        {
            journey.Dispose();
            throw;
        }
    }

    private Journey End(Action<Process> end)
    {
        // The next launch carries on from this moment, or the game would see the clock go back.
        _options = _options with { Clock = State.Time };
        var game = _game!;
        end(game);
        if (!game.WaitForExit(AnswerLimit) || game.ExitCode != 0)
            throw Failure("The game did not end cleanly.");

        Stop();
        return this;
    }

    private DriveException Failure(string message)
    {
        Stop();
        return new DriveException($"{message}\n{_log.Result}");
    }

    private void Stop()
    {
        _game?.Kill(entireProcessTree: true);
        _game?.WaitForExit();
        _game = null;
    }
}
