namespace SixthSlice.Game.Waiting;

public sealed class NetworkManager : Singleton<NetworkManager>
{
    public void GetAccessToken() { }

    public void GetRemoteConfig(string dataType, string version, Action Start, Action<string> _Oncomplete, Action _Onfail) =>
        _Onfail();

    public void CheckCreatePlayerData() { }

    public void UpdateScore(int score) { }

    public void CheckMail() { }

    public void OnClaimFreeCoin(Action onComplete) => onComplete();
}
