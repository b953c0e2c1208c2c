/*
 * Holds event name templates with numbered format slots; LogEvent sends nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class QorAnalyticsManager
{
    public const string DAILYQUEST_QUEST_DONE = "dailyquest_quest_{0}_done";
    /// <summary>
    /// Season 2 and level 5 give "season_2_reach_lv5".
    /// </summary>
    public const string SEASON_VALENTINE_REACH_LV = "season_{0}_reach_lv{1}";

    public static void LogEvent(string eventName) { }
}
