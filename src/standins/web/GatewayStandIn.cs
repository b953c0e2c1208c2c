using System.Net;
using Newtonsoft.Json.Linq;

namespace SixthSlice.StandIns.Web;

/// <summary>Plays the publisher's A/B-test gateway with a packaged reply, which "settings/ab-gateway.json" overrides.</summary>
public sealed class GatewayStandIn : IStandInServer
{
    /// <summary>The packaged reply.</summary>
    public const string AssetPath = "ab-gateway";

    /// <inheritdoc/>
    public string Name => "gateway";

    /// <inheritdoc/>
    public (HttpStatusCode Status, string Body) Answer(HttpRequestMessage request, string body) =>
        (HttpStatusCode.OK, Json.Write(Resources.LoadSettings<JObject>(AssetPath)));
}
