/*
 * Spends Valentine pass hearts as they are written. The Heart setter stores the new total, then
 * ClimbPass buys one level or, once the pass is complete, FillBonusBank buys one deposit. Nothing
 * here requests a save; the end-of-frame watch finds the changed record.
 */
namespace SixthSlice.Game.Core.Save;

public static partial class DataGameSave
{
    /// <summary>The hearts toward the next level of the Valentine pass; each write can gain one level, or one deposit.</summary>
    public static int Heart
    {
        get => IsLoaded ? data.SeasonPassHeart : 0;
        set
        {
            if (!IsLoaded)
                return;

            data.SeasonPassHeart = value;
            if (data.IsCompleteSeasonPass)
                FillBonusBank();
            else
                ClimbPass();
        }
    }

    private static void ClimbPass()
    {
        var tables = ConfigManager.Instance;
        // With 25 hearts on a level that costs 10, one write leaves 15 and gains one level; the 15
        // wait for the next write.
        if (tables.GetSeasonPassConfig(data.SeasonPassValentineLevel) is not { } step || data.SeasonPassHeart < step.Heart)
            return;

        data.SeasonPassHeart -= step.Heart;
        data.SeasonPassValentineLevel = Gains.Add(data.SeasonPassValentineLevel, 1);

        var lastLevel = tables.GetSeasonPassConfigElementCount();
        // With 10 configured levels, going from 9 to 10 completes the pass, and later writes go to
        // FillBonusBank.
        if (data.SeasonPassValentineLevel >= lastLevel)
        {
            data.SeasonPassValentineLevel = lastLevel;
            data.IsCompleteSeasonPass = true;
            QorLog.LogEMsg("Complete Season Pass", QorFunctionLogs.Game);
        }

        QorAnalyticsManager.LogEvent(
            string.Format(QorAnalyticsManager.SEASON_VALENTINE_REACH_LV, GameConstant.seasonID3, data.SeasonPassValentineLevel));
    }

    private static void FillBonusBank()
    {
        var cost = (int)GameRemoteConfigValues.ss3_bonusbank_heart;
        if (data.SeasonPassHeart < cost)
            return;

        data.SeasonPassHeart -= cost;
        // The hearts are already spent here, so without the premium pass no coins are added for
        // them.
        if (!data.IsSeasonPassPremium)
            return;

        data.SeasonPassTotalBonusBankCoin = Gains.Add(data.SeasonPassTotalBonusBankCoin, int.CreateSaturating(GameRemoteConfigValues.ss3_bonusbank_coin));
        QorLog.LogMsg($"Bonus Bank ++ {data.SeasonPassTotalBonusBankCoin}", QorFunctionLogs.Game);
    }
}
