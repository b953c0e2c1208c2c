namespace SixthSlice.Engine.Services;

/// <summary>A social network's login and graph; every call ends in its callback, on a later frame.</summary>
public interface ISocialNetwork
{
    /// <summary>Whether <see cref="Initialize"/> has succeeded.</summary>
    bool IsInitialized { get; }

    /// <summary>Whether a player is logged in; the login lasts from one run to the next.</summary>
    bool IsLoggedIn { get; }

    /// <summary>Starts the service; <paramref name="hidesGame"/> is told when the service's screens cover the game.</summary>
    void Initialize(Action<bool> initialized, Action<bool> hidesGame);

    /// <summary>Tells the service that the app has come to the front.</summary>
    void ActivateApp();

    /// <summary>Asks the player to log in with read permissions.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> done);

    /// <summary>Logs the player out.</summary>
    void LogOut();

    /// <summary>Reads a path of the graph, such as "/me?fields=email".</summary>
    void Graph(string path, Action<SocialResult> done);
}

/// <summary>How a call of the social network ended.</summary>
/// <param name="Kind">What was asked: "login" or "graph".</param>
/// <param name="Error">Null when it went well.</param>
/// <param name="IsCancelled">Whether the player turned it down.</param>
/// <param name="Values">The fields of the answer; they may hold personal data, so they are never logged.</param>
/// <param name="Picture">The PNG of a picture path.</param>
public sealed record SocialResult(string Kind, string? Error, bool IsCancelled, IReadOnlyDictionary<string, string> Values, byte[]? Picture = null)
{
    /// <summary>Whether the call went well.</summary>
    public bool IsValid => string.IsNullOrEmpty(Error) && !IsCancelled;
}
