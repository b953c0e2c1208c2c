namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>An HTTP request that blocks the thread which invokes it.</summary>
public sealed class HttpRequest : StartAction
{
    /// <summary>The method.</summary>
    public HttpMethod RequestType { get; init; } = HttpMethod.Get;

    /// <summary>The address.</summary>
    public required string URL { get; init; }

    /// <summary>The request's own headers.</summary>
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>The body; a blank one is not sent.</summary>
    public string? JsonBody { get; init; }

    /// <summary>How long to wait; running out of it leaves a <see cref="TimeoutException"/>.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(100);

    /// <summary>The body of a successful reply; empty until there is one.</summary>
    public string Result { get; private set; } = "";

    /// <summary>Sends the request and returns <see cref="Result"/>.</summary>
    public string InvokeAndGet()
    {
        Invoke();
        return Result;
    }

    /// <inheritdoc/>
    protected override void Work()
    {
        var query = new HttpQuery(RequestType, URL) { Timeout = Timeout, Headers = new(Headers) };
        if (!string.IsNullOrWhiteSpace(JsonBody))
        {
            query = query with { Body = JsonBody };
            query.Headers["Content-Type"] = "application/json";
        }

        var reply = Http.SendAndWait(query);
        if (!reply.Succeeded)
            throw reply.TimedOut ? new TimeoutException(reply.Error) : new QSdkException(reply.Error);

        Result = reply.Text;
    }
}
