using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace SixthSlice.Engine.Network;

/// <summary>How an HTTP request ended.</summary>
/// <param name="Status">The status code, or 0 when no answer came.</param>
/// <param name="Bytes">The body, also of an error status.</param>
/// <param name="Error">Null on success; for an error status its name and the body ("NotFoundx"); else what went wrong.</param>
public sealed record HttpReply(int Status, byte[] Bytes, string? Error)
{
    /// <summary>Whether an answer came with a success status.</summary>
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;

    /// <summary>Whether the time ran out, so that the server may or may not have the request.</summary>
    public bool TimedOut { get; init; }

    /// <summary>Whether the reply was longer than the request's limit, and so not read.</summary>
    public bool IsTooLarge { get; init; }

    /// <summary>The body as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);
}
