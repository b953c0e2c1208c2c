using SixthSlice.Engine.Network;

namespace SixthSlice.StandIns.Web;

/// <summary>
/// The game's HTTP handler. It answers requests for a stand-in server in the process, without opening a port, and sends all
/// others over the real network. Stand-ins live under "stand-in.invalid", a domain that can never exist.
/// </summary>
public sealed class StandInRouter(params IStandInServer[] servers) : DelegatingHandler
{
    private readonly Lock _answering = new();

    /// <inheritdoc/>
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var host = request.RequestUri!.Host;
        if (!Http.IsStandIn(request.RequestUri.AbsoluteUri))
            return await SendOverNetwork(request, cancellation).ConfigureAwait(false);

        var server = Array.Find(servers, server => server.Name + Http.StandInDomain == host);
        if (server is null || !Device.IsOnline)
            throw new HttpRequestException($"Cannot connect to {host}.");

        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
        lock (_answering)
        {
            var (status, text) = server.Answer(request, body);
            return new HttpResponseMessage(status) { Content = new StringContent(text) };
        }
    }

    private Task<HttpResponseMessage> SendOverNetwork(HttpRequestMessage request, CancellationToken cancellation)
    {
        lock (_answering)
            InnerHandler ??= Http.NetworkHandler();

        return base.SendAsync(request, cancellation);
    }
}
