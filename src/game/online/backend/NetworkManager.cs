using Newtonsoft.Json.Linq;

namespace SixthSlice.Game.Online.Backend;

/// <summary>
/// The one client of the backend: JSON over HTTP to the base URL of <see cref="NetworkDataConfig"/>. Every operation
/// returns at once and ends in exactly one of its callbacks, on the main thread; none of them throws.
/// </summary>
public sealed partial class NetworkManager : Singleton<NetworkManager>
{
    private const string ExposedHeaders = "ETag";
    private const float ShortTimeout = 10;
    private const float IndicatorTimeout = 10;

    /// <summary>The longest reply that is read: the backend's largest, a board with its pictures, is far shorter.</summary>
    private const int LongestReply = 8 << 20;

    private const int RefusalsBeforeNewToken = 3;

    private int _tokenRefusals;

    private NetworkDataConfig networkDataConfig = null!;

    /// <summary>Whether the last version check found the app up to date.</summary>
    public static bool IsUpdated => Instance is { _isUpdated: true };

    private static DataGameInit Save => DataGameSave.data;

    private string GameId => networkDataConfig.gameId;

    /// <inheritdoc/>
    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
            return;
        networkDataConfig = NetworkDataConfig.Load();
        Stage.SceneLoaded += OnSceneLoaded;
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    /// <summary>"iOS", "Android", or "Undefine" for every other platform, a desktop among them.</summary>
    public static string GetPlatformName(string platform) => platform switch
    {
        "iOS" => "iOS",
        "Android" => "Android",
        _ => "Undefine",
    };

    /// <summary>Shows the shared busy overlay, with "loading" when given no text.</summary>
    public static void ShowIndicator(string content = "") =>
        Indicator.Show(content.Length > 0 ? content : LocalizeManager.Text("loading"), IndicatorTimeout);

    /// <summary>Hides the shared busy overlay.</summary>
    public static void HideIndicator() => Indicator.Hide();

    /// <summary>Asks for the game's token; the player check replaces it later.</summary>
    public void GetAccessToken()
    {
        QorLog.LogMsg("NetworkManager.Instance.GetAccessToken();", QorFunctionLogs.System);
        Get(Url("mobile-games/access-token/", GameId), minimumWait: 0, reply =>
        {
            if (ReadObject(reply) is not { } answer || TokenFrom(answer) is not { } token)
            {
                TokenFailed();
                return;
            }
            Save.AccessToken = token;
            DataGameSave.SaveToLocal();
        }, _ => TokenFailed());

        static void TokenFailed() => QorLog.LogMsg("DataGameSave.data.AccessToken: fail", QorFunctionLogs.System);
    }

    /// <summary>
    /// Fetches a newer copy of a table. The result is its JSON text, or empty when the backend has nothing new.
    /// </summary>
    public void GetRemoteConfig(string dataType, string version, Action Start, Action<string> _Oncomplete, Action _Onfail)
    {
        var url = Url("game-data") + $"?dataType={Escape(dataType)}&gameId={Escape(GameId)}&version={Escape(version)}";
        Start?.Invoke();
        Get(url, minimumWait: 2, reply =>
        {
            if (ReadObject(reply)?["data"] is not JArray entries)
            {
                _Onfail?.Invoke();
                return;
            }
            _Oncomplete?.Invoke(GameDataValue(entries));
        }, _ => _Onfail?.Invoke());
    }

    /// <summary>The value of a game-data reply's first entry when it is active, without curly quotes and backslashes.</summary>
    public static string GameDataValue(JArray entries)
    {
        if (entries is not [JObject first, ..] || first["active"]?.Type != JTokenType.Boolean || !(bool)first["active"]!)
            return "";

        var value = first["value"]?.Type == JTokenType.String ? (string)first["value"]! : "";
        return value.Replace('\u201C', '"').Replace('\u201D', '"').Replace("\\", "");
    }

    /// <summary>The URL of a path under the base URL, each inserted part percent-encoded.</summary>
    private string Url(string path, params string?[] parts) =>
        networkDataConfig.getHost + path + string.Join("/", parts.Select(part => Escape(part)));

    private static string Escape(string? value) => Uri.EscapeDataString(value ?? "");
}
