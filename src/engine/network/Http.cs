using System.Net;
using System.Text;

namespace SixthSlice.Engine.Network;

/// <summary>Sends HTTP requests through the host. Nothing throws: every failure is a reply with an error text.</summary>
public static class Http
{
    private const int ReadChunk = 64 << 10;

    /// <summary>The redirects that one request follows; a server that sends it on for ever is answered with its own.</summary>
    private const int MostRedirects = 3;

    private static readonly Lazy<HttpClient> Client = new(CreateClient);

    /// <summary>The domain under which the stand-ins answer inside the process; no real host can lie in it.</summary>
    public const string StandInDomain = ".stand-in.invalid";

    /// <summary>Whether a URL is answered by a stand-in rather than by a real server.</summary>
    public static bool IsStandIn(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var parsed) && parsed.Host.EndsWith(StandInDomain, StringComparison.Ordinal);

    /// <summary>Sends a request for a routine to poll; a handler that answers at once ends it in exactly one frame.</summary>
    public static HttpCall Send(HttpQuery query) => new(Exchange(query));

    /// <summary>Sends a request and blocks until it ends, which only a worker thread may do.</summary>
    public static HttpReply SendAndWait(HttpQuery query) => Exchange(query).GetAwaiter().GetResult();

    /// <summary>A handler for the network that leaves redirects to this client, which follows only those it trusts.</summary>
    public static SocketsHttpHandler NetworkHandler() => new() { AllowAutoRedirect = false };

    private static HttpClient CreateClient() => new(Host.Current.HttpHandler ?? NetworkHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static async Task<HttpReply> Exchange(HttpQuery query)
    {
        if (!Uri.TryCreate(query.Url, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            return Failure("Malformed URL");

        try
        {
            using var timeout = new CancellationTokenSource(query.Timeout);
            using var response = await Follow(query, url, timeout.Token).ConfigureAwait(false);
            if (await ReadAtMost(response.Content, query.ReplyLimit, timeout.Token).ConfigureAwait(false) is not { } body)
                return new HttpReply((int)response.StatusCode, [], $"The reply is longer than {query.ReplyLimit} bytes") { IsTooLarge = true };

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

    /// <summary>The body, or null when it is longer than the limit, which is found out without reading more than that.</summary>
    private static async Task<byte[]?> ReadAtMost(HttpContent content, int limit, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > limit)
            return null;

        // A length that the server announces is not trusted: the bytes are counted as they come.
        await using var stream = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[ReadChunk];
        while (await stream.ReadAsync(chunk, cancellation).ConfigureAwait(false) is > 0 and var count)
        {
            if (body.Length + count > limit)
                return null;
            body.Write(chunk, 0, count);
        }

        return body.ToArray();
    }

    // A redirect is followed only on the server that was asked: the body may carry the player's id and name.
    private static async Task<HttpResponseMessage> Follow(HttpQuery query, Uri url, CancellationToken cancellation)
    {
        for (var redirects = 0; ; redirects++)
        {
            using var request = Compose(query, url);
            var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation).ConfigureAwait(false);
            if (redirects == MostRedirects || SameOriginTarget(response, url) is not { } target)
                return response;

            response.Dispose();
            query = AfterRedirect(query, response.StatusCode);
            url = target;
        }
    }

    private static Uri? SameOriginTarget(HttpResponseMessage response, Uri url)
    {
        if (response.StatusCode is not (HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
            return null;

        if (response.Headers.Location is not { } location)
            return null;

        var target = location.IsAbsoluteUri ? location : new Uri(url, location);
        var isSameOrigin = Uri.Compare(target, url, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) == 0;
        return isSameOrigin ? target : null;
    }

    // As browsers do: "see other", and a moved POST, go on as a GET without the body; the others repeat the request.
    private static HttpQuery AfterRedirect(HttpQuery query, HttpStatusCode status)
    {
        var isGetNow = status == HttpStatusCode.SeeOther
            || (status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found && query.Method == HttpMethod.Post);
        return isGetNow && query.Method != HttpMethod.Head ? query with { Method = HttpMethod.Get, Body = null } : query;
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
