using Newtonsoft.Json.Linq;

namespace SixthSlice.Game.Core.Save;

public static partial class DataGameSave
{
    /// <summary>The name of the save file.</summary>
    public const string DATA_LOCAL_NAME = "qordatagamesave";

    /// <summary>The name of the plain file that early versions saved to.</summary>
    public const string DATA_LOCAL_OLD_NAME = "datagame";

    private const string TokenSecret = "access-token";

    private static bool _isFileDamaged;

    /// <summary>Whether the file is scrambled.</summary>
    public static bool encrypt { get; private set; }

    private static string SavePath => FileHelper.GetWritablePath(DATA_LOCAL_NAME);

    /// <summary>Has the record written at the end of this frame, with whatever else changes in it.</summary>
    public static void SaveToLocal() => _isSaveRequested = true;

    /// <summary>Stamps the record with the time and hands it to the disk at once; after a failure it is tried again soon.</summary>
    public static void SaveToLocalNow()
    {
        var now = Clock.UtcNow;
        data.lastLoginStr = SaveTime.ToPlainText(now);
        data.lastLogin.dayLogin = now.Day;
        data.lastLogin.monthLogin = now.Month;
        data.lastLogin.yearLogin = now.Year;
        data.lastLogin.Timeoff = SaveTime.ToSeconds(now);

        FileHelper.Attempt(() => Secrets.Set(TokenSecret, data.AccessToken));
        var bytes = _isFileDamaged && !FileHelper.Attempt(SetDamagedFileAside) ? null : SaveManager.Instance.Method.Bytes(data, encrypt);
        NoteWritten(isHandedOver: bytes is not null);
        if (bytes is null)
            OnSaved(SaveResult.Error, SaveManager.Instance.Method.saveStatus);
        else
            Files.WriteBytesLater(SavePath, bytes, OnWriteFailed);
    }

    private static void OnSaved(SaveResult result, string message)
    {
        if (result == SaveResult.Error)
            QorLog.LogWMsg("Error saving data", QorFunctionLogs.DataGame);
    }

    private static void LoadLocalProfileOrCreateNewIfNotExist()
    {
        WatchForChanges();
        if (Files.Exists(SavePath))
            QorDataGameSaveControllers.Load<DataGameInit>(SavePath, OnLoaded, encrypt);
        else if (!TryLoadLegacyFile())
            StartNewRecord();
    }

    private static void OnLoaded(DataGameInit? record, SaveResult result, string message)
    {
        if (record is null)
        {
            QorLog.LogWMsg("No Data File Found -> Creating new data...", QorFunctionLogs.DataGame);
            _isFileDamaged = true;
            StartNewRecord();
            return;
        }

        // Written back unstamped, because the start still has to see when the player last played.
        Written.MarkWritten(record);
        if (Adopt(record))
        {
            QorDataGameSaveControllers.Save(data, SavePath, OnSaved, encrypt);
            Written.MarkWritten(data);
        }
    }

    private static bool TryLoadLegacyFile()
    {
        string? text = null;
        FileHelper.Attempt(() => text = FileHelper.LoadFileWithPassword(DATA_LOCAL_OLD_NAME, "", isAbsolutePath: false));
        if (!Json.TryRead(text, out DataGameInit? record))
            return false;

        // The new file is written with the first change, as the old one is never written again.
        Written.MarkWritten(record);

        if (Adopt(record) && Json.TryRead(text, out JObject? members))
        {
            members[nameof(DataGameInit.AccessToken)] = null;
            FileHelper.Attempt(() => Files.WriteText(DATA_LOCAL_OLD_NAME, Json.Write(members)));
        }

        return true;
    }

    /// <returns>Whether the file held a token in the clear, which is now safe and has to leave that file.</returns>
    private static bool Adopt(DataGameInit record)
    {
        record.Repair();
        data = record;
        var isInTheClear = record.AccessToken is not null;
        if (!isInTheClear)
            FileHelper.Attempt(() => record.AccessToken = Secrets.Get(TokenSecret));
        DropUnsendableToken(record);
        return isInTheClear && FileHelper.Attempt(() => Secrets.Set(TokenSecret, record.AccessToken));
    }

    // An earlier version stored whatever token the backend sent; one that no header can carry failed every request.
    // Without it, the start asks the backend for a new one.
    private static void DropUnsendableToken(DataGameInit record)
    {
        if (BearerToken.IsSendable(record.AccessToken))
            return;

        QorLog.Warn($"The stored access token ({record.AccessToken!.Length} characters) is not a short printable text; it is dropped and a new one asked for.");
        record.AccessToken = null;
    }

    private static void StartNewRecord()
    {
        data = new DataGameInit();
        InitDataFirstTime();
        SaveToLocal();
    }

    // A save that would not load may yet be rescued by hand, so it is never written over, and neither is an earlier one.
    private static void SetDamagedFileAside()
    {
        if (Files.Exists(SavePath))
            DamagedFiles.MoveAside(SavePath);

        _isFileDamaged = false;
    }
}
