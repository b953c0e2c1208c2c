using System.Net;
using Newtonsoft.Json.Linq;

namespace SixthSlice.StandIns.Web;

/// <summary>Plays the data warehouse: each record becomes a line of "records/warehouse.jsonl", named by its path.</summary>
public sealed class WarehouseStandIn : IStandInServer
{
    private const string Accepted = "SS";

    private readonly RecordFile _record = new("warehouse");

    /// <inheritdoc/>
    public string Name => "warehouse";

    /// <inheritdoc/>
    public (HttpStatusCode Status, string Body) Answer(HttpRequestMessage request, string body)
    {
        if (!Json.TryRead(body, out JObject? wrapper) || !Json.TryRead(wrapper["data"]?.ToString(), out JObject? data))
            return (HttpStatusCode.BadRequest, "");

        _record.Add(request.RequestUri!.AbsolutePath.TrimStart('/'), data);
        return (HttpStatusCode.OK, Accepted);
    }
}
