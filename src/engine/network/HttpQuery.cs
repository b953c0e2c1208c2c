namespace SixthSlice.Engine.Network;

/// <summary>An HTTP request to send.</summary>
public sealed record HttpQuery(HttpMethod Method, string? Url)
{
    /// <summary>The body, sent as UTF-8; null sends none.</summary>
    public string? Body { get; init; }

    /// <summary>The headers, sent exactly as given; "Content-Type" is allowed on any method.</summary>
    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>How long to wait for the whole reply, in real time.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The most bytes of a reply's body that are read; a longer reply is refused as a whole.</summary>
    public int ReplyLimit { get; init; } = DefaultReplyLimit;

    /// <summary>The reply limit of a request that sets none.</summary>
    public const int DefaultReplyLimit = 32 << 20;

    /// <summary>A GET request.</summary>
    public static HttpQuery Get(string? url) => new(HttpMethod.Get, url);

    /// <summary>A POST request with a JSON body.</summary>
    public static HttpQuery Post(string? url, string json) => new(HttpMethod.Post, url)
    {
        Body = json,
        Headers = { ["Content-Type"] = "application/json" },
    };
}
