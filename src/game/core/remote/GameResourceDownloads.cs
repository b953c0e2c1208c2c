using System.Text;

namespace SixthSlice.Game.Core.Remote;

/// <summary>Keeps copies of the tables that the backend serves in another version than the one at hand.</summary>
public sealed partial class GameResourceDownloads : Singleton<GameResourceDownloads>
{
    /// <summary>The folder of the data folder that holds the downloaded tables.</summary>
    public const string Folder = "config";

    private const int LongestFileName = 100;

    private static string persistentDataPath = "";

    /// <summary>Asks for a version of a table, and calls one callback once; no active table is an empty text.</summary>
    public delegate void TableRequest(string dataType, string version, Action<string> onComplete, Action onFail);

    /// <summary>Where tables come from: the backend, unless another source is given.</summary>
    public TableRequest Request { private get; init; } = (dataType, version, onComplete, onFail) =>
        NetworkManager.Instance.GetRemoteConfig(dataType, version, () => { }, onComplete, onFail);

    /// <summary>The folder of the downloaded tables.</summary>
    public string LocalConfigPath => GetWritablePath(Folder);

    /// <summary>Whether a name that came from outside is a plain file name, which cannot lead out of the folder.</summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= LongestFileName }
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    /// <summary>The absolute path of a file in the data folder.</summary>
    public string GetWritablePath(string relativeFilePath) => persistentDataPath + Path.DirectorySeparatorChar + relativeFilePath;

    /// <summary>A table's file name with its extension.</summary>
    public string GetConfigFullName(string configName) => $"{configName}.json";

    /// <summary>Where the downloaded copy of a table is kept.</summary>
    public string GetLocalFullConfigPath(string configName) => $"{LocalConfigPath}/{GetConfigFullName(configName)}";

    /// <summary>Whether a table has a downloaded copy.</summary>
    public bool IsConfigDownloaded(string configName) =>
        IsPlainName(configName) && Files.Exists(GetLocalFullConfigPath(configName));

    /// <summary>Stores a downloaded file in place of any older copy.</summary>
    public void SaveFile(DownloadType type, string nameFile, string result)
    {
        var path = type == DownloadType.Config ? GetLocalFullConfigPath(nameFile) : "";
        FileHelper.SaveFile(Encoding.UTF8.GetBytes(result), path, isAbsolutePath: true);
    }

    protected override void Awake()
    {
        base.Awake();
        persistentDataPath = Files.Folder;
    }

    private static bool IsTableName(string? name) =>
        IsPlainName(name) && !GameConstant.PATH_CONFIG_REMOTE_CONFIG.Equals(name, StringComparison.OrdinalIgnoreCase);

    // Calls back exactly once, saying whether a usable table is now stored under the name.
    private void Fetch(DataRemoteConfig remote, string kind, string nameFile, Action<bool> onEnded)
    {
        if (!IsTableName(remote.file_name) || !IsTableName(nameFile))
        {
            onEnded(false);
            return;
        }

        Request(remote.data_type, remote.version, Store, () => onEnded(false));

        void Store(string text) => onEnded(
            ConfigManager.Instance.Accepts(kind, text)
            && FileHelper.Attempt(() => SaveFile(DownloadType.Config, nameFile, text)));
    }
}
