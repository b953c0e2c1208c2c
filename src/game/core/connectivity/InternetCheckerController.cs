namespace SixthSlice.Game.Core.Connectivity;

/// <summary>Checks once, as it starts, whether the internet answers, and has the player's country worked out.</summary>
public sealed class InternetCheckerController(RegionIdentifier regionIdentifier) : Component
{
    /// <summary>Raised when the check at the start finds no internet.</summary>
    public static event Action? OnNoInternet;

    /// <summary>Whether the last check found no internet.</summary>
    public static bool isNoInternetConnection { get; private set; }

    /// <summary>Whether a network is reachable; no request is sent.</summary>
    public static bool IsInternetAvailable() => Device.IsOnline;

    /// <summary>Checks whether the internet answers; without a network it calls back at once.</summary>
    public void CheckInternetConnection(Action? successCallback, Action? noInternetCallback)
    {
        if (IsInternetAvailable())
            StartRoutine(Probe(successCallback, noInternetCallback));
        else
            noInternetCallback?.Invoke();
    }

    protected override void Start()
    {
        OnNoInternet += () => isNoInternetConnection = true;
        OnNoInternet += () => QorLog.LogEMsg("There is no internet connection");
        CheckInternetConnection(() => isNoInternetConnection = false, OnNoInternet);
    }

    private IEnumerator<Wait> Probe(Action? successCallback, Action? noInternetCallback)
    {
        // With no page to ask, the device's word that it is online has to do.
        if (QorSDKSettings.Load().ConnectivityProbeUrl is { Length: > 0 } page)
        {
            var call = Http.Send(HttpQuery.Get(page));
            yield return call.Done;
            if (!call.Reply.Succeeded)
            {
                noInternetCallback?.Invoke();
                regionIdentifier.SetCurrentRegion();
                yield break;
            }
        }

        regionIdentifier.SetCurrentRegion();
        successCallback?.Invoke();
    }
}
