using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace SixthSlice.Game.Services.Publisher.Records;

/// <summary>What every data-warehouse record says. Members go out under their own names, beginning in lower case.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public abstract class DwhMessage
{
    private readonly string _path;

    /// <summary>Fills in the common members and takes the next number of this kind of record.</summary>
    protected DwhMessage(string path)
    {
        _path = path;
        ApiId = QData.Instance.Compute<int>(GetType().Name + "app_id", (exists, last) => exists ? last + 1 : 0);
    }

    public string AbTestingValue { get; } = Cut(PlayerParams.AbTestingValue, 50);
    public string AbTestingVariable { get; } = Cut(PlayerParams.AbTestingVariable, 100);
    public string AccountId { get; } = Cut(PlayerParams.AccountID, 50);
    public string AppVersion { get; } = QDeviceInfo.AppVersion;
    public string DeviceId { get; } = QDeviceInfo.DeviceId;
    public string GameId { get; } = QDeviceInfo.GameId;
    public string GameName { get; } = QDeviceInfo.GameName;
    public string InstallDay { get; } = QTime.DateToString(PlayerParams.FirstLoginDate);
    public int Level { get; protected init; } = PlayerParams.MaxPassedLevel;
    public string Platform => QDeviceInfo.Platform;
    public int RetentionDay { get; } = RetentionCounter.Retention;

    /// <summary>The version of the record format, which is not that of the module.</summary>
    public string SdkVersion => "2.2.3";

    /// <summary>The running number of this kind of record on this install, from 0.</summary>
    public int ApiId { get; }

    /// <summary>When the call that caused the record was made, in Unix milliseconds.</summary>
    public long ClientCreateDate { get; set; } = QTime.CurrentTimeMillis();

    /// <summary>The address that the record goes to.</summary>
    public string GetAPI() => QuillSettings.Current.WarehouseUrl(_path);

    /// <summary>The record in the form that is queued and sent.</summary>
    public DataWrapper Wrap() => new(GetType().Name, GetAPI(), Json.Write(this));

    /// <summary>A text cut to the width of its column in the warehouse; a missing one is empty.</summary>
    protected static string Cut(string? text, int limit) => text is null ? "" : text[..Math.Min(text.Length, limit)];
}
