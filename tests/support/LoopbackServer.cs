using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SixthSlice.Tests.Support;

/// <summary>A real HTTP server on loopback that remembers what it is asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener;
    private readonly ConcurrentQueue<Request> _requests = [];

    /// <summary>Starts the server on a free port.</summary>
    public LoopbackServer()
    {
        (_listener, Origin) = Listen();
        _ = Task.Run(Serve);
    }

    /// <summary>The server's address, without a path.</summary>
    public string Origin { get; }

    /// <summary>Decides each answer; null leaves the request waiting for ever.</summary>
    public Func<Request, (int Status, string Body)?> Answer { get; set; } = _ => (200, "");

    /// <summary>Where an answer sends the request on, as its Location header; null sends it nowhere.</summary>
    public Func<Request, string?> Location { get; set; } = _ => null;

    /// <summary>The requests so far, oldest first.</summary>
    public IReadOnlyList<Request> Requests => [.. _requests];

    /// <inheritdoc/>
    public void Dispose() => _listener.Abort();

    // Another test may take the port between our finding it free and listening on it.
    private static (HttpListener, string) Listen()
    {
        while (true)
        {
            var origin = $"http://127.0.0.1:{FreePort()}";
            var listener = new HttpListener { Prefixes = { origin + "/" } };
            try
            {
                listener.Start();
                return (listener, origin);
            }
            catch (HttpListenerException)
            {
                listener.Close();
            }
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            using var body = new StreamReader(context.Request.InputStream);
            var headers = context.Request.Headers.AllKeys.ToDictionary(name => name!, name => context.Request.Headers[name]!);
            var request = new Request(context.Request.HttpMethod, context.Request.RawUrl!, headers, await body.ReadToEndAsync());
            _requests.Enqueue(request);
            if (Answer(request) is var (status, text))
            {
                context.Response.StatusCode = status;
                if (Location(request) is { } location)
                    context.Response.RedirectLocation = location;
                context.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
            }
        }
    }

    /// <summary>A request as it came over the wire; the path includes the query.</summary>
    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
}
