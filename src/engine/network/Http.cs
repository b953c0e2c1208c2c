using System.Text;

namespace SixthSlice.Engine.Network;

/// <summary>Sends HTTP requests through the host. Nothing throws: every failure is a reply with an error text.</summary>
public static class Http
{
    private const int MaxReplyBytes = 32 << 20;

    private static readonly Lazy<HttpClient> Client = new(CreateClient);

    /// <summary>Sends a request for a routine to poll; a handler that answers at once ends it in exactly one frame.</summary>
    public static HttpCall Send(HttpQuery query) => new(Exchange(query));

    /// <summary>Sends a request and blocks until it ends, which only a worker thread may do.</summary>
    public static HttpReply SendAndWait(HttpQuery query) => Exchange(query).GetAwaiter().GetResult();

    private static HttpClient CreateClient() => new(Host.Current.HttpHandler ?? new SocketsHttpHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    private static async Task<HttpReply> Exchange(HttpQuery query)
    {
        if (!Uri.TryCreate(query.Url, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            return Failure("Malformed URL");

        try
        {
            using var timeout = new CancellationTokenSource(query.Timeout);
            using var request = Compose(query, url);
            using var response = await Client.Value.SendAsync(request, timeout.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            var error = response.IsSuccessStatusCode ? null : response.StatusCode + Encoding.UTF8.GetString(body);
            return new HttpReply((int)response.StatusCode, body, error);
        }
        catch (OperationCanceledException)
        {
            return Failure("Request timeout") with { TimedOut = true };
        }
        catch (Exception error)
        {
            return Failure(error.Message);
        }
    }

    private static HttpRequestMessage Compose(HttpQuery query, Uri url)
    {
        var request = new HttpRequestMessage(query.Method, url);
        if (query.Body is not null)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(query.Body));

        foreach (var (name, value) in query.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");

            // The request refuses headers that describe a body, so one without a body gets an empty one to carry them.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private static HttpReply Failure(string error) => new(Status: 0, Bytes: [], error);
}
