using Newtonsoft.Json.Linq;

namespace SixthSlice.Game.Online.Backend;

public sealed partial class NetworkManager
{
    /// <summary>Starts a POST of a record as JSON. Offline it sends nothing, hides the overlay and fails with no text.</summary>
    private void Post(string url, object body, float minimumWait, float timeout, Action<string>? completed, Action<string?>? failed)
    {
        if (!QorConstants.IsInternetAvailable())
        {
            HideIndicator();
            failed?.Invoke(null);
            return;
        }
        var query = HttpQuery.Post(url, Json.Write(body)) with { Timeout = TimeSpan.FromSeconds(timeout) };
        StartRoutine(IECreateRequest(WithHeaders(query), minimumWait, completed, failed));
    }

    /// <summary>Starts a GET, with the same rules as <see cref="Post"/>.</summary>
    private void Get(string url, float minimumWait, Action<string>? completed, Action<string?>? failed)
    {
        if (!QorConstants.IsInternetAvailable())
        {
            HideIndicator();
            failed?.Invoke(null);
            return;
        }
        var query = HttpQuery.Get(url) with { Timeout = TimeSpan.FromSeconds(ShortTimeout) };
        query.Headers["Content-Type"] = "application/json";
        StartRoutine(IECreateRequest(WithHeaders(query), minimumWait, completed, failed));
    }

    // The token is a credential: it goes into this one header and nowhere else.
    private static HttpQuery WithHeaders(HttpQuery query)
    {
        query.Headers["Access-Control-Expose-Headers"] = ExposedHeaders;
        if (Save.AccessToken is { } token)
            query.Headers["Authorization"] = "Bearer " + token;
        return query;
    }

    /// <summary>Sends, then holds the reply until the minimum wait of game time is over too.</summary>
    private static IEnumerator<Wait> IECreateRequest(HttpQuery query, float minimumWait, Action<string>? completed, Action<string?>? failed)
    {
        var call = Http.Send(query);
        for (var remaining = minimumWait; remaining > 0; remaining -= Time.Delta)
            yield return Wait.NextFrame;

        yield return call.Done;
        var reply = call.Reply;
        if (reply.Succeeded)
            completed?.Invoke(reply.Text);
        else
            failed?.Invoke(reply.Error);
    }

    /// <summary>A reply as a JSON object; null when it is none, which every operation takes for a failure.</summary>
    private static JObject? ReadObject(string reply) => Json.TryRead(reply, out JToken? token) ? token as JObject : null;

    /// <summary>A text member of a reply; null when it is missing or not a text.</summary>
    private static string? TextOf(JObject reply, string key) =>
        reply[key] is JValue { Type: JTokenType.String } value ? (string?)value : null;
}
