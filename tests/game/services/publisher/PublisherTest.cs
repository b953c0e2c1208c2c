/*
 * Gives each test its own engine and loopback server, with both origins in the module's settings
 * pointing at that server. A derived test first sets the answers and the store, then calls Launch,
 * then reads what the server received or what the store file holds.
 */
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Publisher;

/// <summary>The publisher's module alone on the engine, talking to a real server that plays both warehouse and gateway.</summary>
public abstract class PublisherTest : IDisposable
{
    protected const string StoreFile = "data/Sdk/Data.txt";

    protected PublisherTest()
    {
        // The lambda reads the answer properties at each request, so a test can change an answer
        // while the module runs.
        Server.Answer = request => request.Path.StartsWith("/gateway") ? GatewayAnswer : WarehouseAnswer;
        UseOrigin(Server.Origin);
    }

    protected TestGame Game { get; } = TestGame.StartEngine();

    protected LoopbackServer Server { get; } = new();

    /// <summary>
    /// Null means that the server never replies.
    /// </summary>
    protected (int, string)? GatewayAnswer { get; set; } = (200, """{"configs":[]}""");

    protected (int, string)? WarehouseAnswer { get; set; } = (200, "SS");

    public void Dispose()
    {
        Server.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void UseOrigin(string origin) =>
        Files.WriteText("settings/QuillSettings.json", Json.Write(new QuillSettings(origin, origin)));

    /// <summary>Writes the store as an earlier run would have left it.</summary>
    protected static void GivenStore(params (string Key, object Value)[] entries) =>
        Files.WriteText(StoreFile, Json.Write(entries.ToDictionary(entry => entry.Key, entry => Json.Write(entry.Value))));

    /// <summary>
    /// The store is a JSON object whose values are themselves JSON text, hence the two reads. A
    /// missing key throws.
    /// </summary>
    protected static T Stored<T>(string key) =>
        Json.Read<T>(Json.Read<Dictionary<string, string>>(Files.ReadText(StoreFile))![key])!;

    protected static object Reply(string test, params (string Name, object? Value, bool IsTested)[] values) => new
    {
        runningABTesting = test,
        configs = values.Select(value => new { name = value.Name, value = value.Value, abTesting = value.IsTested }),
    };

    /// <summary>
    /// Only the order of the top-level members is ignored; nested objects and arrays must match in
    /// order, and an extra member fails.
    /// </summary>
    protected static void AssertJson(string expected, JToken actual) =>
        Assert.Equal(Sorted(Json.Read<JObject>(expected)!), Sorted(actual));

    /// <summary>
    /// Fails unless start-up completes in time, so tests of a failed or stalled start call
    /// QuillMain directly.
    /// </summary>
    protected void Launch()
    {
        QuillMain.Launch();
        Game.Until(() => QuillMain.InitComplete, "the module's start-up", seconds: 3);
    }

    /// <summary>The records that reached a path of the warehouse.</summary>
    protected List<JObject> Received(string path) =>
    [
        .. Server.Requests
            .Where(request => request.Path == path)
            .Select(request => Json.Read<JObject>((string?)JObject.Parse(request.Body)["data"])!),
    ];

    private static string Sorted(JToken json) =>
        Json.Write(new JObject(json.Children<JProperty>().OrderBy(member => member.Name)));
}
