/*
 * Keeps the calls for accounts, database and storage available while giving them empty bodies or
 * fixed answers. Callers get false, null or an empty string at once, and callbacks are dropped.
 * The exception is UploadUserDataFromPath, which reports failure while the loading scene is
 * showing.
 */
namespace SixthSlice.Game.Services.AppServices;

// This game has no use for the services' accounts, database and storage: these operations do nothing and never answer.
public sealed partial class AppServicesManager
{
    private const string SceneThatRefusesUploads = "Loading";

    /// <summary>
    /// Both events start with an empty handler, so they are not null even without subscribers.
    /// </summary>
    public static event Action<bool> OnLoginSocialCompleted = _ => { };
    public static event Action<bool> OnLogoutSocialCompleted = _ => { };

    public void InitializeAuth() { }
    public void OnEnableAuth() { }
    public void OnDisableAuth() { }
    public void SocialManager_OnInitSocialCompleted() { }
    public void SignInAnonymous(Action? onSuccess, Action? onFail) { }
    public void SignInWithSocial(string accessToken, Action<bool>? callback, Action? completion) { }
    public void LogoutWithSocial() { }
    public bool IsSignIn() => false;
    public string? GetUserId() => null;

    public void SaveDatabase(string name, string json) { }
    public void GetUserData(string name, Action<string>? callback) { }
    public void GetUserData(string name, string uid, Action<string>? callback) { }
    public void GetDataFromDatabaseName(string name, string child, Action<string>? callback) { }
    public void SaveUserData(string name, string json, Action<bool>? callback) { }

    public void InitializeStorage() { }
    public void GetUrlFromPath(string path, Action<DownloadData>? callback) { }
    /// <summary>
    /// This overload differs from the one above in its callback type, so a bare null as the second
    /// argument would be ambiguous and not compile.
    /// </summary>
    public string GetUrlFromPath(string path, Action<string>? callback) => "";
    public void DownloadFileFromPath(string path, long maxSize, Action<byte[]>? callback) { }
    public void UploadFileFromPath(string path, byte[] bytes, Action<bool>? callback) { }
    public void GetUserStorage(string name, Action<DownloadData>? callback) { }
    public void GetUserDataFromStorage(string path, string uid, Action<DownloadData>? callback) { }

    /// <summary>Uploads nothing, and says so only while loading.</summary>
    public void UploadUserDataFromPath(string path, byte[] bytes, Action<bool>? callback)
    {
        // In any other scene the callback stays silent, so a caller must not wait for it before
        // going on.
        if (Stage.SceneName == SceneThatRefusesUploads)
            callback?.Invoke(false);
    }
}
