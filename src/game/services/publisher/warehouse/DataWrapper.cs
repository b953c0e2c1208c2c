using Newtonsoft.Json;

namespace SixthSlice.Game.Services.Publisher.Warehouse;

/// <summary>A record that is ready to go: its JSON form is both the request's body and the stored form.</summary>
public sealed record DataWrapper(string MessageType, string URL, [property: JsonProperty("data")] string Data)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    private static ActionLogConfig? _config;

    /// <summary>How often sending it has failed in this process.</summary>
    [JsonIgnore]
    public int FailCount { get; set; }

    /// <summary>Lets a fresh reply of the gateway, never the cached one, switch action records on.</summary>
    public static void FollowConfig() =>
        QuillConfig.OnUpdateFromNet += (_, _) => _config = QuillConfig.Instance<ActionLogConfig>();

    /// <summary>Sends the record, unless it is switched off, and blocks meanwhile.</summary>
    /// <returns>False when the record is still to be delivered.</returns>
    public bool Send() => IsSwitchedOff() || NormalSend();

    /// <summary>Sends the record past the queue, on a thread of its own; it is lost if that fails.</summary>
    public void SendNow() => Workers.RunOnOwnThread(() => Send());

    private bool IsSwitchedOff() =>
        string.IsNullOrEmpty(URL)
        || (MessageType == nameof(DwhActionLog) && _config is not { qCoreAnalyticActionLogEnable: true });

    private bool NormalSend()
    {
        var request = new HttpRequest
        {
            RequestType = HttpMethod.Post,
            URL = URL,
            JsonBody = Json.Write(this),
            Timeout = Timeout,
        };
        request.Invoke();

        // After a time-out or an unknown reply the warehouse may well have the record, and must not get it twice.
        return request.Exception is null or TimeoutException;
    }
}
