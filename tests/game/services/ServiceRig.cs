using SixthSlice.Game;
using SixthSlice.StandIns;

namespace SixthSlice.Tests.Services;

/// <summary>The game's real start-up over the stand-ins, followed by an empty play scene.</summary>
public sealed class ServiceRig : IDisposable
{
    private const string EmptyScene = "EmptyPlay";

    /// <summary>Starts the game with JSON laid over its settings, and a last word before the first frame.</summary>
    public ServiceRig(
        string sdk = "{}", string services = "{}", string remote = "{}", string standIns = "{}", Action? before = null)
    {
        Game = TestGame.StartEngine();
        Files.WriteText("settings/QorSDKSettings.json", sdk);
        Files.WriteText("settings/QorServiceSettings.json", services);
        Files.WriteText("settings/remote-config.json", remote);
        Files.WriteText("settings/stand-ins.json", standIns);
        Host.Current = Host.Current with { OpenLink = Links.Add };
        Sdks.Current = LocalSdks.Create(LocalizeManager.Text);
        before?.Invoke();

        SixthSliceGame.Launch();
        Game.Wait(0.5f);
        Enter(EmptyScene);
    }

    /// <summary>How the stand-ins behave.</summary>
    public static StandInSettings Conducts => StandInSettings.Current;

    /// <summary>The player's hands.</summary>
    public TestGame Game { get; }

    /// <summary>The links that have been opened.</summary>
    public List<string> Links { get; } = [];

    /// <summary>The first active component of a type, or null.</summary>
    public static T? Shown<T>() where T : class => Stage.FindAll<T>().FirstOrDefault();

    /// <summary>The lines of a record file, each as its name and its data in JSON with single quotes.</summary>
    public static List<string> Records(string file) =>
        [.. RecordLine.Read(Files.Folder, file).Select(line => $"{line.Name} {Json.Write(line.Data).Replace('"', '\'')}")];

    /// <summary>How many lines of a record file start with a text.</summary>
    public static int Count(string file, string start) => Records(file).Count(line => line.StartsWith(start));

    /// <summary>The lines that a record file gains during an action.</summary>
    public static List<string> Gained(string file, Action action)
    {
        var known = Records(file).Count;
        action();
        return Records(file)[known..];
    }

    /// <summary>Changes to an empty scene of a name.</summary>
    public void Enter(string scene)
    {
        Stage.RegisterScene(scene, SceneCanvases.Build);
        Stage.Load(scene);
        Game.Step(3);
    }

    /// <inheritdoc/>
    public void Dispose() => Game.Dispose();
}
