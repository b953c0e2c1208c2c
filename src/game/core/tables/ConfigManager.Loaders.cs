/*
 * Ties each kind of table to its row type, the field that receives its rows and, for some, a check
 * on them. Both lists are joined into one dictionary by kind, through which tables are loaded and
 * candidate texts judged. Most loaders just store their rows, but those for cakes and player
 * levels also bring the save into line with the new table, so the save must be loaded first.
 */
using static SixthSlice.Game.Core.Tables.Data_type;
using static SixthSlice.Game.Core.Tables.TableLoader;

namespace SixthSlice.Game.Core.Tables;

public sealed partial class ConfigManager
{
    /// <summary>
    /// An index is accepted only if it names every kind listed here, so adding a loader also makes
    /// its index entry compulsory. The list is built afresh for that test, so building it must not
    /// load or change anything. A kind may occur only once across both lists, or joining them
    /// throws.
    /// </summary>
    private TableLoader[] IndexLoaders() =>
    [
        List<MapConfig>(nameof(bonus_level_config), rows => _mapConfig = rows),
        List<CakeUpScoreConfig>(nameof(cake_upscore_config), rows => _listCakeUp = rows) with { IsPackagedOnly = true },
        Keyed<GiftConfig>(nameof(daily_gift_config), row => row.ID, rows => _dictDailyGift = rows, HasEveryDay),
        Keyed<DecorConfig>(nameof(decor_effect_config), row => row.Code, rows => _dictEffect = Pictured(nameof(decor_effect_config), rows, EffectPictures), skins => HasFirstSkin(skins) && HasPrices(nameof(decor_effect_config), skins)),
        Keyed<DecorConfig>(nameof(decor_plate_config), row => row.Code, rows => _dictPlate = Pictured(nameof(decor_plate_config), rows, PlatePictures), skins => HasFirstSkin(skins) && HasPrices(nameof(decor_plate_config), skins)),
        Keyed<DecorConfig>(nameof(decor_table_config), row => row.Code, rows => _dictTable = Pictured(nameof(decor_table_config), rows, TablePictures), skins => HasFirstSkin(skins) && HasPrices(nameof(decor_table_config), skins)),
        List<MapConfig>(nameof(halloween_level_config), rows => _mapHalloweenConfig = rows, HasWholePages),
        List<ShopPackConfig>(nameof(halloween_pack_config), rows => _listIAPHalloween = rows),
        List<ShopPackConfig>(nameof(xmas_pack_config), rows => _listIAPXmas = rows, MayBeEmpty),
        List<ItemConfig>(nameof(iap_coin_pack_config), rows => _listCoinPack = rows, HasAdCoins),
        List<ShopPackConfig>(nameof(iap_shop_pack_config), rows => _listShopPack = rows),
        List<ShopPackConfig>(nameof(iap_streak_pack_config), rows => _listIAPStreakPack = rows),
        List<GiftConfig>(nameof(item_random_config), rows => _listItemGift = rows, gifts => FitsTheWheel(gifts) && HasWeightsToDraw(gifts)),
        Keyed<DataLevel>(nameof(minigame_level_config), row => row.Level, rows => _dictLevelMatch = rows, IsNumberedFromOne),
        Keyed<DataPack>(nameof(minigame_pack_cake_config), row => row.Id, rows => _dictPackLevel = rows),
        Keyed<LevelConfig>(nameof(player_level_config), row => row.Level, KeepLevels, HasLevelsToClimb),
        List<GiftConfig>(nameof(reward_streak_config), rows => _listWatchAds = rows),
    ];

    /// <summary>
    /// The index need not name these. Three load from a file named after their kind, and the other
    /// five from the file in a remote descriptor, with DefaultFile used when the descriptor cannot
    /// be read.
    /// </summary>
    private TableLoader[] LateLoaders() =>
    [
        List<GiftConfig[]>(XmasCandyKind, rows => _listXmasCandyGift = rows, MayBeEmpty),
        List<XmasPointConfig>(XmasPointKind, rows => _listXmasPointConfig = rows),
        List<QuestConfig>(QuestKind, rows => _listQuestConfig = rows) with { DefaultFile = "quest_config2" },
        Keyed<CakeInfo>(CakeInfoKind, row => row.id, KeepCakes) with { IsPackagedOnly = true },
        Keyed<SeasonPassConfig>(ValentinePassKind, row => row.Level, rows => _dictSeasonPass = rows, IsNumberedFromOne),
        List<ShopPackConfig>(ValentinePackKind, rows => _listIAPValentine = rows) with { IsPackagedOnly = true },
        List<ItemConfig>(SkipTicketKind, rows => _listSkipTicketPack = rows, HasAmounts),
        Keyed<DailyDealConfig>(DailyDealKind, row => row.ID, rows => _dictDailyDeal = rows),
    ];

    // The save was read before the catalogue, which alone knows what kinds of cake there are.
    private void KeepCakes(Dictionary<int, CakeInfo> cakes)
    {
        // Must come first, because the clean-up below asks this field which kinds exist.
        _dictCakeInfo = cakes;
        ForgetUnknownKinds(DataGameSave.data);
    }

    /// <summary>Takes the kinds of cake that the catalogue does not know out of a record's play.</summary>
    public void ForgetUnknownKinds(DataGameInit record) => record.ForgetUnknownKinds(_dictCakeInfo.ContainsKey);

    private void KeepLevels(Dictionary<int, LevelConfig> levels)
    {
        // Stored before the sums below, which read their rows from this field.
        _dictLevel = levels;

        var save = DataGameSave.data;
        // Total experience is what was gained within the current level plus the cost of all levels
        // below it. If levels 1 and 2 cost 100 and 200, a player at level 3 with 50 has 350.
        save.expUnlock = Gains.Add(save.expUser, ExperienceBelow(save.level));

        // Worked out anew on each load, so a changed table can close these features as well as
        // open them.
        save.CanWeekly = save.expUnlock >= GameConstant.CAKE_EXP_OPEN_WEEKLY;
        save.CanTurbo = save.expUnlock >= GameConstant.CAKE_EXP_OPEN_TURBO;
    }

    // Every level that the table lacks asks what one row does, so those are counted together: a level of two thousand
    // million must not be climbed one step at a time at every start.
    private int ExperienceBelow(int level)
    {
        var listed = _dictLevel.Keys.Where(key => key >= 1 && key < level).ToList();
        // Goes through GetLevelConfig rather than the rows themselves, so that test costs count
        // here too.
        var experience = listed.Aggregate(0, (sum, key) => Gains.Add(sum, GetLevelConfig(key).XP));
        // With rows 1 to 50 and a player at level 53, 52 levels lie below and 2 are unlisted.
        // Widening to long keeps the subtraction and the product below from overflowing, and a
        // level under 1 counts as none.
        var unlisted = Math.Max(0, (long)level - 1 - listed.Count);
        // Takes the row numbered Count as the last, which needs levels numbered from 1 without
        // gaps. A product too large for an int is held at its maximum.
        return Gains.Add(experience, int.CreateSaturating(unlisted * GetLevelConfig(_dictLevel.Count).XP));
    }
}
