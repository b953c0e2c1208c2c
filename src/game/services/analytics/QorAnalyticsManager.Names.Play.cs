/*
 * Holds the event names for ads, classic play, the mini-game and the bonus level. They come in
 * three shapes: finished names that can be reported as they stand, beginnings that end in an
 * underscore and need a value appended, and templates whose "{0}" must be filled. LogCountedEvent
 * suits only templates whose "{0}" is a count, because it fills the slot with the counter that
 * Raise has just updated and then reports through LogEvent.
 */
namespace SixthSlice.Game.Services.Analytics;

public partial class QorAnalyticsManager
{
    // Ads and their counters
    public const string NO_VIDEOS_NO_INTERNET = "no_videos_no_internet";
    public const string NO_VIDEOS_LOAD_LOAD_AD_FAIL = "no_videos_load_ad_fail";
    public const string AD_RW_DISPLAY = "ad_rw_display";
    /// <summary>
    /// A beginning and not a template: appending 3 gives "ad_rw_day_3". It has no "{0}", so
    /// string.Format would return it unchanged and the value would be lost. The other names here
    /// that end in an underscore work the same way.
    /// </summary>
    public const string AD_RW_DAY = "ad_rw_day_";
    public const string AD_RW_LEVEL = "ad_rw_lv_";
    public const string AD_RW_PLACE = "ad_rw_place_";
    public const string AD_IN_DISPLAY = "ad_in_display";
    public const string AD_IN_DAY = "ad_in_day_";
    public const string AD_IN_LEVEL = "ad_in_lv_";
    public const string AD_IN_PLACE = "ad_in_place_";
    /// <summary>
    /// With LogCountedEvent, a counter that reads 5 after Raise gives "ad_rw_display_5". Each count
    /// is thus an event of its own, separate from the plain AD_RW_DISPLAY.
    /// </summary>
    public const string AD_RW_DISPLAY_N = "ad_rw_display_{0}";
    public const string AD_IN_DISPLAY_N = "ad_in_display_{0}";

    // Classic level
    public const string GAMEPLAY_WEEKLY_CONTEST_CLICK = "gameplay_weekly_contest_click";
    public const string GAMEPLAY_COIN_PANEL_CLICK = "gameplay_coin_panel_click";
    public const string GAMEPLAY_SPECIAL_ICON_CLICK = "gameplay_special_icon_click";
    public const string GAMEPLAY_TURBO_ICON_CLICK = "gameplay_turbo_icon_click";
    public const string GAMEPLAY_TURBO_WATCHADS = "gameplay_turbo_watchads";
    /// <summary>
    /// The way of getting the hammer, free or by coin, is part of the click's name, while its use
    /// is a third event, so clicks and uses can be counted apart.
    /// </summary>
    public const string GAMEPLAY_HAMMER_FREE_CLICK = "gameplay_hammer_free_click";
    public const string GAMEPLAY_HAMMER_COIN_CLICK = "gameplay_hammer_coin_click";
    public const string GAMEPLAY_HAMMER_USED = "gameplay_hammer_used";
    public const string GAMEPLAY_SWAP_FREE_CLICK = "gameplay_swap_free_click";
    public const string GAMEPLAY_SWAP_COIN_CLICK = "gameplay_swap_coin_click";
    public const string GAMEPLAY_HAND_FREE_CLICK = "gameplay_hand_free_click";
    public const string GAMEPLAY_HAND_COIN_CLICK = "gameplay_hand_coin_click";
    public const string GAMEPLAY_HAND_USED = "gameplay_hand_used";
    public const string GAMEPLAY_SPECIALCAKE_ICON_CLICK = "gameplay_specialcake_icon_click";
    public const string GAMEPLAY_SPECIALCAKE_ICON_WATCHADS = "gameplay_specialcake_icon_watchads";
    public const string GAMEPLAY_SPECIALCAKE_ICON_CLAIMED = "gameplay_specialcake_icon_claimed";
    public const string GAMEPLAY_NEWCAKE_UNLOCK = "gameplay_newcake_unlock";
    public const string GAMEPLAY_PROGRESS_RESET = "gameplay_progress_reset";
    public const string GAMEPLAY_UPLEVEL_X2 = "gameplay_uplevel_x2";
    public const string GAMEPLAY_NEWCAKE_X2 = "gameplay_newcake_x2";
    public const string GAMEPLAY_SUPPER_HAMMER_FREE_CLICK = "gameplay_supper_hammer_free_click";
    public const string GAMEPLAY_SUPPER_HAMMER_COIN_CLICK = "gameplay_supper_hammer_coin_click";
    public const string GAMEPLAY_SUPPER_HAMMER_USED = "gameplay_supper_hammer_used";
    public const string GAMEPLAY_FREECOIN_WATCHADS = "gameplay_freecoin_watchads";
    public const string GAMEPLAY_COMBO = "gameplay_combo";
    public const string GAMEPLAY_COMBO_N = "gameplay_combo_{0}";
    /// <summary>
    /// Differs from GAMEPLAY_COMBO_N only by the missing underscore: 3 gives "gameplay_combo3" here
    /// and "gameplay_combo_3" there. The reports treat them as two events, so the constants are not
    /// interchangeable.
    /// </summary>
    public const string GAMEPLAY_COMBON = "gameplay_combo{0}";
    public const string GAMEPLAY_SETTING_CLICK = "gameplay_setting_click";
    public const string NOMOVE_SHOW = "nomove_show";
    public const string NOMOVE_BACK = "nomove_back";
    public const string NOMOVE_LEAVE = "nomove_leave";
    public const string NOMOVE_SWAP_USE = "nomove_swap_use";
    public const string NOMOVE_HAMMER_USE = "nomove_hammer_use";
    public const string NOMOVE_TONG_USE = "nomove_tong_use";
    public const string NOMOVE_SUPERHAMMER_USE = "nomove_superhammer_use";
    /// <summary>
    /// The slot takes a placement and not a count: "home" would give "skipticket_use_home".
    /// LogCountedEvent would put a number there instead.
    /// </summary>
    public const string SKIPTICKET_USE_PLACEMENT = "skipticket_use_{0}";

    // Mini-game
    public const string MINIGAME_HOME_ICON_CLICK = "minigame_home_icon_click";
    /// <summary>
    /// The ticket number is fixed text, so a further number needs its own constant.
    /// </summary>
    public const string MINIGAME_TICKET_1_PLAY = "minigame_ticket_1_play";
    public const string MINIGAME_TICKET_2_PLAY = "minigame_ticket_2_play";
    public const string MINIGAME_TICKET_3_PLAY = "minigame_ticket_3_play";
    public const string MINIGAME_WATCH_AD_PLAY = "minigame_watch_ad_play";

    // Bonus level
    public const string bonuslevel_start = "bonuslevel_start";
    public const string bonuslevel_start_home = "bonuslevel_start_home";
    public const string bonuslevel_start_gameplay = "bonuslevel_start_gameplay";
}
