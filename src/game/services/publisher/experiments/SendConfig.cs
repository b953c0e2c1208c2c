using System.Globalization;
using Newtonsoft.Json;

namespace SixthSlice.Game.Services.Publisher.Experiments;

/// <summary>The request to the gateway: what it may choose this player's values by.</summary>
public sealed class SendConfig
{
    private const string GatewayPath = "/gateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters";

    /// <summary>How many ads the player has seen.</summary>
    public int NumberOfVideo { get; } = PlayerParams.InterstitialAdCount + PlayerParams.RewardAdCount;

    /// <summary>The highest level reported.</summary>
    public int Level { get; } = PlayerParams.MaxPassedLevel;

    /// <summary>The first start of this install, in Unix seconds.</summary>
    [JsonProperty("createdDate")]
    public long CreatedDate { get; } = QDeviceInfo.FirstLogInMillis / 1000;

    /// <summary>The test that the player is already in.</summary>
    [JsonProperty("runningABTesting")]
    public string? RunningAbTesting { get; } = QuillConfig.RunningAbTesting;

    /// <summary>The facts that the gateway's filters read.</summary>
    [JsonProperty("properties")]
    public ConfigObject[] Properties =>
    [
        new("deviceName", QDeviceInfo.DeviceName),
        new("numberOfVideos", NumberOfVideo.ToString(CultureInfo.InvariantCulture)),
        new("platform", QDeviceInfo.Platform),
        new("appversion", QDeviceInfo.AppVersion),
        new("level", Level.ToString(CultureInfo.InvariantCulture)),
    ];

    /// <summary>The values that the player is already testing.</summary>
    [JsonProperty("abTestingConfigs")]
    public IReadOnlyList<ConfigObject> AbTestingConfigs { get; } = QuillConfig.TestingConfigs;

    /// <summary>Sends the request and blocks for the reply; throws when none comes that can be read.</summary>
    public ReceiveConfig Connect()
    {
        var request = new HttpRequest
        {
            RequestType = HttpMethod.Post,
            URL = QuillSettings.Current.GatewayUrl(GatewayPath),
            Headers = { ["Game-Id"] = QDeviceInfo.GameId },
            JsonBody = Json.Write(this),
        };
        return Json.Read<ReceiveConfig>(request.InvokeAndGet()) ?? throw new QSdkException("The gateway sent no reply.");
    }
}
