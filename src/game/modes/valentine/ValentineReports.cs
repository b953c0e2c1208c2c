using System.Globalization;

namespace SixthSlice.Game.Modes.Valentine;

/// <summary>The events of the Valentine season, each named with the season's number.</summary>
internal static class ValentineReports
{
    /// <summary>Logs "season_3_..." for a name with the placeholder.</summary>
    public static void Log(string format) =>
        QorAnalyticsManager.LogEvent(string.Format(CultureInfo.InvariantCulture, format, GameConstant.seasonID3));

    /// <summary>The minutes of a game, by how it is paid for.</summary>
    public static long Minutes(bool withTicket) =>
        (withTicket ? GameRemoteConfigValues.ss3_time_countdown_ticket : GameRemoteConfigValues.ss3_time_countdown) / 60;

    /// <summary>Spends a Valentine ticket: the free one first.</summary>
    public static void SpendTicket()
    {
        var save = DataGameSave.data;
        if (save.SeasonPassTicketFree > 0)
        {
            save.SeasonPassTicketFree--;
            GameStatics.IsPlayWithFreeTicketValentineInterAds = true;
            Log("season_{0}_play_free");
        }
        else
        {
            save.SeasonPassTicket--;
            Log("season_{0}_play_ticket");
        }
    }

    /// <summary>What the bank pays, or what the hearts gathered so far are worth; nothing when hearts buy nothing.</summary>
    public static int BankValue()
    {
        var save = DataGameSave.data;
        if (save.SeasonPassTotalBonusBankCoin > 0)
            return save.SeasonPassTotalBonusBankCoin;
        var perHeart = GameRemoteConfigValues.ss3_bonusbank_heart > 0
            ? GameRemoteConfigValues.ss3_bonusbank_coin / GameRemoteConfigValues.ss3_bonusbank_heart
            : 0;
        return (int)(perHeart * save.SeasonPassHeart);
    }
}
