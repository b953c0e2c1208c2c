/*
 * Tests Http against real sockets on the loopback address and against message handlers put into
 * Host.Current, which answer inside the process. The constructor starts one listener, and Answer
 * serves a single connection of it on a background task, because SendAndWait blocks the test until
 * its reply is there. Answer therefore has to be called before the request is sent, and its task
 * then yields the request as text for the assertions. Echo and Sized replace the network where a
 * test needs control over the frame or the reply's length, while the redirect test runs two
 * loopback servers of its own.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using SixthSlice.StandIns.Web;

namespace SixthSlice.Tests.Network;

public sealed class HttpTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so the real number is known only once the
    /// listener has started.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, port: 0);

    public HttpTests() => _server.Start();

    /// <summary>
    /// Read this while the listener runs: a stopped one no longer reports the port it was bound to,
    /// which is why the test that calls Stop copies the address first.
    /// </summary>
    private string Url => $"http://{_server.LocalEndpoint}/path";

    public void Dispose() => _server.Dispose();

    [GameFact]
    public async Task A_post_sends_its_body_and_headers_exactly()
    {
        // The body has 14 characters but takes 15 bytes in UTF-8, because of the ë, so a length
        // counted in characters would cut off the closing brace.
        var query = HttpQuery.Post(Url, """{"name":"Zoë"}""");
        query.Headers["Authorization"] = "Bearer ";
        var request = Answer("200 OK", "merci", requestEnd: "}");

        var reply = Http.SendAndWait(query);

        Assert.Equal((true, "merci"), (reply.Succeeded, reply.Text));
        Assert.Contains("Content-Type: application/json\r\n", await request);
        Assert.Contains("Authorization: Bearer \r\n", await request);
        Assert.EndsWith("""{"name":"Zoë"}""", await request);
    }

    [GameFact]
    public async Task A_get_can_carry_a_content_type_and_an_error_status_is_named()
    {
        // A GET has no body to wait for, so the blank line after the headers marks the end of the
        // request.
        var request = Answer("404 Not Found", "x", requestEnd: "\r\n\r\n");

        var reply = Http.SendAndWait(HttpQuery.Get(Url) with { Headers = new() { ["Content-Type"] = "application/json" } });

        // The error is the name of the status code, without the space of the status line, followed
        // directly by the reply's body.
        Assert.Equal((404, "NotFoundx"), (reply.Status, reply.Error));
        Assert.Matches("(?s)^GET /path .*Content-Type: application/json\r\n", await request);
    }

    [GameFact]
    public void Whatever_goes_wrong_is_a_reply_with_an_error()
    {
        var url = Url;
        // Sent as it stands, this value would end its own header and begin a second one, so it
        // must be refused with an error instead.
        var injected = HttpQuery.Get(url) with { Headers = new() { ["Authorization"] = "a\r\nAdmin: yes" } };
        Assert.Contains("line break", Http.SendAndWait(injected).Error);
        // No one accepts the connection here. The system still completes it from the listener's
        // backlog, so the client connects and then waits for an answer until its 0.2 seconds are
        // over.
        Assert.Equal("Request timeout", Http.SendAndWait(HttpQuery.Get(url) with { Timeout = TimeSpan.FromSeconds(0.2) }).Error);

        _server.Stop();
        Assert.All([url, null, "", "Player/check", "file:///etc/passwd"],
            address => Assert.NotEmpty(Http.SendAndWait(HttpQuery.Get(address)).Error!));
    }

    [GameFact]
    public void An_answer_from_inside_the_process_takes_exactly_one_frame()
    {
        Host.Current = Host.Current with { HttpHandler = new Echo() };

        // Echo needs no network, yet the call may not be done when Send returns: the reply has to
        // arrive with the next Step, neither sooner nor later.
        var call = Http.Send(HttpQuery.Post("https://example.invalid/", "ping"));
        Assert.False(call.IsDone);
        Runtime.Step(0.01f);

        Assert.Equal("ping", call.Reply.Text);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_redirect_is_followed_only_on_the_same_server_and_only_a_few_times(bool throughTheStandIns)
    {
        if (throughTheStandIns)
            Host.Current = Host.Current with { HttpHandler = new StandInRouter() };
        using var elsewhere = new LoopbackServer { Answer = _ => (200, "taken") };
        // Paths and statuses: /moved gives 200, /away gives 307 to the other server, and /old and
        // /loop give 302, the latter pointing at itself.
        using var backend = new LoopbackServer
        {
            Answer = request => request.Path == "/moved" ? (200, "here") : (request.Path == "/away" ? 307 : 302, ""),
            Location = request => request.Path switch
            {
                "/away" => elsewhere.Origin + "/steal",
                "/old" => "/moved",
                _ => "/loop",
            },
        };

        var away = Http.SendAndWait(HttpQuery.Post(backend.Origin + "/away", """{"playerId":"p1"}"""));
        var moved = Http.SendAndWait(HttpQuery.Post(backend.Origin + "/old", """{"playerId":"p1"}"""));
        var loop = Http.SendAndWait(HttpQuery.Get(backend.Origin + "/loop"));

        Assert.Equal((307, false), (away.Status, away.Succeeded));
        Assert.Empty(elsewhere.Requests);
        Assert.Equal((200, "here"), (moved.Status, moved.Text));
        var relocated = backend.Requests.Single(request => request.Path == "/moved");
        // The 302 turned the POST into a GET, and its body was dropped on the way.
        Assert.Equal(("GET", ""), (relocated.Method, relocated.Body));
        // Four requests are the first one and three followed redirects; after that the 302 itself
        // is handed back as the reply.
        Assert.Equal((302, 4), (loop.Status, backend.Requests.Count(request => request.Path == "/loop")));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reply_longer_than_its_limit_is_refused_whether_or_not_its_length_is_announced(bool isAnnounced)
    {
        Host.Current = Host.Current with { HttpHandler = new Sized(bytes: 3000, isAnnounced) };

        // The limit is inclusive: 3000 bytes pass a limit of 3000 and fail one of 2999. A refused
        // reply keeps its status but carries no bytes.
        var refused = Http.SendAndWait(HttpQuery.Get("https://example.invalid/") with { ReplyLimit = 2999 });
        var taken = Http.SendAndWait(HttpQuery.Get("https://example.invalid/") with { ReplyLimit = 3000 });

        Assert.Equal((true, false, 0, 200), (refused.IsTooLarge, refused.Succeeded, refused.Bytes.Length, refused.Status));
        Assert.Equal((false, 3000), (taken.IsTooLarge, taken.Bytes.Length));
    }

    /// <summary>
    /// The body must be plain ASCII, since its Content-Length is counted in characters. Reading
    /// goes on until the text ends with requestEnd, as headers and body may arrive separately, or
    /// until the client closes and Receive returns 0.
    /// </summary>
    private Task<string> Answer(string status, string body, string requestEnd) => Task.Run(() =>
    {
        using var client = _server.AcceptSocket();
        var buffer = new byte[4096];
        var request = "";
        while (!request.EndsWith(requestEnd) && client.Receive(buffer) is > 0 and var count)
            request += Encoding.UTF8.GetString(buffer, 0, count);

        client.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return request;
    });

    private sealed class Sized(int bytes, bool isAnnounced) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var body = new MemoryStream(new byte[bytes]);
            // ByteArrayContent knows its length and announces it. StreamContent cannot compute one
            // for a stream that does not seek, so the excess shows only while the bytes are read.
            HttpContent content = isAnnounced ? new ByteArrayContent(body.ToArray()) : new StreamContent(new Unmeasured(body));
            return Task.FromResult(new HttpResponseMessage { Content = content });
        }
    }

    // A stream that cannot tell its length, as a reply without a Content-Length is.
    private sealed class Unmeasured(Stream inner) : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        /// <summary>
        /// Handing out at most 700 bytes at a time spreads 3000 bytes over five reads, so the limit
        /// has to hold for their sum and not just for one read.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => inner.Read(buffer, offset, Math.Min(count, 700));
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    private sealed class Echo : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            new() { Content = new StringContent(await request.Content!.ReadAsStringAsync(cancel)) };
    }
}
