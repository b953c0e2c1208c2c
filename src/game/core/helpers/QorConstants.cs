namespace SixthSlice.Game.Core.Helpers;

/// <summary>The keys of the preferences that several screens share, and the counters kept under them.</summary>
public static class QorConstants
{
    public const string FirstTime = "FirstTime";
    public const string DailyQuestAdsToday = "DAILYQUEST_RW_SHOW_ONDAY_N";
    public const string Session_Playgame = "session_playgame";
    public const string Day_Retention = "Day_retention";
    public const string Valentine_Play_Day = "valentine_play_day";
    public const string accum_ad_rw_display_N = "accum_ad_rw_display_N";
    public const string accum_ad_in_display_N = "accum_ad_in_display_N";
    public const string accum_freecoin_watchads_N = "accum_freecoin_watchads_N";
    public const string Accum_Freecoin_Watchads_Shop = "accum_freecoin_watchads_shop";
    public const string Accum_Freecoin_Watchads_Gameplay = "accum_freecoin_watchads_gameplay";
    public const string Accum_Spinwheel_Spin_Free_Home = "accum_spinwheel_spin_free_home";
    public const string Accum_Spinwheel_Spin_Rw_Home = "accum_spinwheel_spin_rw_home";
    public const string Accum_Spinwheel_Spin_Free_Gameplay = "accum_spinwheel_spin_free_gameplay";
    public const string Accum_Spinwheel_Spin_Rw_Gameplay = "accum_spinwheel_spin_rw_gameplay";

    /// <summary>Starts of the game.</summary>
    public static int Get_Session_Playgame => DataHelper.GetInt(Session_Playgame);

    /// <summary>Days played after the first.</summary>
    public static int Get_Day_Retention => DataHelper.GetInt(Day_Retention);

    /// <summary>Days on which the Valentine mode was played.</summary>
    public static int Get_Valentine_Play_Day => DataHelper.GetInt(Valentine_Play_Day);

    /// <summary>Rewarded ads shown.</summary>
    public static int Get_accum_ad_rw_display_N => DataHelper.GetInt(accum_ad_rw_display_N);

    /// <summary>Interstitials shown.</summary>
    public static int Get_accum_ad_in_display_N => DataHelper.GetInt(accum_ad_in_display_N);

    /// <summary>Ads watched for free coins.</summary>
    public static int Get_accum_freecoin_watchads_N => DataHelper.GetInt(accum_freecoin_watchads_N);

    /// <summary>Ads watched for free coins in the shop.</summary>
    public static int Get_Accum_Freecoin_Watchads_Shop => DataHelper.GetInt(Accum_Freecoin_Watchads_Shop);

    /// <summary>Ads watched for free coins during play.</summary>
    public static int Get_Accum_Freecoin_Watchads_Gameplay => DataHelper.GetInt(Accum_Freecoin_Watchads_Gameplay);

    /// <summary>Free spins at home.</summary>
    public static int Get_Accum_Spinwheel_Spin_Free_Home => DataHelper.GetInt(Accum_Spinwheel_Spin_Free_Home);

    /// <summary>Spins for an ad at home.</summary>
    public static int Get_Accum_Spinwheel_Spin_Rw_Home => DataHelper.GetInt(Accum_Spinwheel_Spin_Rw_Home);

    /// <summary>Free spins during play.</summary>
    public static int Get_Accum_Spinwheel_Spin_Free_Gameplay => DataHelper.GetInt(Accum_Spinwheel_Spin_Free_Gameplay);

    /// <summary>Spins for an ad during play.</summary>
    public static int Get_Accum_Spinwheel_Spin_Rw_Gameplay => DataHelper.GetInt(Accum_Spinwheel_Spin_Rw_Gameplay);

    /// <summary>Whether a network is reachable; no request is sent.</summary>
    public static bool IsInternetAvailable() => Device.IsOnline;
}
