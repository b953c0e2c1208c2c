using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Online;

/// <summary>The backend client on the engine, talking to a real server on loopback that the test answers for.</summary>
public abstract class OnlineTest : IDisposable
{
    protected OnlineTest()
    {
        Files.WriteText("settings/QorNetworkData.json", Json.Write(new { gameId = "cake game", hostProduct = Server.Origin + "/" }));
        Stage.RegisterScene(nameof(OnlineTest), () => new Node().With(
            new QorGameManager(),
            QorLoadingScene.BuildAssetManager(),
            new GameResourceDownloads { Request = (_, _, _, fail) => fail() },
            new LocalizeManager(),
            new NetworkManager(),
            SceneCanvases.Build()));
        Stage.Load(nameof(OnlineTest));
        Game.Step(3);
    }

    protected static DataGameInit Save => DataGameSave.data;

    protected static NetworkManager Network => NetworkManager.Instance;

    protected TestGame Game { get; } = TestGame.StartEngine();

    protected LoopbackServer Server { get; } = new();

    public void Dispose()
    {
        Server.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Steps frames until a condition holds; the server answers in real time, however fast the game's own goes.</summary>
    protected void StepUntil(Func<bool> condition, double seconds = 20)
    {
        Game.Step();
        Assert.True(SpinWait.SpinUntil(() => Game.Step() is not null && condition(), TimeSpan.FromSeconds(seconds)), "It never happened.");
    }

    /// <summary>Steps frames for a while of real time, for what must not happen.</summary>
    protected void StepFor(double seconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < end)
            Game.Step();
    }

    /// <summary>The requests to a path, apart from the version check that every start makes.</summary>
    protected List<LoopbackServer.Request> Sent(string path) => [.. Server.Requests.Where(request => request.Path == path)];

    /// <summary>All requests but the version check that every start makes.</summary>
    protected List<LoopbackServer.Request> SentOtherThanVersionCheck() =>
        [.. Server.Requests.Where(request => request.Path != "/Config/get-game-version-v2")];

    protected static JObject Body(LoopbackServer.Request request) => JObject.Parse(request.Body);
}
