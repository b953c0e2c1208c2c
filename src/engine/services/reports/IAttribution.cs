namespace SixthSlice.Engine.Services;

/// <summary>A service that ties installs, events and ad revenue to the campaign that brought the player.</summary>
public interface IAttribution
{
    /// <summary>Whether the service writes its own debug log.</summary>
    bool IsDebug { get; set; }

    /// <summary>Starts tracking and the ad-revenue module.</summary>
    void Start(string devKey, string appId, IConversionListener? listener);

    /// <summary>Takes one event with its text values in order.</summary>
    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);

    /// <summary>Takes the revenue of one ad impression.</summary>
    void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes a line to the service's own log.</summary>
    void Log(string topic, string text);
}
