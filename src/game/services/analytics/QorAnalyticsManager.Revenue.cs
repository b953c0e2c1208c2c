/*
 * Passes what an ad impression earned to analytics, attribution or both, as the loaded settings
 * allow. LogEventRevenueAds runs inside Quietly, so a failure never reaches the ad code that
 * called it.
 */
namespace SixthSlice.Game.Services.Analytics;

public partial class QorAnalyticsManager
{
    /// <summary>
    /// Only a label sent along with the amount; nothing here converts the revenue.
    /// </summary>
    private const string RevenueCurrency = "USD";

    /// <summary>Reports what an impression earned to the services that are on; one without revenue is skipped.</summary>
    public static void LogEventRevenueAds(AdImpression impression) => Quietly(() =>
    {
        // Only null is skipped; a revenue of 0 matches the pattern and is reported.
        if (impression.Revenue is not { } revenue)
            return;

        var settings = QorServiceSettings.Load();
        if (settings.AppServices)
            ReportRevenueToAnalytics(impression, revenue);

        if (settings.Attribution)
            ReportRevenueToAttribution(impression, revenue);
    });

    /// <summary>
    /// LogEventWithoutPrefix has its own Quietly, so a sink that throws does not stop the
    /// attribution report that follows.
    /// </summary>
    private static void ReportRevenueToAnalytics(AdImpression impression, double revenue) =>
        LogEventWithoutPrefix(StandardEvent.AdImpression,
        [
            new(StandardParameter.AdPlatform, Sdks.Current.Mediation.Name),
            new(StandardParameter.AdSource, impression.Network),
            new(StandardParameter.AdFormat, impression.AdUnit),
            new(StandardParameter.AdUnitName, impression.InstanceName),
            new(StandardParameter.Location, impression.Country),
            new(StandardParameter.Currency, RevenueCurrency),
            new(StandardParameter.Value, revenue),
        ]);

    private static void ReportRevenueToAttribution(AdImpression impression, double revenue)
    {
        // Keeps the entries in the order written here.
        var values = new OrderedDictionary<string, string>
        {
            ["monetizationNetwork"] = impression.Network,
            ["country"] = impression.Country,
            ["ad_unit"] = impression.AdUnit,
            ["ad_type"] = impression.InstanceName,
            ["placement"] = impression.Placement,
            ["ecpm_payload"] = impression.EncryptedCpm,
        };
        // An exception here ends in the Quietly of LogEventRevenueAds, after the analytics report
        // has gone out.
        Sdks.Current.Attribution.LogAdRevenue(impression.Network, Sdks.Current.Mediation.Name, revenue, RevenueCurrency, values);
    }
}
