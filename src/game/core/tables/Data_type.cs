/*
 * Names kinds of table as constants whose spelling other code can take as text through nameof, so
 * renaming one changes that text too.
 */
namespace SixthSlice.Game.Core.Tables;

/// <summary>The kinds of table that the index can list.</summary>
public enum Data_type
{
    bonus_level_config,
    cake_upscore_config,
    daily_gift_config,
    decor_effect_config,
    decor_floor_config,
    decor_plate_config,
    decor_table_config,
    halloween_level_config,
    halloween_pack_config,
    xmas_pack_config,
    iap_coin_pack_config,
    iap_shop_pack_config,
    iap_streak_pack_config,
    /// <summary>
    /// HasWeightsToDraw logs this name when the table's summed weights exceed int.MaxValue.
    /// </summary>
    item_random_config,
    language_config,
    minigame_level_config,
    minigame_pack_cake_config,
    player_level_config,
    reward_streak_config,
    season_pass_config,
}
