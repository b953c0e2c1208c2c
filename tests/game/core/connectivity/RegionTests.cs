/*
 * Runs the connection check and the country lookup against a local server that plays both
 * services. The checker probes first, and only a good answer leads to the country request, so the
 * number of requests shows how far it came.
 */
namespace SixthSlice.Tests.Core;

public sealed class RegionTests : CoreTest
{
    /// <summary>
    /// The answer is trimmed and put in capitals. An unknown name, a failed lookup or a failed
    /// probe all give US, and without a network no region is stored at all.
    /// </summary>
    [GameTheory]
    [InlineData(true, 200, 200, "de\n", false, "DE", 2)]
    [InlineData(true, 200, 200, "Undefined", false, "US", 2)]
    [InlineData(true, 200, 500, "DE", false, "US", 2)]
    [InlineData(true, 503, 200, "DE", true, "US", 1)]
    [InlineData(false, 200, 200, "DE", true, null, 0)]
    public void The_country_comes_from_the_service_or_else_from_the_device(
        bool hasNetwork, int probeStatus, int countryStatus, string answer, bool isCutOff, string? country, int requests)
    {
        using var server = new LoopbackServer();
        server.Answer = request => request.Path == "/country/" ? (countryStatus, answer) : (probeStatus, "");
        Override("QorSDKSettings", new { ConnectivityProbeUrl = server.Origin, CountryServiceUrl = server.Origin });
        Game.IsOnline = hasNetwork;

        Stage.Add(new InternetCheckerController(Stage.Add(new RegionIdentifier())));
        Game.Step(2);

        // The server answers in real time, however fast the game's own goes.
        SpinWait.SpinUntil(HasEnded, TimeSpan.FromSeconds(20));

        Assert.Equal((isCutOff, country), (InternetCheckerController.isNoInternetConnection, RegionIdentifier.region?.Code));
        // GetCurrentRegion still answers US when no region has been stored.
        Assert.Equal((country ?? "US", requests), (RegionIdentifier.GetCurrentRegion()!.Code, server.Requests.Count));

        bool HasEnded()
        {
            // Each poll also steps the game, as the replies are only taken up while it runs.
            // Without a network there is nothing to wait for.
            Game.Step();
            return RegionIdentifier.region is not null || !hasNetwork;
        }
    }
}
