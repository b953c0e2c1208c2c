using Newtonsoft.Json.Linq;

namespace SixthSlice.Game.Online.Backend;

public sealed partial class NetworkManager
{
    private const float PlayerCheckTimeout = 60;
    private const string VersionTagPrefix = "GAME_VERSION_";
    private const int CheckEveryTime = 1;

    private DateTime _lastCheckGameVersion = DateTime.MinValue;
    private DateTime _lastCheckPlayerData = DateTime.MinValue;
    private long _countDownShowUpdate;
    private bool _isUpdated;

    /// <summary>Creates the player on the backend, or renews what it knows; at most once per configured number of minutes.</summary>
    public void CheckCreatePlayerData()
    {
        var now = Clock.UtcNow;
        if (now - _lastCheckPlayerData < TimeSpan.FromMinutes(GameRemoteConfigValues.countdown_update_player_info))
            return;
        _lastCheckPlayerData = now;

        if (string.IsNullOrEmpty(Save.Name))
        {
            Save.Name = $"Player{Dice.Range(10_000_000, 99_999_999)}";
            DataGameSave.SaveToLocal();
        }

        var request = new CheckPlayerRequest
        {
            playerId = Save.PlayerId ?? "",
            playerName = Save.Name,
            gameId = GameId,
            deviceId = Device.Id,
            countryCode = Save.countryCode ?? "US",
            platform = GetPlatformName(Device.Platform),
            gameVersion = Device.AppVersion,
            osVersion = Device.OperatingSystem,
            oldLeaderboardId = Save.leadboardId ?? "",
        };
        Post(Url("Player/check-player-v3"), request, minimumWait: 0, PlayerCheckTimeout, OnPlayerChecked, failed: null);
    }

    private void OnPlayerChecked(string text)
    {
        if (ReadObject(text) is not { } reply || TextOf(reply, "id") is not { Length: > 0 } id)
            return;

        Save.PlayerId = id;
        Save.Name = NameFrom(reply) ?? Save.Name;
        Save.AccessToken = TokenFrom(reply) ?? Save.AccessToken;
        CheckVersion();
        if (Json.TryRead(TextOf(reply, "dailyData")?.Replace("\\", ""), out JObject? daily))
            ApplyDailyFlags(daily);
        DataGameSave.SaveToLocal();
    }

    // The backend may hold a name that the name field would never have taken: it is kept as the field would take it.
    private static string? NameFrom(JObject reply)
    {
        if (TextOf(reply, "playerName") is not { } name)
            return null;

        var clean = PlayerName.Clean(name);
        if (!ReferenceEquals(clean, name))
            QorLog.Warn($"The backend sent a name of {name.Length} characters, or on more than one line; it is kept as \"{clean}\".");
        return clean;
    }

    /// <summary>The backend's day reset: a flag that it reports false clears the local one; true never sets it.</summary>
    private static void ApplyDailyFlags(JObject daily)
    {
        if (IsFalse(daily, "isDailyGift") && Save.IsClaimDaily)
        {
            Save.IsClaimDaily = false;
            Save.IsClaimDailyAgain = false;
            Save.DayClaimDaily = Save.DayClaimDaily >= 7 ? 1 : Save.DayClaimDaily + 1;
        }
        if (IsFalse(daily, "isDailyCoin") && Save.CollectFreeCoin)
            Save.CollectFreeCoin = false;
        if (IsFalse(daily, "isDailySpin") && Save.IsFreeSpin)
            Save.IsFreeSpin = false;

        static bool IsFalse(JObject daily, string key) => daily[key] is JValue { Type: JTokenType.Boolean } value && !(bool)value;
    }

    /// <summary>Pushes the app version, or else the system's, when the backend has another one; one push a call.</summary>
    public void CheckVersion()
    {
        if (string.IsNullOrEmpty(Save.PlayerId))
            return;
        if (Save.LastGameVersion != Device.AppVersion)
            UpdateGameVersionToServer();
        else if (Save.LastOSVersion != Device.OperatingSystem)
            UpdateOSVersionToServer();
    }

    /// <summary>Tells the backend the app's version.</summary>
    public void UpdateGameVersionToServer() => PushVersion("Player/update-game-version-v3", Device.AppVersion, text => Save.LastGameVersion = text);

    /// <summary>Tells the backend the system's version.</summary>
    public void UpdateOSVersionToServer() => PushVersion("Player/update-os-version-v3", Device.OperatingSystem, text => Save.LastOSVersion = text);

    private void PushVersion(string path, string version, Action<string> store)
    {
        if (string.IsNullOrEmpty(Save.PlayerId))
            return;
        var request = new UpdateVersionRequest { playerId = Save.PlayerId, version = version };
        Post(Url(path), request, minimumWait: 0, ShortTimeout, text =>
        {
            store(text);
            DataGameSave.SaveToLocal();
        }, failed: null);
    }

    /// <summary>Pushes the coins, the tools and the remove-ads flag.</summary>
    public void UpdateRsource()
    {
        if (string.IsNullOrEmpty(Save.PlayerId))
            return;
        GameResource[] resources =
        [
            new() { id = 0, value = Save.coin },
            new() { id = 1, value = Save.superhammer },
            new() { id = 2, value = Save.hammer },
            new() { id = 3, value = Save.switchCake },
            new() { id = 4, value = Save.shuffle },
            new() { id = 10, value = QorAdManager.IsRemoveAds ? 1 : 0 },
        ];
        var request = new UpdateResourceRequest { playerId = Save.PlayerId, resource = Json.Write(resources) };
        Post(Url("Player/update-resource-v3"), request, minimumWait: 0, ShortTimeout, completed: null, failed: null);
    }

    /// <summary>Asks for the newest version, at most as often as the remote configuration allows.</summary>
    public void CheckGameVersion(Action<string>? onNewVersion = null)
    {
        if (Save.IsShowUpdate && VersionText.Compare(Device.AppVersion, Save.VersionNeedUpdate) >= 0)
            Save.IsShowUpdate = false;

        if (QorRemoteConfigValues.check_new_version_mode == CheckEveryTime)
        {
            var now = Clock.UtcNow;
            if (now - _lastCheckGameVersion < TimeSpan.FromMinutes(GameRemoteConfigValues.countdown_check_update_new_version))
                return;
            if (_countDownShowUpdate >= 1 && --_countDownShowUpdate > 0)
                return;
            _lastCheckGameVersion = now;
            _countDownShowUpdate = GameRemoteConfigValues.countdown_show_update;
        }
        CheckUpdate(onNewVersion);
    }

    /// <summary>Asks for the newest version and announces it when the app is older.</summary>
    public void CheckUpdate(Action<string>? onNewVersion = null)
    {
        var request = new GameVersionRequest
        {
            tag = VersionTagPrefix + GetPlatformName(Device.Platform).ToUpperInvariant(),
            gameId = GameId,
        };
        Post(Url("Config/get-game-version-v2"), request, minimumWait: 0, ShortTimeout, text =>
        {
            if (ReadObject(text) is { } reply && TextOf(reply, "version") is { } version)
                OnVersionKnown(version, reply["forceUpdate"] is JValue { Type: JTokenType.Boolean } force && (bool)force, onNewVersion);
        }, failed: null);
    }

    private void OnVersionKnown(string version, bool isMandatory, Action<string>? onNewVersion)
    {
        if (VersionText.Compare(Device.AppVersion, version) < 0)
        {
            Save.IsShowUpdate = true;
            Save.VersionNeedUpdate = version;
            Save.IsForceUpdate = isMandatory;
            DataGameSave.SaveToLocal();
            onNewVersion?.Invoke(version);
            if (Scenes.Current != SceneName.QorLoading)
                PopupUpdate.Show(OSHelper.OpenAppstore);
            return;
        }

        _isUpdated = true;
        foreach (var mail in Save.Mails)
            mail.checkVersion = true;
        HomeUIManger.Instance?.CheckNewMail();
    }

    /// <inheritdoc/>
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus || AppOpenAdManager.ResumeFromAds || !DataGameSave.IsLoaded)
            return;

        if (Save.IsShowUpdate && Scenes.Current == SceneName.Home)
        {
            PopupUpdate.Show(OSHelper.OpenAppstore);
            return;
        }
        if (Scenes.Current != SceneName.QorLoading)
            CheckCreatePlayerData();
        CheckGameVersion();
    }

    // The first focus falls in the loading scene, where the player check is skipped; a player who only launches, plays
    // and quits would then never see the backend's day reset, so the home screen's start asks too.
    private void OnSceneLoaded(string scene)
    {
        if (scene == nameof(SceneName.Home) && DataGameSave.IsLoaded)
            CheckCreatePlayerData();
    }

    /// <summary>Records today's daily gift, then runs the caller's continuation, also when the request fails.</summary>
    public void OnClaimDaily(Action? done) => Claim("Player/claim-daily-v3", done);

    /// <summary>Records today's free spin, then runs the caller's continuation, also when the request fails.</summary>
    public void OnClaimSpin(Action? done) => Claim("Player/claim-spin-v3", done);

    /// <summary>Records today's free coins, then runs the caller's continuation, also when the request fails.</summary>
    public void OnClaimFreeCoin(Action? done) => Claim("Player/claim-freecoin-v3", done);

    private void Claim(string path, Action? done)
    {
        if (!QorConstants.IsInternetAvailable())
        {
            Toast.Show(LocalizeManager.Text("toast_no_internet"));
            return;
        }
        ShowIndicator(LocalizeManager.Text("loading"));
        var request = new PlayerIdRequest { playerId = Save.PlayerId ?? "" };
        Post(Url(path), request, minimumWait: 0, ShortTimeout, _ => Finish(), _ => Finish());

        void Finish()
        {
            HideIndicator();
            done?.Invoke();
        }
    }
}
