/*
 * Answers network calls locally, without sending anything. Daily and spin claims share one online
 * check.
 */
namespace SixthSlice.Game.Waiting;

public sealed class NetworkManager : Singleton<NetworkManager>
{
    public void GetAccessToken() { }

    /// <summary>
    /// Fails before returning, so callers must be ready for _Onfail during the call itself.
    /// </summary>
    public void GetRemoteConfig(string dataType, string version, Action Start, Action<string> _Oncomplete, Action _Onfail) =>
        _Onfail();

    public void CheckCreatePlayerData() { }

    public void UpdateScore(int score) { }

    public void OnClaimDaily(Action onComplete) => Claim(onComplete);

    public void OnClaimSpin(Action onComplete) => Claim(onComplete);

    /// <summary>
    /// Offline, onComplete is not called and the player sees a toast instead.
    /// </summary>
    private static void Claim(Action onComplete)
    {
        if (QorConstants.IsInternetAvailable())
            onComplete();
        else
            Toast.Show(LocalizeManager.Text("toast_no_internet"));
    }
}
