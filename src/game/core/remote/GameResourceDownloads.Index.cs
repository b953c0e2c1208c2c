namespace SixthSlice.Game.Core.Remote;

public sealed partial class GameResourceDownloads
{
    private readonly List<DataRemoteConfig> _listRemoteDifferentVersion = [];
    private Dictionary<string, DataRemoteConfig> _listRemoteConfigDefault = [];

    /// <summary>Compares the remote index with the local one and fetches the tables that differ, for the next start.</summary>
    public void InitConfig(string? valueJson)
    {
        _listRemoteConfigDefault = ConfigManager.Instance._listRemoteConfigDefault;
        if (TableText.ReadKeyed(valueJson, (DataRemoteConfig entry) => entry.data_type) is not { } fetched)
            return;

        foreach (var local in _listRemoteConfigDefault.Values)
        {
            if (fetched.TryGetValue(local.data_type, out var remote) && remote.version != local.version)
                _listRemoteDifferentVersion.Add(remote);
        }

        if (_listRemoteDifferentVersion.Count == 0)
            return;

        GetNewRemoteConfigFile(_listRemoteDifferentVersion);
        QorLog.LogEMsg("GameResourceDownload - InitConfig: Have new version", QorFunctionLogs.All);
    }

    /// <summary>Fetches tables of the index, all at once, and records the version of each as soon as it is stored.</summary>
    public void GetNewRemoteConfigFile(List<DataRemoteConfig> listNeedDownload)
    {
        if (!QorRemoteConfigValues.read_resource_from_client)
            return;

        var outstanding = listNeedDownload.Count;
        foreach (var remote in listNeedDownload)
        {
            QorLog.LogMsg(remote.data_type, QorFunctionLogs.DataGame);
            QorLog.LogMsg(remote.version, QorFunctionLogs.DataGame);

            // The local name is the one that the next start reads, whatever the remote index calls the file.
            var local = _listRemoteConfigDefault[remote.data_type];
            Fetch(remote, local.data_type, local.file_name, isStored =>
            {
                if (isStored)
                    local.version = remote.version;

                // A kill before the last answer must not leave a stored table under the version it replaced.
                if (--outstanding == 0 || isStored)
                    UpdateFileRemoteConfigFetched();
            });
        }

        ConfigManager.Instance.CheckAndInitFromClient();
    }

    /// <summary>Stores the local index with the versions now at hand, so that only what failed is fetched again.</summary>
    public void UpdateFileRemoteConfigFetched()
    {
        var index = Json.Write(_listRemoteConfigDefault.Values);
        var path = GetLocalFullConfigPath(GameConstant.PATH_CONFIG_REMOTE_CONFIG);
        FileHelper.Attempt(() => Files.WriteTextLater(path, index, error => QorLog.LogWMsg(error.Message, QorFunctionLogs.DataGame)));
    }
}
