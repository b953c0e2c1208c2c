namespace SixthSlice.Game.Core.Tables;

public sealed partial class ConfigManager
{
    private const int AdCoinPack = 6;
    private const int HalloweenMapsPerPage = 10;

    /// <summary>The number of steps in the purchase streak.</summary>
    public int IAPStreakCount => _listIAPStreakPack.Count;

    /// <summary>A kind of cake, or null when the catalogue has none of that id.</summary>
    public CakeInfo? GetCake(int index) => index < 0 ? null : _dictCakeInfo.GetValueOrDefault(index);

    /// <summary>The further score that unlocks a cake kind.</summary>
    public int GetCakeScoreUp(int level) => _listCakeUp[level].scoreUnlock;

    /// <summary>The coins that come with a cake kind.</summary>
    public int GetCakeReward(int level) => _listCakeUp[level].coinReward;

    /// <summary>The length of the cake-unlock list.</summary>
    public int CakeUpLenght() => _listCakeUp.Count;

    /// <summary>A player level; those beyond the table are like its last.</summary>
    public LevelConfig GetLevelConfig(int Level)
    {
        var row = _dictLevel.GetValueOrDefault(Level) ?? _dictLevel[_dictLevel.Count];
        if (IsTestDummy)
            row.XP = row.Dummy;

        return row;
    }

    /// <summary>A table skin.</summary>
    public DecorConfig GetTableConfig(int code) => SkinOf(_dictTable, code);

    /// <summary>A completion effect.</summary>
    public DecorConfig GetEffectConfig(int code) => SkinOf(_dictEffect, code);

    /// <summary>A plate skin.</summary>
    public DecorConfig GetPlateConfig(int code) => SkinOf(_dictPlate, code);

    /// <summary>The number of table skins.</summary>
    public int GetTableCount() => _dictTable.Count;

    /// <summary>The number of completion effects.</summary>
    public int GetEffectCount() => _dictEffect.Count;

    /// <summary>The number of plate skins.</summary>
    public int GetPlateCount() => _dictPlate.Count;

    /// <summary>A bonus level, or null beyond the last.</summary>
    public MapConfig? GetMapConfig(int index) => _mapConfig.ElementAtOrDefault(index);

    /// <summary>The number of bonus levels.</summary>
    public int MaxMap() => _mapConfig.Count;

    /// <summary>A Halloween level, or null beyond the last.</summary>
    public MapConfig? GetMapHalloweenConfig(int index) => _mapHalloweenConfig.ElementAtOrDefault(index);

    /// <summary>The number of Halloween levels.</summary>
    public int MaxMapEvent() => _mapHalloweenConfig.Count;

    /// <summary>A new list of the ten Halloween levels of one page.</summary>
    public List<MapConfig> GetTenHalloween(int NeedIndex) =>
        _mapHalloweenConfig.GetRange(NeedIndex * HalloweenMapsPerPage, HalloweenMapsPerPage);

    /// <summary>The calendar's gift of a day, 1 to 7.</summary>
    public GiftConfig GetItemDailyGift(int day) => _dictDailyGift[day];

    /// <summary>The coins that the shop gives for an ad.</summary>
    public int GetCoin() => _listCoinPack[AdCoinPack].Qty;

    /// <summary>A level of the Valentine pass, or null.</summary>
    public SeasonPassConfig? GetSeasonPassConfig(int level) => _dictSeasonPass.GetValueOrDefault(level);

    /// <summary>The number of levels of the Valentine pass.</summary>
    public int GetSeasonPassConfigElementCount() => _dictSeasonPass.Count;

    /// <summary>A Valentine cake pack.</summary>
    public ShopPackConfig GetListIAPValentineCakePack(int index) => _listIAPValentine[index];

    /// <summary>A step of the Christmas track; those beyond the table are like its last.</summary>
    public XmasPointConfig GetXmasPointConfig(int index) => _listXmasPointConfig[Math.Min(index, _listXmasPointConfig.Count - 1)];

    /// <summary>A level of the mini-game.</summary>
    public DataLevel GetLevel(int level) => _dictLevelMatch[level];

    /// <summary>A pack of mini-game props.</summary>
    public DataPack GetPack(int ID) => _dictPackLevel[ID];

    /// <summary>The number of mini-game levels.</summary>
    public int AmountLevel() => _dictLevelMatch.Count;

    /// <summary>The file that the index names for a <see cref="Data_type"/>.</summary>
    public string GetFileName(int data_Type) => _listRemoteConfigDefault[((Data_type)data_Type).ToString()].file_name;

    // A save can come from the cloud with a skin that this version lacks; the first skin stands in for it.
    private static DecorConfig SkinOf(Dictionary<int, DecorConfig> skins, int code) =>
        skins.GetValueOrDefault(code) ?? skins.Values.First();
}
