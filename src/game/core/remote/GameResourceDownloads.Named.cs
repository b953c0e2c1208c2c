/*
 * Replaces one of four remotely described tables when the backend names another version of it.
 * InitConfigType compares two JSON descriptors, Fetch downloads, checks and stores the table, and
 * Adopt then records the new descriptor in memory and under its key before the table is
 * initialised again.
 */
using static SixthSlice.Game.Core.Remote.GameRemoteConfigValues;

namespace SixthSlice.Game.Core.Remote;

public sealed partial class GameResourceDownloads
{
    /// <summary>Fetches a table that a remote value names, if its version differs, and puts it to use at once.</summary>
    public void InitConfigType(string? valueJson, string? valueCurrent)
    {
        if (!Json.TryRead(valueCurrent, out DataRemoteConfig? current) || !Json.TryRead(valueJson, out DataRemoteConfig? remote))
            return;

        if (remote.version == current.version)
            return;

        // The kind comes from the current descriptor, so the text is checked and adopted as the
        // table in use, while the request carries the remote's data_type.
        Fetch(remote, current.data_type, remote.file_name, isStored =>
        {
            // A failed download, check or write leaves the recorded descriptor, and so its
            // version, untouched.
            if (isStored)
                Adopt(current.data_type, valueJson!);
        });
    }

    private static void Adopt(string kind, string descriptor)
    {
        var tables = ConfigManager.Instance;
        switch (kind)
        {
            case ConfigManager.QuestKind:
                DataHelper.SetString(key_config_dailyquest, config_daily_quest = descriptor);
                tables.Init_DAILY_QUEST();
                break;
            case ConfigManager.CakeInfoKind:
                DataHelper.SetString(key_config_cake_info, config_cake_info = descriptor);
                tables.Init_CAKE_INFO();
                break;
            case ConfigManager.ValentinePassKind:
                DataHelper.SetString(key_config_valentine_pass, config_valentine_pass = descriptor);
                tables.Init_Valentine_Pass();
                break;
            case ConfigManager.DailyDealKind:
                DataHelper.SetString(key_config_daily_deal, config_daily_deal = descriptor);
                tables.Init_DailyDeal();
                break;
        }
    }
}
