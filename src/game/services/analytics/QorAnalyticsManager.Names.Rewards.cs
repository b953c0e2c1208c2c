/*
 * Holds the event names for the wheel, contest, decor, shop, streak, remove-ads, piggy bank and
 * quest features. Many actions have a plain name and a partner ending in _N, whose "{0}" takes a
 * number. LogCountedEvent can fill such a template from a stored counter and report it, but it
 * sends only that one event; the plain name needs its own LogEvent call. Names without a slot can
 * go to LogEvent directly.
 */
namespace SixthSlice.Game.Services.Analytics;

public partial class QorAnalyticsManager
{
    // Lucky wheel
    public const string SPINWHEEL_POPUP_CLOSE = "spinwheel_popup_close";
    public const string SPINWHEEL_CLAIM_REWARD = "spinwheel_claim_reward";
    public const string SPINWHEEL_CLICK_HOME = "spinwheel_click_home";
    public const string SPINWHEEL_CLICK_GAMEPLAY = "spinwheel_click_gameplay";
    public const string SPINWHEEL_SPIN_FREE = "spinwheel_spin_free";
    public const string SPINWHEEL_SPIN_RW = "spinwheel_spin_rw";
    /// <summary>
    /// The place is part of the name, so this event is separate from SPINWHEEL_SPIN_RW and
    /// SPINWHEEL_SPIN_FREE, and reporting one does not add to another.
    /// </summary>
    public const string SPINWHEEL_SPIN_FREE_HOME = "spinwheel_spin_free_home";
    /// <summary>
    /// With LogCountedEvent, a counter that reads 2 after Raise gives "spinwheel_spin_free_home_2".
    /// Home and gameplay have separate templates, so give them separate counter keys if each place
    /// is to count from its own start.
    /// </summary>
    public const string SPINWHEEL_SPIN_FREE_HOME_N = "spinwheel_spin_free_home_{0}";
    public const string SPINWHEEL_SPIN_RW_HOME = "spinwheel_spin_rw_home";
    public const string SPINWHEEL_SPIN_RW_HOME_N = "spinwheel_spin_rw_home_{0}";
    public const string SPINWHEEL_SPIN_FREE_GAMEPLAY = "spinwheel_spin_free_gameplay";
    public const string SPINWHEEL_SPIN_FREE_GAMEPLAY_N = "spinwheel_spin_free_gameplay_{0}";
    public const string SPINWHEEL_SPIN_RW_GAMEPLAY = "spinwheel_spin_rw_gameplay";
    public const string SPINWHEEL_SPIN_RW_GAMEPLAY_N = "spinwheel_spin_rw_gameplay_{0}";

    // Weekly contest
    public const string WEEKLY_CONTEST_OPEN_CHEST_2DAYS = "weekly_contest_open_chest_2days";
    /// <summary>
    /// The day count is fixed text, with names for 2, 4 and 7 days only; another chest needs
    /// another constant.
    /// </summary>
    public const string WEEKLY_CONTEST_OPEN_CHEST_4DAYS = "weekly_contest_open_chest_4days";
    public const string WEEKLY_CONTEST_OPEN_CHEST_7DAYS = "weekly_contest_open_chest_7days";
    public const string WEEKLY_CONTEST_WATCH_ADS = "weekly_contest_watch_ads";

    // Bakery and decor
    public const string BAKERY_SAVECHANGE_CAKE = "bakery_savechange_cake";
    public const string BAKERY_DECOR_CLICK = "bakery_decor_click";
    public const string DECOR_GAMEPLAY_CLICK = "decor_gameplay_click";
    public const string DECOR_EFFECT_VIEW = "decor_effect_view";
    public const string DECOR_PLATE_VIEW = "decor_plate_view";
    public const string DECOR_TABLE_VIEW = "decor_table_view";
    public const string DECOR_TABLE_BROWSE = "decor_table_browse";
    /// <summary>
    /// Tables, effects and plates each have this pair, with the means of unlocking in the name, so
    /// the total of unlocks for a kind is the sum of its two events.
    /// </summary>
    public const string DECOR_TABLE_UNLOCK_COIN = "decor_table_unlock_coin";
    public const string DECOR_TABLE_UNLOCK_RW = "decor_table_unlock_rw";
    public const string DECOR_TABLE_CHANGE = "decor_table_change";
    public const string DECOR_EFFECT_BROWSE = "decor_effect_browse";
    public const string DECOR_EFFECT_UNLOCK_COIN = "decor_effect_unlock_coin";
    public const string DECOR_EFFECT_UNLOCK_RW = "decor_effect_unlock_rw";
    public const string DECOR_EFFECT_CHANGE = "decor_effect_change";
    public const string DECOR_PLATE_BROWSE = "decor_plate_browse";
    public const string DECOR_PLATE_UNLOCK_COIN = "decor_plate_unlock_coin";
    public const string DECOR_PLATE_UNLOCK_RW = "decor_plate_unlock_rw";
    public const string DECOR_PLATE_CHANGE = "decor_plate_change";

    // Shop and free coins
    public const string SHOP_DAILY_COLLECT = "shop_daily_collect";
    public const string SHOP_FREECOIN_WATCHADS = "shop_freecoin_watchads";
    /// <summary>
    /// Not the same event as SHOP_FREECOIN_WATCHADS: the words are the same but their order
    /// differs, and so does the reported name.
    /// </summary>
    public const string FREECOIN_WATCHADS_SHOP = "freecoin_watchads_shop";
    public const string FREECOIN_WATCHADS_SHOP_N = "freecoin_watchads_shop_{0}";
    public const string FREECOIN_WATCHADS_GAMEPLAY = "freecoin_watchads_gameplay";
    public const string FREECOIN_WATCHADS_GAMEPLAY_N = "freecoin_watchads_gameplay_{0}";
    /// <summary>
    /// Has no place in its text: 2 gives "freecoin_watchads_2". Fill it with numbers only, since
    /// "shop" would produce exactly FREECOIN_WATCHADS_SHOP and merge the two events.
    /// </summary>
    public const string FREECOIN_WATCHADS_N = "freecoin_watchads_{0}";

    // Reward streak
    public const string REWARD_STREAK_POPUP_OPEN = "reward_streak_popup_open";
    public const string REWARD_STREAK_POPUP_CLICK = "reward_streak_popup_click";

    // Remove-ads offer
    public const string IAP_REMOVEADS_BANNER_CLICK = "iap_removeads_banner_click";

    // Piggy bank
    public const string PIGGY_MAKER1 = "piggy_maker1";
    public const string PIGGY_MAKER2 = "piggy_maker2";
    public const string PIGGY_RW_SHOW = "piggy_rw_show";
    public const string PIGGY_RW_SHOW_N = "piggy_rw_show_{0}";
    public const string PIGGY_OPEN = "piggy_open";
    public const string PIGGY_CLOSE = "piggy_close";

    // Daily quests
    public const string DAILYQUEST_VIEW = "dailyquest_view";
    public const string DAILYQUEST_REWARD1_FINISH = "dailyquest_reward1_finish";
    /// <summary>
    /// The 1 names the reward and only the slot varies: 4 gives "dailyquest_reward1_finish_4".
    /// </summary>
    public const string DAILYQUEST_REWARD1_FINISH_N = "dailyquest_reward1_finish_{0}";
    public const string DAILYQUEST_REWARD2_FINISH = "dailyquest_reward2_finish";
    public const string DAILYQUEST_REWARD2_FINISH_N = "dailyquest_reward2_finish_{0}";
    /// <summary>
    /// The slot sits inside the name and tells quests apart: 3 gives "dailyquest_quest_3_done". Use
    /// the same value in the claim names so that a quest's events can be matched.
    /// </summary>
    public const string DAILYQUEST_QUEST_DONE = "dailyquest_quest_{0}_done";
    public const string DAILYQUEST_QUEST_CLAIM = "dailyquest_quest_{0}_claim";
    public const string DAILYQUEST_QUEST_CLAIM_ONEMORE = "dailyquest_quest_{0}_claim_onemore";
    public const string DAILYQUEST_RW_SHOW = "dailyquest_rw_show";
    public const string DAILYQUEST_RW_SHOW_N = "dailyquest_rw_show_{0}";
    /// <summary>
    /// The word onday keeps days apart from counts: 5 gives "dailyquest_rw_show_onday_5" here but
    /// "dailyquest_rw_show_5" from the template above.
    /// </summary>
    public const string DAILYQUEST_RW_SHOW_ONDAY_N = "dailyquest_rw_show_onday_{0}";
    public const string DAILYQUEST_AUTOCLAIM = "dailyquest_autoclaim";
}
