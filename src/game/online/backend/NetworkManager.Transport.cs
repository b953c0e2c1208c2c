using System.Net;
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
    private IEnumerator<Wait> IECreateRequest(HttpQuery query, float minimumWait, Action<string>? completed, Action<string?>? failed)
    {
        var call = Http.Send(query with { ReplyLimit = LongestReply });
        for (var remaining = minimumWait; remaining > 0; remaining -= Time.Delta)
            yield return Wait.NextFrame;

        yield return call.Done;
        var reply = call.Reply;
        if (reply.IsTooLarge)
            QorLog.Warn($"A reply of the backend to {new Uri(query.Url!).AbsolutePath} was longer than {LongestReply} bytes, and was refused.");
        NoteTokenAnswer(query, reply);
        if (reply.Succeeded)
            completed?.Invoke(reply.Text);
        else
            failed?.Invoke(reply.Error);
    }

    // A token that the backend has stopped taking would keep every later request out. After a few refusals in a row of
    // the token that is held now, it is dropped and a new one asked for; a refusal of one replaced since does not count.
    private void NoteTokenAnswer(HttpQuery query, HttpReply reply)
    {
        if (Save.AccessToken is not { } token || query.Headers.GetValueOrDefault("Authorization") != "Bearer " + token)
            return;
        if (reply.Status != (int)HttpStatusCode.Unauthorized)
        {
            if (reply.Succeeded)
                _tokenRefusals = 0;
            return;
        }
        if (++_tokenRefusals < RefusalsBeforeNewToken)
            return;

        _tokenRefusals = 0;
        QorLog.Warn($"The backend refused the access token {RefusalsBeforeNewToken} times in a row; it is dropped and a new one asked for.");
        Save.AccessToken = null;
        DataGameSave.SaveToLocal();
        GetAccessToken();
    }

    /// <summary>The access token of a reply; null when it has none, or one that no request could carry, which is said.</summary>
    private static string? TokenFrom(JObject reply)
    {
        if (TextOf(reply, "accessToken") is not { } token)
            return null;
        if (BearerToken.IsSendable(token))
            return token;

        QorLog.Warn($"The backend sent an access token of {token.Length} characters that is not a short printable text; it is refused.");
        return null;
    }

    /// <summary>A reply as a JSON object; null when it is none, which every operation takes for a failure.</summary>
    private static JObject? ReadObject(string reply) => Json.TryRead(reply, out JToken? token) ? token as JObject : null;

    /// <summary>A text member of a reply; null when it is missing or not a text.</summary>
    private static string? TextOf(JObject reply, string key) =>
        reply[key] is JValue { Type: JTokenType.String } value ? (string?)value : null;
}
