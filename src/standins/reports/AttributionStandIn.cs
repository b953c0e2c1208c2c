/*
 * Writes attribution calls to a record and answers Start with made-up conversion data. Events and
 * ad revenue pass through Accepts, so Unavailable drops them and Failing throws to the caller.
 * Start and Log are recorded under any conduct.
 */
namespace SixthSlice.StandIns.Reports;

/// <summary>Records attribution events and ad revenue; every install is an organic one.</summary>
internal sealed class AttributionStandIn : IAttribution
{
    private readonly RecordFile _record = new("attribution");

    public bool IsDebug { get; set; }

    private static Conduct Conduct => StandInSettings.Current.Attribution;

    public void Start(string devKey, string appId, IConversionListener? listener)
    {
        // The record holds the app id and leaves out devKey.
        _record.Add("(start)", new { appId });
        Conduct.Answer(() =>
        {
            // Either fault gives the listener the same failure message. Without a listener the
            // answer goes nowhere.
            if (Conduct.Works)
                listener?.onConversionDataSuccess("""{"status":"organic"}""");
            else
                listener?.onConversionDataFail(Conduct.FailingError.Message);
        });
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values)
    {
        if (Conduct.Accepts())
            _record.Add(name, values);
    }

    public void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> values)
    {
        if (Conduct.Accepts())
            _record.Add("(ad revenue)", new { network, mediation, revenue, currency, values });
    }

    public void Log(string topic, string text) => _record.Add("(log)", new { topic, text });
}
