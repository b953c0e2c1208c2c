namespace SixthSlice.Game.Core.Connectivity;

/// <summary>Works out the player's country: from the internet address if it can, else from the device's settings.</summary>
public sealed class RegionIdentifier : Component
{
    /// <summary>The player's country; null until it has been worked out.</summary>
    public static Region? region { get; private set; }

    /// <summary>The player's country as far as it is known yet; null when not even the device names one.</summary>
    public static Region? GetCurrentRegion() => region ?? Device.Region;

    /// <summary>Starts working out <see cref="region"/>.</summary>
    public void SetCurrentRegion()
    {
        var service = QorSDKSettings.Load().CountryServiceUrl;
        if (InternetCheckerController.isNoInternetConnection || string.IsNullOrEmpty(service))
            region = Device.Region;
        else
            StartRoutine(DetermineCountryByIP(service));
    }

    private static IEnumerator<Wait> DetermineCountryByIP(string service)
    {
        var call = Http.Send(HttpQuery.Get($"{service.TrimEnd('/')}/country/"));
        yield return call.Done;

        var reply = call.Reply;
        if (reply.Succeeded && Region.Find(reply.Text.Trim()) is { } found)
        {
            region = found;
            QorLog.LogWMsg("Fetched IP's country");
            yield break;
        }

        QorLog.LogWMsg(reply.Error ?? "The country service's answer names no region");
        QorLog.LogWMsg("Couldn't fetch the country IP, using system region");
        region = Device.Region;
    }
}
