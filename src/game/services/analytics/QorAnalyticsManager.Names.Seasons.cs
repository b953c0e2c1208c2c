/*
 * Holds the event names for seasonal play, nearly all of them templates with the season in "{0}".
 * The caller must fill every slot, in order, before reporting. LogCountedEvent supplies a single
 * value, so a template with more slots makes string.Format throw there; Raise has already run by
 * then, and Quietly swallows the exception, so the counter moves but nothing is reported.
 */
namespace SixthSlice.Game.Services.Analytics;

public partial class QorAnalyticsManager
{
    // Seasonal events
    public const string HOME_PLAY_SEASON_SEASONID_LEVEL = "home_play_season{0}_{1}";
    public const string HOME_PLAY_SEASON_SEASONID = "home_play_season{0}";
    public const string HOME_OFFER_SEASON_SEASONID_CLICK = "home_offer_season{0}_click";
    /// <summary>
    /// The slots are season, map and level, in that order: 2, 5 and 14 give
    /// "seasonplay_2_5_14_start". Swapped values would still format and would report the wrong
    /// level.
    /// </summary>
    public const string SEASONPLAY_SEASONID_MAPID_LEVEL_START = "seasonplay_{0}_{1}_{2}_start";
    public const string SEASONPLAY_SEASONID_MAPID_LEVEL_FINISH = "seasonplay_{0}_{1}_{2}_finish";
    public const string SEASONPLAY_SEASONID_MAPID_LEVEL_FAIL = "seasonplay_{0}_{1}_{2}_fail";
    public const string SEASONPLAY_SEASONID_MAPID_LEVEL_START_TICKET = "seasonplay_{0}_{1}_{2}_start_ticket";
    public const string SEASONPLAY_SEASONID_MAPID_LEVEL_START_RW = "seasonplay_{0}_{1}_{2}_start_rw";
    /// <summary>
    /// Needs a fourth value, the day, after season, map and level: 2, 5, 14 and 3 give
    /// "seasonplay_2_5_14_start_3".
    /// </summary>
    public const string SEASONPLAY_SEASONID_MAPID_LEVEL_START_DAY = "seasonplay_{0}_{1}_{2}_start_{3}";
    public const string SEASONPLAY_SEASONID_MAPID_LEVEL_HAMMER = "seasonplay_{0}_{1}_{2}_hammer_{3}";
    public const string SEASONPLAY_SEASONID_MAPID_LEVEL_SWAP = "seasonplay_{0}_{1}_{2}_swap_{3}";
    public const string SEASONPLAY_SEASONID_MAPID_LEVEL_HAND = "seasonplay_{0}_{1}_{2}_hand_{3}";
    public const string SEASON_SEASON_VIEWINFO = "season_season{0}_viewinfo";
    /// <summary>
    /// The constant's name ends in an underscore, but the text is a full template, so fill it and
    /// append nothing: 2 and 4 give "season_2_reachstage_4".
    /// </summary>
    public const string SEASON_REACHSTAGE_ = "season_{0}_reachstage_{1}";
    public const string SEASON_CLAIMSTAGE_ = "season_{0}_claimstage_{1}";
    public const string SEASON_BAGLEVEL_ = "season_{0}_baglevel_{1}";
    public const string SEASON_USECAKE_ = "season_{0}_usecake_{1}";
    public const string SEASON_CHANGETABLE_ = "season_{0}_changetable_{1}_{2}";

    // Valentine mode
    public const string SEASON_VALENTINE_VIEW_MAINSCREEN = "season_{0}_view_mainscreen";
    public const string SEASON_VALENTINE_VIEW_SEASONPASS = "season_{0}_view_seasonpass";
    public const string SEASON_VALENTINE_VIEW_GUIDE = "season_{0}_view_guide";
    public const string SEASON_VALENTINE_PLAY = "season_{0}_play";
    public const string SEASON_VALENTINE_PLAY_FREE = "season_{0}_play_free";
    public const string SEASON_VALENTINE_PLAY_RW = "season_{0}_play_rw";
    public const string SEASON_VALENTINE_PLAY_TICKET = "season_{0}_play_ticket";
    public const string SEASON_VALENTINE_PLAY_DAILY = "season_{0}_play_daily_{1}";
    public const string SEASON_VALENTINE_START_FREEPLAYER = "season_{0}_start_freeplayer";
    public const string SEASON_VALENTINE_START_VIPPLAYER = "season_{0}_start_vipplayer";
    /// <summary>
    /// No underscore stands before the level: season 2 and level 10 give "season_2_reach_lv10".
    /// </summary>
    public const string SEASON_VALENTINE_REACH_LV = "season_{0}_reach_lv{1}";
    public const string SEASON_VALENTINE_TIMESUPCONTINUE_RW = "season_{0}_timesupcontinue_rw";
    public const string SEASON_VALENTINE_TIMESUPCONTINUE_TICKET = "season_{0}_timesupcontinue_ticket";
    public const string SEASON_VALENTINE_TIMESUPLEAVE = "season_{0}_timesupleave";
    /// <summary>
    /// Has no slot, so it is reported as it stands and carries no season.
    /// </summary>
    public const string VLT_COIN_PACK1_CLICK = "valentine_coin_pack1_click";
    /// <summary>
    /// Here the season follows the word directly: 2 gives "season2_hammer_rw_used", which a filter
    /// on "season_" does not match.
    /// </summary>
    public const string SEASON_VALENTINE_HAMMER_RW_USED = "season{0}_hammer_rw_used";
    public const string SEASON_VALENTINE_HAMMER_COIN_USED = "season{0}_hammer_coin_used";
    public const string SEASON_VALENTINE_SWAP_RW_USED = "season{0}_swap_rw_used";
    public const string SEASON_VALENTINE_SWAP_COIN_USED = "season{0}_swap_coin_used";
    public const string SEASON_VALENTINE_HAND_RW_USED = "season{0}_hand_rw_used";
    public const string SEASON_VALENTINE_HAND_COIN_USED = "season{0}_hand_coin_used";
}
