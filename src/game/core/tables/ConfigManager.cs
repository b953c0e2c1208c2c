namespace SixthSlice.Game.Core.Tables;

/// <summary>Holds the game's data tables. A reload replaces a whole table; nobody else changes one.</summary>
public sealed partial class ConfigManager : Singleton<ConfigManager>
{
    /// <summary>Whether player levels cost their testers' amount of experience.</summary>
    public bool IsTestDummy { get; set; }

    /// <summary>The index: the file and version of each kind of table.</summary>
    public Dictionary<string, DataRemoteConfig> _listRemoteConfigDefault { get; private set; } = [];

    /// <summary>The cake catalogue, by id.</summary>
    public Dictionary<int, CakeInfo> _dictCakeInfo { get; private set; } = [];

    /// <summary>The cake unlocks; a row's position is the kind it unlocks.</summary>
    public List<CakeUpScoreConfig> _listCakeUp { get; private set; } = [];

    /// <summary>The player levels.</summary>
    public Dictionary<int, LevelConfig> _dictLevel { get; private set; } = [];

    /// <summary>The table skins, by code.</summary>
    public Dictionary<int, DecorConfig> _dictTable { get; private set; } = [];

    /// <summary>The plate skins, by code.</summary>
    public Dictionary<int, DecorConfig> _dictPlate { get; private set; } = [];

    /// <summary>The completion effects, by code.</summary>
    public Dictionary<int, DecorConfig> _dictEffect { get; private set; } = [];

    /// <summary>The gifts of the wheel and the chests.</summary>
    public List<GiftConfig> _listItemGift { get; private set; } = [];

    /// <summary>The calendar's gifts, by day.</summary>
    public Dictionary<int, GiftConfig> _dictDailyGift { get; private set; } = [];

    /// <summary>The gifts of the reward streak.</summary>
    public List<GiftConfig> _listWatchAds { get; private set; } = [];

    /// <summary>The daily quests and their two milestones.</summary>
    public List<QuestConfig> _listQuestConfig { get; private set; } = [];

    /// <summary>The coin packs: six to buy, one for an ad, and the daily free one.</summary>
    public List<ItemConfig> _listCoinPack { get; private set; } = [];

    /// <summary>The shop's packs.</summary>
    public List<ShopPackConfig> _listShopPack { get; private set; } = [];

    /// <summary>The skip-ticket packs.</summary>
    public List<ItemConfig> _listSkipTicketPack { get; private set; } = [];

    /// <summary>The steps of the purchase streak.</summary>
    public List<ShopPackConfig> _listIAPStreakPack { get; private set; } = [];

    /// <summary>The deals that each day draws from, by id.</summary>
    public Dictionary<int, DailyDealConfig> _dictDailyDeal { get; private set; } = [];

    /// <summary>The offline leaderboard, best first.</summary>
    public List<UserLeaderBoard> _listUser { get; private set; } = [];

    /// <summary>The bonus levels.</summary>
    public List<MapConfig> _mapConfig { get; private set; } = [];

    /// <summary>The Halloween levels.</summary>
    public List<MapConfig> _mapHalloweenConfig { get; private set; } = [];

    /// <summary>The Halloween cake pack and tool pack.</summary>
    public List<ShopPackConfig> _listIAPHalloween { get; private set; } = [];

    /// <summary>The levels of the Valentine pass.</summary>
    public Dictionary<int, SeasonPassConfig> _dictSeasonPass { get; private set; } = [];

    /// <summary>The Valentine cake pack.</summary>
    public List<ShopPackConfig> _listIAPValentine { get; private set; } = [];

    /// <summary>The Christmas packs.</summary>
    public List<ShopPackConfig> _listIAPXmas { get; private set; } = [];

    /// <summary>The gifts for Christmas candies.</summary>
    public List<GiftConfig[]> _listXmasCandyGift { get; private set; } = [];

    /// <summary>The steps of the Christmas track.</summary>
    public List<XmasPointConfig> _listXmasPointConfig { get; private set; } = [];

    /// <summary>The mini-game's levels.</summary>
    public Dictionary<int, DataLevel> _dictLevelMatch { get; private set; } = [];

    /// <summary>The mini-game's packs of props, by id.</summary>
    public Dictionary<int, DataPack> _dictPackLevel { get; private set; } = [];
}
