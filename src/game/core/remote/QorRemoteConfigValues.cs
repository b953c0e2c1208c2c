using static SixthSlice.Game.Core.Helpers.DataHelper;

namespace SixthSlice.Game.Core.Remote;

/// <summary>
/// The remotely tunable values of ads, rating, consent and start-up.
/// Each starts as an earlier launch stored it under its key, or else as its default.
/// </summary>
public static class QorRemoteConfigValues
{
    // Keys come first: the values below are read with them.
    public static readonly string key_show_popup_consent_type = GetRemoteConfigKey("show_popup_consent_type");
    public static readonly string key_show_fps = GetRemoteConfigKey("show_fps");
    public static readonly string key_cooldown_show_ads = GetRemoteConfigKey("cooldown_show_ads");
    public static readonly string key_number_level_show_interstitialads =
        GetRemoteConfigKey("number_level_show_interstitialads");
    public static readonly string key_cooldown_between_show_interstitial =
        GetRemoteConfigKey("cooldown_between_show_interstitial");
    public static readonly string key_cooldown_between_show_rewardedvideo =
        GetRemoteConfigKey("cooldown_between_show_rewardedvideo");
    public static readonly string key_reset_cooldown_interstitial_after_show_rewardedvideo =
        GetRemoteConfigKey("reset_cooldown_interstitial_after_show_rewardedvideo");
    public static readonly string key_number_level_show_rating = GetRemoteConfigKey("number_level_show_rating");
    public static readonly string key_number_level_show_rating_max = GetRemoteConfigKey("number_level_show_rating_max");
    public static readonly string key_read_resource_from_client = GetRemoteConfigKey("read_resource_from_client");
    public static readonly string key_log_abtest_group = GetRemoteConfigKey("log_abtest_group");
    public static readonly string key_logos_display = GetRemoteConfigKey("logos_display");
    public static readonly string key_check_new_version_mode = GetRemoteConfigKey("check_new_version_mode");

    /// <summary>Which consent popup may be shown.</summary>
    public static string show_popup_consent_type = GetString(key_show_popup_consent_type, "2");

    /// <summary>Whether the frame rate is shown; every launch starts without.</summary>
    public static bool show_fps;

    /// <summary>Seconds of play before a new player sees any interstitial.</summary>
    public static long cooldown_show_ads = GetLong(key_cooldown_show_ads, 120);

    /// <summary>The level from which interstitials are shown.</summary>
    public static long number_level_show_interstitialads = GetLong(key_number_level_show_interstitialads, 3);

    /// <summary>Seconds between interstitials.</summary>
    public static long cooldown_between_show_interstitial = GetLong(key_cooldown_between_show_interstitial, 30);

    /// <summary>Seconds between rewarded videos.</summary>
    public static long cooldown_between_show_rewardedvideo = GetLong(key_cooldown_between_show_rewardedvideo, 5);

    /// <summary>Whether a rewarded video restarts the interstitial timer.</summary>
    public static bool reset_cooldown_interstitial_after_show_rewardedvideo =
        GetBool(key_reset_cooldown_interstitial_after_show_rewardedvideo, false);

    /// <summary>The chances that pass before the first rating prompt.</summary>
    public static long number_level_show_rating = GetLong(key_number_level_show_rating, 3);

    /// <summary>The limit on rating prompts.</summary>
    public static string number_level_show_rating_max = GetString(key_number_level_show_rating_max, "5");

    /// <summary>Whether tables are downloaded.</summary>
    public static bool read_resource_from_client = GetBool(key_read_resource_from_client, true);

    /// <summary>The player's A/B test group, or empty.</summary>
    public static string log_abtest_group = GetString(key_log_abtest_group, "");

    /// <summary>The logos of the loading screen: 1 the first, 2 the second, 9 both.</summary>
    public static long logos_display = GetLong(key_logos_display, 0);

    /// <summary>How often the version is checked; 1 limits the rate.</summary>
    public static long check_new_version_mode = GetLong(key_check_new_version_mode, 1);
}
