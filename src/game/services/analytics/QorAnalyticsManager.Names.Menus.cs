/*
 * Holds the event names for the settings, update popup, home, cloud save, profile and mailbox
 * screens, ready to be given to LogEvent, which passes them through Prefixed before a sink sees
 * them. The text on the right is what gets reported, so changing it starts a new event in the
 * reports, while renaming a constant changes nothing there. Being constants, the texts are
 * compiled into the code that uses them, so an assembly that refers to them must be rebuilt after
 * a change.
 */
namespace SixthSlice.Game.Services.Analytics;

public partial class QorAnalyticsManager
{
    // Settings screen
    public const string SETTING_RATING_CLICK = "setting_rating_click";
    public const string SETTING_SOUND_ON = "setting_sound_on";
    public const string SETTING_SOUND_OFF = "setting_sound_off";
    public const string SETTING_MUSIC_ON = "setting_sound_on";
    public const string SETTING_MUSIC_OFF = "setting_sound_off";
    /// <summary>
    /// The new state is part of the name, so on and off are two separate events and need no
    /// parameter.
    /// </summary>
    public const string SETTING_VIBRATION_ON = "setting_vibration_on";
    public const string SETTING_VIBRATION_OFF = "setting_vibration_off";
    public const string SETTING_BATTERY_SAVER_ON = "setting_battery_saver_on";
    public const string SETTING_BATTERY_SAVER_OFF = "setting_battery_saver_off";
    public const string SETTING_POLICY_CLICK = "setting_policy_click";
    public const string SETTING_TERM_CLICK = "setting_term_click";
    /// <summary>
    /// The reported text says facebook where the constant says SOCIAL; search the reports for the
    /// text.
    /// </summary>
    public const string SETTING_SOCIAL_CLICK = "setting_facebook_click";
    public const string SETTING_DISCORD_CLICK = "setting_discord_click";
    public const string SETTING_TWITTER_CLICK = "setting_twitter_click";
    public const string SETTING_YOUTUBE_CLICK = "setting_youtube_click";
    public const string SETTING_INSTAGRAM_CLICK = "setting_instagram_click";
    public const string SETTING_WEBSITE_CLICK = "setting_website_click";

    // Force-update popup
    public const string POPUP_UPDATE_SHOW = "popup_update_show";
    public const string POPUP_UPDATE_CONFIRM = "popup_update_confirm";
    public const string POPUP_UPDATE_NOTHANKS = "popup_update_nothanks";

    // Home screen
    public const string HOME_PLAY_CLICK = "home_play_click";
    public const string HOME_SPIN_WHEEL_CLICK = "home_spin_wheel_click";
    public const string HOME_SPECIAL_OFFER_CLICK = "home_special_offer_click";
    public const string HOME_STARTERPACK_SALEOFF_CLICK = "home_staterpack_saleoff_click";
    public const string HOME_WEEKLY_CONTEST_CLICK = "home_weekly_contest_click";
    public const string HOME_SETTING_CLICK = "home_setting_click";
    public const string HOME_PANEL_COIN_CLICK = "home_panel_coin_click";
    public const string HOME_TAB_SHOP_CLICK = "home_tab_shop_click";
    public const string HOME_TAB_BAKERY_CLICK = "home_tab_bakery_click";
    public const string HOME_TAB_RANK_CLICK = "home_tab_rank_click";
    public const string HOME_TAB_JOURNEY_CLICK = "home_tab_journey_click";
    public const string HOME_SPECIAL_POPUP_CLOSE = "home_special_popup_close";
    public const string HOME_CAKE_CLICK = "home_cake_click";
    public const string HOME_TIMEMACHINE_OPEN = "home_timemachine_open";
    public const string HOME_TIMEMACHINE_CLOSE = "home_timemachine_close";
    /// <summary>
    /// A template, to be filled before it is reported: string.Format with 3 gives
    /// "home_timemachine_click_SS3". Passed straight to LogEvent, it would be sent with the braces
    /// still in it.
    /// </summary>
    public const string HOME_TIMEMACHINE_CLICK_SS = "home_timemachine_click_SS{0}";

    // Cloud save and profile
    public const string SYNCDATA_LOGIN_SOCIAL = "syncdata_login_facebook";
    /// <summary>
    /// Reported with facebook in place of SOCIAL, like the login name above it, so the two can be
    /// paired in the reports.
    /// </summary>
    public const string SYNCDATA_LOGOUT_SOCIAL = "syncdata_logout_facebook";
    public const string SYNCDATA_SYNC_DATA = "syncdata_sync_data";
    public const string SYNCDATA_RETRIEVE_DATA = "syncdata_retrieve_data";
    public const string SYNCDATA_SAVE_DATA = "syncdata_save_data";
    public const string PROFILE_HOMESCREEN_VIEW = "profile_homescreen_view";
    public const string PROFILE_PAUSESCREEN_VIEW = "profile_pausescreen_view";
    /// <summary>
    /// CHANGE and UPDATE are distinct events for the avatar, the nickname and the flag alike; keep
    /// both when counting, as neither name implies the other.
    /// </summary>
    public const string PROFILE_AVATAR_CHANGE = "profile_avatar_change";
    public const string PROFILE_AVATAR_UPDATE = "profile_avatar_update";
    public const string PROFILE_NICKNAME_CHANGE = "profile_nickname_change";
    public const string PROFILE_NICKNAME_UPDATE = "profile_nickname_update";
    public const string PROFILE_FLAG_CHANGE = "profile_flag_change";
    public const string PROFILE_FLAG_UPDATE = "profile_flag_update";
    public const string PROFILE_SOCIAL_LOGIN_CANCEL = "profile_facebook_login_cancel";
    public const string PROFILE_SOCIAL_LOGIN_SUCCESS = "profile_facebook_login_success";

    // Mailbox and rewards
    public const string MAILBOX_OPEN = "mailbox_open";
    public const string MAILBOX_READ = "mailbox_read";
    /// <summary>
    /// Has no "mailbox_" at the front, unlike its neighbours, so a report filtered on that
    /// beginning leaves it out.
    /// </summary>
    public const string REWARD_CLAIM = "reward_claim";
    public const string MAILBOX_DELETE_ONE = "mailbox_delete_one";
    public const string MAILBOX_DELETE_ALL = "mailbox_delete_all";
    /// <summary>
    /// Begins with the whole text of MAILBOX_READ, so a filter on "mailbox_read" as a beginning
    /// catches both events; match the full name to tell them apart.
    /// </summary>
    public const string MAILBOX_READALL = "mailbox_readall";
}
