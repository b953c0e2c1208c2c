using static SixthSlice.Game.Core.Tables.Data_type;
using static SixthSlice.Game.Core.Tables.TableLoader;

namespace SixthSlice.Game.Core.Tables;

public sealed partial class ConfigManager
{
    private TableLoader[] IndexLoaders() =>
    [
        List<MapConfig>(nameof(bonus_level_config), rows => _mapConfig = rows),
        List<CakeUpScoreConfig>(nameof(cake_upscore_config), rows => _listCakeUp = rows) with { IsPackagedOnly = true },
        Keyed<GiftConfig>(nameof(daily_gift_config), row => row.ID, rows => _dictDailyGift = rows, HasEveryDay),
        Keyed<DecorConfig>(nameof(decor_effect_config), row => row.Code, rows => _dictEffect = rows, HasFirstSkin),
        Keyed<DecorConfig>(nameof(decor_plate_config), row => row.Code, rows => _dictPlate = rows, HasFirstSkin),
        Keyed<DecorConfig>(nameof(decor_table_config), row => row.Code, rows => _dictTable = rows, HasFirstSkin),
        List<MapConfig>(nameof(halloween_level_config), rows => _mapHalloweenConfig = rows, HasWholePages),
        List<ShopPackConfig>(nameof(halloween_pack_config), rows => _listIAPHalloween = rows),
        List<ShopPackConfig>(nameof(xmas_pack_config), rows => _listIAPXmas = rows, MayBeEmpty),
        List<ItemConfig>(nameof(iap_coin_pack_config), rows => _listCoinPack = rows, HasAdCoins),
        List<ShopPackConfig>(nameof(iap_shop_pack_config), rows => _listShopPack = rows),
        List<ShopPackConfig>(nameof(iap_streak_pack_config), rows => _listIAPStreakPack = rows),
        List<GiftConfig>(nameof(item_random_config), rows => _listItemGift = rows, FitsTheWheel),
        Keyed<DataLevel>(nameof(minigame_level_config), row => row.Level, rows => _dictLevelMatch = rows, IsNumberedFromOne),
        Keyed<DataPack>(nameof(minigame_pack_cake_config), row => row.Id, rows => _dictPackLevel = rows),
        Keyed<LevelConfig>(nameof(player_level_config), row => row.Level, KeepLevels, HasLevelsToClimb),
        List<GiftConfig>(nameof(reward_streak_config), rows => _listWatchAds = rows),
    ];

    private TableLoader[] LateLoaders() =>
    [
        List<GiftConfig[]>(XmasCandyKind, rows => _listXmasCandyGift = rows, MayBeEmpty),
        List<XmasPointConfig>(XmasPointKind, rows => _listXmasPointConfig = rows),
        List<QuestConfig>(QuestKind, rows => _listQuestConfig = rows) with { DefaultFile = "quest_config2" },
        Keyed<CakeInfo>(CakeInfoKind, row => row.id, rows => _dictCakeInfo = rows) with { IsPackagedOnly = true },
        Keyed<SeasonPassConfig>(ValentinePassKind, row => row.Level, rows => _dictSeasonPass = rows, IsNumberedFromOne),
        List<ShopPackConfig>(ValentinePackKind, rows => _listIAPValentine = rows) with { IsPackagedOnly = true },
        List<ItemConfig>(SkipTicketKind, rows => _listSkipTicketPack = rows, HasAmounts),
        Keyed<DailyDealConfig>(DailyDealKind, row => row.ID, rows => _dictDailyDeal = rows),
    ];

    private void KeepLevels(Dictionary<int, LevelConfig> levels)
    {
        _dictLevel = levels;

        var save = DataGameSave.data;
        save.expUnlock = Gains.Add(save.expUser, ExperienceBelow(save.level));

        save.CanWeekly = save.expUnlock >= GameConstant.CAKE_EXP_OPEN_WEEKLY;
        save.CanTurbo = save.expUnlock >= GameConstant.CAKE_EXP_OPEN_TURBO;
    }

    // Every level past the table asks what its last row does, so they are counted together: a level of two
    // thousand million must not be climbed one step at a time at every start.
    private int ExperienceBelow(int level)
    {
        var rows = _dictLevel.Count;
        var climbed = Math.Clamp(level - 1, 0, rows);
        var experience = 0;
        for (var row = 1; row <= climbed; row++)
            experience = Gains.Add(experience, GetLevelConfig(row).XP);

        var beyond = (long)level - 1 - climbed;
        return beyond > 0 ? Gains.Add(experience, int.CreateSaturating(beyond * GetLevelConfig(rows).XP)) : experience;
    }
}
