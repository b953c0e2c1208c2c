/*
 * Turns a tool gained by an ad or a ticket into analytics events. Both entry points first log the
 * seasonal event, which only the Season1 and Valentine scenes have, then report the payment under
 * a place name built from scene and tool. The Season1 event carries a running count, so one call
 * must stand for one gained tool.
 */
namespace SixthSlice.Game.Screens.Hud;

/// <summary>Reports the tools that a shaped level's player gets for ads and tickets.</summary>
internal sealed class ToolOfferReports
{
    private readonly Dictionary<Tool, int> _eventUses = [];

    /// <summary>Reports a tool that an ad has paid for.</summary>
    public void ByAd(Tool tool)
    {
        LogSeasonEvent(tool);
        AdReport.Rewarded(PlaceOf(tool));
    }

    /// <summary>Reports a tool that a skip ticket has paid for.</summary>
    public void ByTicket(Tool tool)
    {
        LogSeasonEvent(tool);
        BoardReports.Sink(PlaceOf(tool), "skipticket", 1);
        QorAnalyticsManager.LogEvent(string.Format(QorAnalyticsManager.SKIPTICKET_USE_PLACEMENT, PlaceOf(tool)));
    }

    private static string PlaceOf(Tool tool)
    {
        // Scenes other than the two seasonal ones fall under level_bonus; a hammer in the
        // Valentine scene gives "season3_hammer".
        var mode = Scenes.Current switch
        {
            SceneName.Season1 => "season1",
            SceneName.Valentine => "season3",
            _ => "level_bonus",
        };
        return $"{mode}_{tool.ToString().ToLowerInvariant()}";
    }

    /// <summary>
    /// Switch is reported as HAND and Shuffle, through the default arm, as SWAP; ValentineEvent
    /// pairs them the same way.
    /// </summary>
    private static string HalloweenEvent(Tool tool) => tool switch
    {
        Tool.Hammer => QorAnalyticsManager.SEASONPLAY_SEASONID_MAPID_LEVEL_HAMMER,
        Tool.Switch => QorAnalyticsManager.SEASONPLAY_SEASONID_MAPID_LEVEL_HAND,
        _ => QorAnalyticsManager.SEASONPLAY_SEASONID_MAPID_LEVEL_SWAP,
    };

    private static string ValentineEvent(Tool tool) => tool switch
    {
        Tool.Hammer => QorAnalyticsManager.SEASON_VALENTINE_HAMMER_RW_USED,
        Tool.Switch => QorAnalyticsManager.SEASON_VALENTINE_HAND_RW_USED,
        _ => QorAnalyticsManager.SEASON_VALENTINE_SWAP_RW_USED,
    };

    private void LogSeasonEvent(Tool tool)
    {
        if (Scenes.Current == SceneName.Season1)
        {
            var save = DataGameSave.data;
            // A tool not yet in the dictionary reads as 0, so its first use is sent as 1 and its
            // second as 2.
            var uses = _eventUses[tool] = _eventUses.GetValueOrDefault(tool) + 1;
            QorAnalyticsManager.LogEvent(
                string.Format(HalloweenEvent(tool), GameConstant.seasonID, save.ChapterEvent, save.LevelChapterEvent, uses));
        }
        else if (Scenes.Current == SceneName.Valentine)
        {
            QorAnalyticsManager.LogEvent(string.Format(ValentineEvent(tool), GameConstant.seasonID3));
        }
    }
}
