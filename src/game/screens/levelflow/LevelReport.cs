namespace SixthSlice.Game.Screens.LevelFlow;

/// <summary>Tells the analytics and the publisher's log that a level, the play between two unlocks, is over.</summary>
public static class LevelReport
{
    /// <summary>Reports the level of a new kind as passed, with what was spent on it, and starts the next one's count.</summary>
    public static void Completed(int kind)
    {
        var save = DataGameSave.data;
        var level = kind.ToString();
        var seconds = (int)save.TimePlay;
        QorAnalyticsManager.LogEventNewCakeIndex(level);
        QorAnalyticsManager.LogEventWithParameterInt("gameplay_newcake_unlock", "cake", kind);
        QorAnalyticsManager.LogEventLevelCompleted(level, seconds);
        QorAnalyticsManager.LogEventLevelFail(level, save.CountFail);
        QorAnalyticsManager.LogEventEarnVirtualCurrency("play_level_" + level, save.CoinFarm, eNumVirtualCurrencyName.COIN);
        QorLog.LogMsg("popupnewcake: play_level_" + level);

        if (QuillMain.InitComplete)
        {
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Source, "play_level", "play_level_" + level, "coin", save.CoinFarm);
            DWHLog.Log.LevelLog(kind, seconds, 0, GameStatics.DifficultyOf(kind), LevelStatus.Pass);
        }

        save.TimePlay = 0;
        save.CountFail = 0;
        save.CoinFarm = 0;
    }
}
