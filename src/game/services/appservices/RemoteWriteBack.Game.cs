/*
 * Copies the game's own remote values into the holders of GameRemoteConfigValues, which the static
 * import brings into scope with their keys. Run calls the four Copy methods in turn and then, if
 * read_resource_from_client is on, UpdateTables. Single values go through the Copy overloads,
 * which skip an unknown or malformed one. Tables take another path: their descriptors are handed
 * to GameResourceDownloads.
 */
using static SixthSlice.Game.Core.Remote.GameRemoteConfigValues;

namespace SixthSlice.Game.Services.AppServices;

internal sealed partial class RemoteWriteBack
{
    private static void ApplyColorRates()
    {
        // Works on the text now in the holder, whether it was just copied or kept from before. The
        // call runs outside Attempt, so it counts on ApplyRateColor to report bad text by
        // returning false, which is logged while the copying goes on.
        if (!GameConstant.ApplyRateColor(config_rate_color))
            QorLog.LogEMsg($"config_rate_color is no table of rates: {config_rate_color}", QorFunctionLogs.Services);
    }

    /// <summary>
    /// Each key serves twice, as the name in the remote configuration and as the name of the stored
    /// preference. A key paired with the wrong holder would therefore fill that holder with another
    /// setting's value.
    /// </summary>
    private void CopyBoardValues()
    {
        Copy(key_leaderboard_online, ref leaderboard_online);
        Copy(key_number_cake_show_break_ads, ref number_cake_show_break_ads);
        Copy(key_submit_second_lowrating, ref submit_second_lowrating);
        Copy(key_cake_piece_1_2_random, ref cake_piece_1_2_random);
        Copy(key_solve_cake_random, ref solve_cake_random);
        Copy(key_config_rate_color, ref config_rate_color);
        // Has to follow the copy of config_rate_color, or the rates would be built from the
        // previous text.
        ApplyColorRates();
        Copy(key_ratio_combo_cake, ref ratio_combo_cake);
        Copy(key_range_level_spawn_number_color, ref range_level_spawn_number_color);
        // GameConstant keeps its own copy of this number, so it is assigned again after the holder
        // has been refreshed. Without this line the constant would stay at its old value.
        GameConstant.RANGE_LEVEL_SPAWN_NUMBER_COLOR = (int)range_level_spawn_number_color;
        Copy(key_countdown_update_score, ref countdown_update_score);
        Copy(key_countdown_update_player_info, ref countdown_update_player_info);
        Copy(key_countdown_check_update_new_version, ref countdown_check_update_new_version);
        Copy(key_countdown_show_update, ref countdown_show_update);
        Copy(key_leaderboard_score_api_rank, ref leaderboard_score_api_rank);
        Copy(key_score_check_getplayer_updatescore, ref score_check_getplayer_updatescore);
        Copy(key_show_close_out_of_move, ref show_close_out_of_move);
    }

    /// <summary>
    /// The compiler picks the Copy overload from the holder's declared type. Changing a holder from
    /// long to double, for example, also changes how the remote value is parsed and which kind of
    /// preference it is stored as.
    /// </summary>
    private void CopyOfferValues()
    {
        Copy(key_time_reset_reward_streak, ref time_reset_reward_streak);
        Copy(key_countdown_show_special_saleoff, ref countdown_show_special_saleoff);
        Copy(key_countdown_breakads_show_special_pack, ref countdown_breakads_show_special_pack);
        Copy(key_score_show_bonus_level, ref score_show_bonus_level);
        Copy(key_countdown_enable_bonus_level, ref countdown_enable_bonus_level);
        Copy(key_show_inter_after_playreward_bonuslevel, ref show_inter_after_playreward_bonuslevel);
        Copy(key_show_minigame, ref show_minigame);
        Copy(key_show_inter_after_playreward_minigame, ref show_inter_after_playreward_minigame);
        Copy(key_level_player_info_unlock, ref level_player_info_unlock);
    }

    /// <summary>
    /// The lines do not depend on one another: a value that is missing or cannot be read leaves its
    /// own holder alone, and the next line still runs.
    /// </summary>
    private void CopySeasonValues()
    {
        Copy(key_event1_ticket_daily_free, ref event1_ticket_daily_free);
        Copy(key_event1_amount_ticket_iap, ref event1_amount_ticket_iap);
        Copy(key_event3_time_end, ref event3_time_end);
        Copy(key_event1_timeepoch_end, ref event1_timeepoch_end);
        Copy(key_show_inter_after_playreward_event1, ref show_inter_after_playreward_event1);
        Copy(key_season1_iappack_saleoff, ref season1_iappack_saleoff);
        Copy(key_season2_iappack_saleoff, ref season2_iappack_saleoff);
        Copy(key_season1_enable, ref season1_enable);
        Copy(key_piggy_bank_max, ref piggy_bank_max);
        Copy(key_piggy_bank_mid, ref piggy_bank_mid);
        Copy(key_piggy_bank_coin_ads, ref piggy_bank_coin_ads);
        Copy(key_piggy_bank_coin_coeff, ref piggy_bank_coin_coeff);
        Copy(key_ss2_disk_candy_time, ref ss2_disk_candy_time);
        Copy(key_ss2_disk_waiting_time, ref ss2_disk_waiting_time);
        Copy(key_ss2_candy_earning, ref ss2_candy_earning);
        Copy(key_ss3_iapcake_saleoff, ref ss3_iapcake_saleoff);
        Copy(key_ss3_seasonpass_saleoff, ref ss3_seasonpass_saleoff);
        Copy(key_ss3_unlock_level, ref ss3_unlock_level);
        Copy(key_ss3_number_ticket_iap, ref ss3_number_ticket_iap);
        Copy(key_ss3_time_countdown, ref ss3_time_countdown);
        Copy(key_ss3_time_countdown_ticket, ref ss3_time_countdown_ticket);
        Copy(key_ss3_bonusbank_coin, ref ss3_bonusbank_coin);
        Copy(key_ss3_bonusbank_heart, ref ss3_bonusbank_heart);
        Copy(key_ss3_paidticket_inter, ref ss3_paidticket_inter);
        Copy(key_ss3_freeticket_inter, ref ss3_freeticket_inter);
    }

    private void CopyShopValues()
    {
        Copy(key_config_appupdate_bonus, ref config_appupdate_bonus);
        Copy(key_saleprice_skipticket_1, ref saleprice_skipticket_1);
        Copy(key_saleprice_skipticket_4, ref saleprice_skipticket_4);
        Copy(key_saleprice_skipticket_7, ref saleprice_skipticket_7);
        Copy(key_super_hammer_iap_pack, ref super_hammer_iap_pack);
        Copy(key_superhammer_counttimes_saleoff, ref superhammer_counttimes_saleoff);
        Copy(key_super_hammer_iap_pack1, ref super_hammer_iap_pack1);
        Copy(key_super_hammer_iap_pack2, ref super_hammer_iap_pack2);
        Copy(key_ss3_buytools, ref ss3_buytools);
        Copy(key_super_hammer_cowndown_saleoff, ref super_hammer_cowndown_saleoff);
        // The named argument replaces the usual upper bound of int.MaxValue. A number above the
        // limit is refused, not cut down to it: Within throws, Attempt logs a warning, and the
        // holder keeps the hours it had.
        Copy(key_config_daily_deal_refresh, ref config_daily_deal_refresh, most: GameConstant.MOST_DAILY_DEAL_REFRESH_HOURS);
    }

    private void UpdateTables()
    {
        // The second argument is the local descriptor. No Copy call writes these four values, so
        // GameResourceDownloads receives the local text beside the remote one. Copying them first
        // could make both texts the same.
        UpdateTable(key_config_cake_info, config_cake_info);
        UpdateTable(key_config_dailyquest, config_daily_quest);
        UpdateTable(key_config_valentine_pass, config_valentine_pass);
        UpdateTable(key_config_daily_deal, config_daily_deal);
        // The index has no local counterpart and goes to InitConfig alone. It is skipped when the
        // service does not know the key.
        if (remote.Find(key_config_game_data) is { } index)
            Attempt(key_config_game_data, () => GameResourceDownloads.Instance.InitConfig(index.Text));
    }

    private void UpdateTable(string key, string localDescriptor)
    {
        if (remote.Find(key) is not { } descriptor)
            return;

        Log($"{key} {descriptor.Text}");
        // Attempt catches what is thrown during the call itself, so one bad descriptor does not
        // keep the following tables from being requested.
        Attempt(key, () => GameResourceDownloads.Instance.InitConfigType(descriptor.Text, localDescriptor));
    }
}
