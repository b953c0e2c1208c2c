namespace SixthSlice.Drive;

/// <summary>Save records written straight into a data folder, for a game that is about to start there.</summary>
public static class SaveFiles
{
    /// <summary>The record of a player who first opened the game at <paramref name="now"/>, with every clock started then.</summary>
    public static DataGameInit Fresh(DateTime now)
    {
        var save = new DataGameInit { currentRank = 100000, roomBasic = [], lastLoginStr = SaveTime.ToPlainText(now) };
        save.FillOwnedLists();
        save.weeklyStartTimeN = save.TimeWatchAdsN = save.TimeShowSaleN = save.TimeShowDailyDealN = SaveTime.ToStamp(now);
        save.lastLogin = new DateLogin { dayLogin = now.Day, monthLogin = now.Month, yearLogin = now.Year };
        save.lastLogin.Timeoff = SaveTime.ToSeconds(now);
        save.DailyResetTime = SaveTime.ToPlainText(SaveTime.MidnightAfter(now));
        return save;
    }

    /// <summary>Writes the record, encrypted as the game writes it, as the folder's local save.</summary>
    public static void Write(string folder, DataGameInit save)
    {
        var bytes = BinarySerializationUtility.Serialize(save);
        Encryption.Encrypt(bytes);
        File.WriteAllBytes(Path.Combine(folder, DataGameSave.DATA_LOCAL_NAME), bytes);
    }
}
