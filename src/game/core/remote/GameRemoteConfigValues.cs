using static SixthSlice.Game.Core.Helpers.DataHelper;

namespace SixthSlice.Game.Core.Remote;

/// <summary>
/// The remotely tunable values of the board, the offers and the seasons.
/// Each starts as an earlier launch stored it under its key, or else as its default.
/// </summary>
public static class GameRemoteConfigValues
{
    // Keys come first: the values below are read with them.
    public static readonly string key_number_cake_show_break_ads = GetRemoteConfigKey("number_cake_show_break_ads");
    public static readonly string key_leaderboard_online = GetRemoteConfigKey("leaderboard_online");
    public static readonly string key_submit_second_lowrating = GetRemoteConfigKey("submit_second_lowrating");
    public static readonly string key_cake_piece_1_2_random = GetRemoteConfigKey("cake_piece_1_2_random");
    public static readonly string key_solve_cake_random = GetRemoteConfigKey("solve_cake_random");
    public static readonly string key_config_rate_color = GetRemoteConfigKey("config_rate_color");
    public static readonly string key_ratio_combo_cake = GetRemoteConfigKey("ratio_combo_cake");
    public static readonly string key_range_level_spawn_number_color = GetRemoteConfigKey("range_level_spawn_number_color");
    public static readonly string key_countdown_update_score = GetRemoteConfigKey("countdown_update_score");
    public static readonly string key_countdown_update_player_info = GetRemoteConfigKey("countdown_update_player_info");
    public static readonly string key_countdown_check_update_new_version =
        GetRemoteConfigKey("countdown_check_update_new_version");
    public static readonly string key_countdown_show_update = GetRemoteConfigKey("countdown_show_update");
    public static readonly string key_leaderboard_score_api_rank = GetRemoteConfigKey("leaderboard_score_api_rank");
    public static readonly string key_score_check_getplayer_updatescore =
        GetRemoteConfigKey("score_check_getplayer_updatescore");
    public static readonly string key_show_close_out_of_move = GetRemoteConfigKey("show_close_out_of_move");
    public static readonly string key_time_reset_reward_streak = GetRemoteConfigKey("time_reset_reward_streak");
    public static readonly string key_countdown_show_special_saleoff = GetRemoteConfigKey("countdown_show_special_saleoff");
    public static readonly string key_countdown_breakads_show_special_pack =
        GetRemoteConfigKey("countdown_breakads_show_special_pack");
    public static readonly string key_super_hammer_iap_pack = GetRemoteConfigKey("super_hammer_iap_pack");
    public static readonly string key_superhammer_counttimes_saleoff = GetRemoteConfigKey("superhammer_counttimes_saleoff");
    public static readonly string key_super_hammer_iap_pack1 = GetRemoteConfigKey("super_hammer_iap_pack1");
    public static readonly string key_super_hammer_iap_pack2 = GetRemoteConfigKey("super_hammer_iap_pack2");
    public static readonly string key_super_hammer_cowndown_saleoff = GetRemoteConfigKey("super_hammer_cowndown_saleoff");
    public static readonly string key_ss3_buytools = GetRemoteConfigKey("ss3_buytools");
    public static readonly string key_score_show_bonus_level = GetRemoteConfigKey("score_show_bonus_level");
    public static readonly string key_countdown_enable_bonus_level = GetRemoteConfigKey("countdown_enable_bonus_level_new");
    public static readonly string key_show_inter_after_playreward_bonuslevel =
        GetRemoteConfigKey("show_inter_after_playreward_bonuslevel");
    public static readonly string key_show_minigame = GetRemoteConfigKey("show_minigame");
    public static readonly string key_show_inter_after_playreward_minigame =
        GetRemoteConfigKey("show_inter_after_playreward_minigame");
    public static readonly string key_level_player_info_unlock = GetRemoteConfigKey("level_player_info_unlock");
    public static readonly string key_config_daily_deal_refresh = GetRemoteConfigKey("config_daily_deal_refresh");
    public static readonly string key_config_game_data = GetRemoteConfigKey("config_game_data");
    public static readonly string key_config_dailyquest = GetRemoteConfigKey("config_dailyquest2");
    public static readonly string key_config_cake_info = GetRemoteConfigKey("config_cake_info2");
    public static readonly string key_config_valentine_pass = GetRemoteConfigKey("ss3_config_valentine_pass");
    public static readonly string key_config_skip_ticket_pack = GetRemoteConfigKey("config_skip_ticket_pack1");
    public static readonly string key_config_daily_deal = GetRemoteConfigKey("config_daily_deal");
    public static readonly string key_event1_ticket_daily_free = GetRemoteConfigKey("event1_ticket_daily_free");
    public static readonly string key_event1_amount_ticket_iap = GetRemoteConfigKey("event1_amount_ticket_iap");
    public static readonly string key_event1_timeepoch_end = GetRemoteConfigKey("event1_timeepoch_end");
    public static readonly string key_event3_time_end = GetRemoteConfigKey("event3_time_end");
    public static readonly string key_show_inter_after_playreward_event1 =
        GetRemoteConfigKey("show_inter_after_playreward_event1");
    public static readonly string key_season1_iappack_saleoff = GetRemoteConfigKey("season1_iappack_saleoff");
    public static readonly string key_season2_iappack_saleoff = GetRemoteConfigKey("season2_iappack_saleoff");
    public static readonly string key_season1_enable = GetRemoteConfigKey("season1_enable");
    public static readonly string key_piggy_bank_max = GetRemoteConfigKey("piggy_bank_max");
    public static readonly string key_piggy_bank_mid = GetRemoteConfigKey("piggy_bank_mid");
    public static readonly string key_piggy_bank_coin_ads = GetRemoteConfigKey("piggy_bank_coin_ads");
    public static readonly string key_piggy_bank_coin_coeff = GetRemoteConfigKey("piggy_bank_coin_coeff");
    public static readonly string key_ss2_disk_candy_time = GetRemoteConfigKey("ss2_disk_candy_time");
    public static readonly string key_ss2_disk_waiting_time = GetRemoteConfigKey("ss2_disk_waiting_time");
    public static readonly string key_ss2_candy_earning = GetRemoteConfigKey("ss2_candy_earning");
    public static readonly string key_ss3_iapcake_saleoff = GetRemoteConfigKey("ss3_iapcake_saleoff");
    public static readonly string key_ss3_seasonpass_saleoff = GetRemoteConfigKey("ss3_seasonpass_saleoff");
    public static readonly string key_ss3_unlock_level = GetRemoteConfigKey("ss3_unlock_level");
    public static readonly string key_ss3_number_ticket_iap = GetRemoteConfigKey("ss3_number_ticket_iap");
    public static readonly string key_ss3_time_countdown = GetRemoteConfigKey("ss3_time_countdown");
    public static readonly string key_ss3_time_countdown_ticket = GetRemoteConfigKey("ss3_time_countdown_ticket");
    public static readonly string key_ss3_bonusbank_coin = GetRemoteConfigKey("ss3_bonusbank_coin");
    public static readonly string key_ss3_bonusbank_heart = GetRemoteConfigKey("ss3_bonusbank_heart");
    public static readonly string key_ss3_paidticket_inter = GetRemoteConfigKey("ss3_paidticket_inter");
    public static readonly string key_ss3_freeticket_inter = GetRemoteConfigKey("ss3_freeticket_inter");
    public static readonly string key_config_appupdate_bonus = GetRemoteConfigKey("config_appupdate_bonus");
    public static readonly string key_saleprice_skipticket_1 = GetRemoteConfigKey("saleprice_skipticket_1");
    public static readonly string key_saleprice_skipticket_4 = GetRemoteConfigKey("saleprice_skipticket_4");
    public static readonly string key_saleprice_skipticket_7 = GetRemoteConfigKey("saleprice_skipticket_7");

    /// <summary>Plates completed between ad breaks.</summary>
    public static long number_cake_show_break_ads = GetLong(key_number_cake_show_break_ads, 10);

    /// <summary>Whether the leaderboard comes from the backend.</summary>
    public static bool leaderboard_online = GetBool(key_leaderboard_online, false);

    /// <summary>Served, but nothing reads it.</summary>
    public static bool submit_second_lowrating = GetBool(key_submit_second_lowrating, true);

    /// <summary>Served, but nothing reads it.</summary>
    public static long cake_piece_1_2_random = GetLong(key_cake_piece_1_2_random, 30);

    /// <summary>Served, but nothing reads it.</summary>
    public static long solve_cake_random = GetLong(key_solve_cake_random, 5);

    /// <summary>The JSON of <see cref="GameConstant.CONFIG_RATE_COLOR"/>.</summary>
    public static string config_rate_color = GetString(key_config_rate_color, "[[25, 85, 95],[20, 80, 90],[15, 75, 85]]");

    /// <summary>What a combo is divided by to give coins.</summary>
    public static double ratio_combo_cake = GetDouble(key_ratio_combo_cake, GameConstant.RATIO_COMBO_CAKE);

    /// <summary>Player levels per row of the dealing odds.</summary>
    public static long range_level_spawn_number_color =
        GetLong(key_range_level_spawn_number_color, GameConstant.RANGE_LEVEL_SPAWN_NUMBER_COLOR);

    /// <summary>Minutes between score uploads.</summary>
    public static long countdown_update_score = GetLong(key_countdown_update_score, 2);

    /// <summary>Minutes between player checks.</summary>
    public static long countdown_update_player_info = GetLong(key_countdown_update_player_info, 2);

    /// <summary>Minutes between version checks.</summary>
    public static long countdown_check_update_new_version = GetLong(key_countdown_check_update_new_version, 2);

    /// <summary>The delay of the update prompt.</summary>
    public static long countdown_show_update = GetLong(key_countdown_show_update, 5);

    /// <summary>The score from which the online leaderboard is used.</summary>
    public static long leaderboard_score_api_rank = GetLong(key_leaderboard_score_api_rank, 20000);

    /// <summary>The score from which scores are sent.</summary>
    public static long score_check_getplayer_updatescore = GetLong(key_score_check_getplayer_updatescore, 10);

    /// <summary>Whether the out-of-moves popup has a close button.</summary>
    public static bool show_close_out_of_move = GetBool(key_show_close_out_of_move, true);

    /// <summary>Seconds before the reward streak starts over.</summary>
    public static long time_reset_reward_streak = GetLong(key_time_reset_reward_streak, 900);

    /// <summary>Served, but nothing reads it.</summary>
    public static long countdown_show_special_saleoff = GetLong(key_countdown_show_special_saleoff, 3);

    /// <summary>Ad breaks between offers of the special pack.</summary>
    public static long countdown_breakads_show_special_pack = GetLong(key_countdown_breakads_show_special_pack, 3);

    /// <summary>Super hammers in the out-of-moves pack.</summary>
    public static long super_hammer_iap_pack = GetLong(key_super_hammer_iap_pack, 5);

    /// <summary>Super hammer offers between sales.</summary>
    public static long superhammer_counttimes_saleoff = GetLong(key_superhammer_counttimes_saleoff, 4);

    /// <summary>Super hammers in the shop's small pack.</summary>
    public static long super_hammer_iap_pack1 = GetLong(key_super_hammer_iap_pack1, 10);

    /// <summary>Super hammers in the shop's large pack.</summary>
    public static long super_hammer_iap_pack2 = GetLong(key_super_hammer_iap_pack2, 20);

    /// <summary>Served, but nothing reads it.</summary>
    public static long super_hammer_cowndown_saleoff = GetLong(key_super_hammer_cowndown_saleoff, 5);

    /// <summary>The price of a power-up in the Valentine mode.</summary>
    public static long ss3_buytools = GetLong(key_ss3_buytools, 100);

    /// <summary>The score from which the bonus level is offered.</summary>
    public static long score_show_bonus_level = GetLong(key_score_show_bonus_level, 300);

    /// <summary>Seconds between bonus levels.</summary>
    public static long countdown_enable_bonus_level = GetLong(key_countdown_enable_bonus_level, 120);

    /// <summary>Whether an interstitial follows a bonus level entered for an ad.</summary>
    public static bool show_inter_after_playreward_bonuslevel = GetBool(key_show_inter_after_playreward_bonuslevel, true);

    /// <summary>Whether the mini-game is offered.</summary>
    public static bool show_minigame = GetBool(key_show_minigame, true);

    /// <summary>Whether an interstitial follows a mini-game entered for an ad.</summary>
    public static bool show_inter_after_playreward_minigame = GetBool(key_show_inter_after_playreward_minigame, true);

    /// <summary>Served, but nothing reads it.</summary>
    public static long level_player_info_unlock = GetLong(key_level_player_info_unlock, 2);

    /// <summary>Hours between refreshes of the daily deals.</summary>
    public static long config_daily_deal_refresh = GetLongUpTo(key_config_daily_deal_refresh, 2, GameConstant.MOST_DAILY_DEAL_REFRESH_HOURS);

    /// <summary>The local side of the remote table index, which is never stored.</summary>
    public static string config_game_data = "";

    /// <summary>The descriptor of the quest table.</summary>
    public static string config_daily_quest = GetString(key_config_dailyquest, DefaultDescriptors.DailyQuest);

    /// <summary>The descriptor of the cake catalogue.</summary>
    public static string config_cake_info = GetString(key_config_cake_info, DefaultDescriptors.CakeInfo);

    /// <summary>The descriptor of the Valentine pass.</summary>
    public static string config_valentine_pass = GetString(key_config_valentine_pass, DefaultDescriptors.ValentinePass);

    /// <summary>The descriptor of the skip-ticket packs.</summary>
    public static string config_skip_ticket_pack = GetString(key_config_skip_ticket_pack, DefaultDescriptors.SkipTicketPack);

    /// <summary>The descriptor of the daily deals.</summary>
    public static string config_daily_deal = GetString(key_config_daily_deal, DefaultDescriptors.DailyDeal);

    /// <summary>Free Halloween tickets a day.</summary>
    public static long event1_ticket_daily_free = GetLong(key_event1_ticket_daily_free, 3);

    /// <summary>Tickets in the Halloween ticket pack.</summary>
    public static long event1_amount_ticket_iap = GetLong(key_event1_amount_ticket_iap, 20);

    /// <summary>The end of the Halloween event, in Unix seconds.</summary>
    public static string event1_timeepoch_end = GetString(key_event1_timeepoch_end, "1710547199");

    /// <summary>The end of the Valentine season, in Unix seconds.</summary>
    public static string event3_time_end = GetString(key_event3_time_end, "1710547199");

    /// <summary>Whether an interstitial follows a Halloween level entered for an ad.</summary>
    public static bool show_inter_after_playreward_event1 = GetBool(key_show_inter_after_playreward_event1, true);

    /// <summary>The percent off the Halloween pack.</summary>
    public static long season1_iappack_saleoff = GetLong(key_season1_iappack_saleoff, 35);

    /// <summary>The percent off the Christmas pack.</summary>
    public static long season2_iappack_saleoff = GetLong(key_season2_iappack_saleoff, 0);

    /// <summary>Whether levelling up announces the Halloween event.</summary>
    public static bool season1_enable = GetBool(key_season1_enable, true);

    /// <summary>The coins that fill the piggy bank.</summary>
    public static long piggy_bank_max = GetLong(key_piggy_bank_max, 1600);

    /// <summary>The coins from which it can be opened.</summary>
    public static long piggy_bank_mid = GetLong(key_piggy_bank_mid, 1200);

    /// <summary>The coins of the piggy bank's ad offer.</summary>
    public static long piggy_bank_coin_ads = GetLong(key_piggy_bank_coin_ads, 400);

    /// <summary>The factor of the coins that a combo puts into it.</summary>
    public static string piggy_bank_coin_coeff = GetString(key_piggy_bank_coin_coeff, "8");

    /// <summary>Served, but nothing reads it.</summary>
    public static long ss2_disk_candy_time = GetLong(key_ss2_disk_candy_time, 30);

    /// <summary>Served, but nothing reads it.</summary>
    public static long ss2_disk_waiting_time = GetLong(key_ss2_disk_waiting_time, 60);

    /// <summary>Served, but nothing reads it.</summary>
    public static long ss2_candy_earning = GetLong(key_ss2_candy_earning, 1);

    /// <summary>The percent off the Valentine cakes.</summary>
    public static long ss3_iapcake_saleoff = GetLong(key_ss3_iapcake_saleoff, 0);

    /// <summary>The percent off the VIP track.</summary>
    public static long ss3_seasonpass_saleoff = GetLong(key_ss3_seasonpass_saleoff, 0);

    /// <summary>The player level that opens the Valentine season.</summary>
    public static long ss3_unlock_level = GetLong(key_ss3_unlock_level, 3);

    /// <summary>Tickets in the Valentine ticket pack.</summary>
    public static long ss3_number_ticket_iap = GetLong(key_ss3_number_ticket_iap, 10);

    /// <summary>Seconds of a Valentine game.</summary>
    public static long ss3_time_countdown = GetLong(key_ss3_time_countdown, 180);

    /// <summary>Seconds of a Valentine game entered with a ticket.</summary>
    public static long ss3_time_countdown_ticket = GetLong(key_ss3_time_countdown_ticket, 300);

    /// <summary>The coins of one deposit in the bonus bank.</summary>
    public static long ss3_bonusbank_coin = GetLong(key_ss3_bonusbank_coin, 200);

    /// <summary>The hearts that make one deposit.</summary>
    public static long ss3_bonusbank_heart = GetLong(key_ss3_bonusbank_heart, 40);

    /// <summary>Whether an interstitial follows a Valentine game on a bought ticket.</summary>
    public static bool ss3_paidticket_inter = GetBool(key_ss3_paidticket_inter, false);

    /// <summary>Whether an interstitial follows a Valentine game on a free ticket.</summary>
    public static bool ss3_freeticket_inter = GetBool(key_ss3_freeticket_inter, true);

    /// <summary>The coins for updating the game.</summary>
    public static long config_appupdate_bonus = GetLong(key_config_appupdate_bonus, 50);

    /// <summary>The percent off the first skip-ticket pack.</summary>
    public static long saleprice_skipticket_1 = GetLong(key_saleprice_skipticket_1, 0);

    /// <summary>The percent off the second skip-ticket pack.</summary>
    public static long saleprice_skipticket_4 = GetLong(key_saleprice_skipticket_4, 0);

    /// <summary>The percent off the third skip-ticket pack.</summary>
    public static long saleprice_skipticket_7 = GetLong(key_saleprice_skipticket_7, 0);

    // An earlier version stored what the service sent, however large; a stored value beyond its range gives the default.
    private static long GetLongUpTo(string key, long defaultValue, long most)
    {
        var stored = GetLong(key, defaultValue);
        if (stored <= most)
            return stored;
        QorLog.Warn($"The stored remote value {key} of {stored} lies beyond {most}; {defaultValue} is used.");
        return defaultValue;
    }
}
