namespace SixthSlice.Game.Core.Save.Record;

/// <summary>What the backend's access token may be: a short text of printable characters, as a request's header carries it.</summary>
public static class BearerToken
{
    /// <summary>The longest token that is taken; the backend's are far shorter, and a longer one would swell every request.</summary>
    public const int Longest = 4096;

    /// <summary>
    /// Whether a token can go into a header: none, the empty one that a backend may give, or a short text without spaces,
    /// line breaks or other controls. A line break in a header fails every request that carries it.
    /// </summary>
    public static bool IsSendable(string? token) => token is null || (token.Length <= Longest && token.All(IsPrintable));

    private static bool IsPrintable(char letter) => letter is > ' ' and < '\x7F';
}
