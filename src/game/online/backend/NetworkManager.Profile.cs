/*
 * Sends the player's profile changes to the backend: each public method wraps the saved player id
 * and the new values in a request, and SendProfile either settles it at once or posts it behind
 * the busy overlay.
 */
namespace SixthSlice.Game.Online.Backend;

public sealed partial class NetworkManager
{
    private const float ProfileWait = 2;
    private const string NameChangedKey = "changename";

    /// <summary>Sends a new display name; with the online board off it only succeeds.</summary>
    public void UpdateName(string name, Action? completed, Action? failed) =>
        SendProfile("Player/update-name-v3", new UpdateNameRequest { playerId = Save.PlayerId, name = name }, () =>
        {
            // Runs on success only, which includes the board being off, and before the caller's
            // callback, so that callback already finds the flag set.
            DataHelper.SetBool(NameChangedKey, true);
            completed?.Invoke();
        }, failed);

    /// <summary>Sends the name, country, avatar code and social id; with the online board off it only succeeds.</summary>
    public void UpdateProfile(string name, string country, string avatar, string socialId, Action? completed, Action? failed)
    {
        var request = new UpdateProfileRequest
        {
            playerId = Save.PlayerId,
            playerName = name,
            countryCode = country,
            avatarUrl = avatar,
            fbToken = socialId,
        };
        SendProfile("Player/update-profile-player-v3", request, completed, failed);
    }

    private void SendProfile(string path, object request, Action? completed, Action? failed)
    {
        // Checked before the board switch, so a player without an id fails even with the board
        // off.
        if (string.IsNullOrEmpty(Save.PlayerId))
        {
            failed?.Invoke();
            HideIndicator();
            return;
        }
        if (!GameRemoteConfigValues.leaderboard_online)
        {
            completed?.Invoke();
            HideIndicator();
            return;
        }

        ShowIndicator(LocalizeManager.Text("processing"));
        // A reply after 0.5 seconds is held until about 2, one after 3 is passed on at once.
        // Offline, the failure callback runs before this call returns.
        Post(Url(path), request, ProfileWait, ShortTimeout, _ =>
        {
            // Hidden first, so an overlay that the callback shows stays up.
            HideIndicator();
            completed?.Invoke();
        }, _ =>
        {
            HideIndicator();
            failed?.Invoke();
        });
    }
}
