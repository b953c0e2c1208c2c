namespace SixthSlice.Engine.Network;

/// <summary>A request on its way, which a routine polls; it never ends in the frame that sent it.</summary>
public sealed class HttpCall
{
    private readonly int _startFrame = Time.Frame;
    private readonly Task<HttpReply> _exchange;

    internal HttpCall(Task<HttpReply> exchange) => _exchange = exchange;

    /// <summary>Whether the request has ended, well or badly.</summary>
    public bool IsDone => Time.Frame > _startFrame && _exchange.IsCompleted;

    /// <summary>What a routine yields to go on once the request has ended.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>How the request ended; to be read once it is done.</summary>
    public HttpReply Reply => IsDone ? _exchange.Result : throw new InvalidOperationException("The request has not ended yet.");
}
