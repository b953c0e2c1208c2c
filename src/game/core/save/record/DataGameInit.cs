using Newtonsoft.Json;

namespace SixthSlice.Game.Core.Save.Record;

/// <summary>Everything the game remembers about the player; the names and order of the fields are the save file's.</summary>
public sealed partial class DataGameInit
{
    /// <summary>The player's coins; write <see cref="Coin"/> to have the top bar count along.</summary>
    public int coin;

    /// <summary>Music on (1) or off (0).</summary>
    public int musicVolume = 1;

    /// <summary>Sound effects on (1) or off (0).</summary>
    public int soundVolume = 1;

    /// <summary>Whether the battery saver is on.</summary>
    public bool isBatterySaver;

    /// <summary>Whether the dark board theme is on.</summary>
    public bool isDarkMode;

    /// <summary>Whether the dark theme is owned.</summary>
    public bool isDarkModeUnlock;

    /// <summary>Seconds left of the dark theme's trial.</summary>
    [Ticking]
    public float DarkModeTimeTry = 9999999;

    /// <summary>Whether haptics are on.</summary>
    public bool isAllowVibration = true;

    /// <summary>When the record was last saved.</summary>
    public DateLogin lastLogin = new();

    /// <summary>The UTC time of the last save, as a <see cref="SaveTime.ToPlainText"/> text.</summary>
    public string? lastLoginStr;

    /// <summary>Seconds between the last save and a start on a later day.</summary>
    public int timeAFK;

    /// <summary>Cleared when the game quits.</summary>
    public bool IsPlaying = true;

    /// <summary>Whether the end of this contest week has been handled.</summary>
    public bool IsCompleteContest;

    /// <summary>The system version last reported to the backend.</summary>
    public string? LastOSVersion;

    /// <summary>The game version last reported to the backend.</summary>
    public string? LastGameVersion;

    /// <summary>Seconds of play left before a new player sees any interstitial.</summary>
    [Ticking]
    public float CooldownCanShowAds = 60;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public string? playFabLoginCustomID;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public string? playFabToken;

    /// <summary>Whether ads have been removed.</summary>
    public bool isRemoveAds;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public bool isSubscription;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public bool isRestoreSuccess;

    /// <summary>The player's id on the backend, once it has given one.</summary>
    public string? PlayerId;

    /// <summary>The backend's reply to the last score upload.</summary>
    public string? ProcessId;

    /// <summary>The backend's bearer token; it lives in protected storage, and the file holds null.</summary>
    [JsonConverter(typeof(WithheldSecret))]
    public string? AccessToken;

    /// <summary>The player's id on the leaderboard.</summary>
    public string? leadboardId;

    /// <summary>Whether today's free coins have been collected.</summary>
    public bool CollectFreeCoin;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public bool CollectDailyGift;

    /// <summary>Whether a newer version waits to be announced.</summary>
    public bool IsShowUpdate;

    /// <summary>The version that the update prompt asks for.</summary>
    public string? VersionNeedUpdate;

    /// <summary>Whether that update is mandatory.</summary>
    public bool IsForceUpdate;

    /// <summary>Experience within the current player level.</summary>
    public int expUser;

    /// <summary>All the experience ever earned.</summary>
    public int expUnlock;

    /// <summary>The score of the current run.</summary>
    public int score;

    /// <summary>The best score of any run.</summary>
    public int leaderBoardScore;

    /// <summary>The player level.</summary>
    public int level = 1;

    /// <summary>The next cake kind to unlock, or -1 once all are.</summary>
    public int lastestCake = 3;

    /// <summary>The pieces on each cell of the saved board.</summary>
    public int[]?[]? CurrentSaveUnless;

    /// <summary>The waiting plates of the saved board.</summary>
    public CakeMatrix?[]? CurrentSaveSpawnSlot;

    /// <summary>The score when the board was last saved.</summary>
    public int saveScore;

    /// <summary>The combo count of the current run.</summary>
    public int combo;

    /// <summary>Seconds of turbo left.</summary>
    [Ticking]
    public float turboTime;

    /// <summary>Hammers in stock; write <see cref="hammer"/> to refresh the power-up bar.</summary>
    public int Hammer;

    /// <summary>Whether the weekly contest is open.</summary>
    public bool CanWeekly;

    /// <summary>Whether turbo is open.</summary>
    public bool CanTurbo;

    /// <summary>The table skins owned; filled in as the record is loaded.</summary>
    public List<int> ListTableHave = null!;

    /// <summary>The table skin in use.</summary>
    public int TableUse;

    /// <summary>The mailbox, in order of arrival; filled in as the record is loaded.</summary>
    public List<MailBoxData> Mails = null!;

    /// <summary>The completion effects owned; filled in as the record is loaded.</summary>
    public List<int> ListEffectHave = null!;

    /// <summary>The completion effect in use.</summary>
    public int EffectUse;

    /// <summary>The plate skins owned; filled in as the record is loaded.</summary>
    public List<int> ListPlateHave = null!;

    /// <summary>The plate skin in use.</summary>
    public int PlateUse;

    /// <summary>Super hammers in stock.</summary>
    public int superhammer;

    /// <summary>Super hammer offers since the last sale.</summary>
    public int amountShowSuperHammer;

    /// <summary>Shuffles in stock; write <see cref="shuffle"/> to refresh the power-up bar.</summary>
    public int Shuffle;

    /// <summary>Switches in stock; write <see cref="switchCake"/> to refresh the power-up bar.</summary>
    public int SwitchCake;

    /// <summary>When the current contest week began.</summary>
    public string weeklyStartTimeN = SaveTime.Now;

    /// <summary>The days of the contest week, each created on first use.</summary>
    public WeeklyContestData?[] weeklyContest = new WeeklyContestData?[DaysPerContest];

    /// <summary>Weekly rewards claimed.</summary>
    public int WeeklyReward;

    /// <summary>The price of this run's next hammer.</summary>
    public int HammerPrice = FirstPowerUpPrice;

    /// <summary>The price of this run's next shuffle.</summary>
    public int ShufflePrice = FirstPowerUpPrice;

    /// <summary>The price of this run's next switch.</summary>
    public int SwitchPrice = FirstPowerUpPrice;

    /// <summary>The price of this run's next super hammer.</summary>
    public int SupperHammerPrice = FirstSuperHammerPrice;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public int ScoreDaily;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public int HighScoreDaily;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public int ScoreWeekly;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public int HighScoreWeekly;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public int ScoreMonthly;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public int HighScoreMonthly;

    /// <summary>Whether this run's next super hammer may be had for an ad.</summary>
    public bool IsWatchAdsSuperHammer = true;

    /// <summary>The score at which the next cake unlocks.</summary>
    public int nextScore = 150;

    /// <summary>The six cake kinds in play; -1 is a free place.</summary>
    public int[] Cakeusing = [1, 2, -1, -1, -1, -1];

    /// <summary>Whether the first-game tutorial is still to be played.</summary>
    public bool IsShowTutorial = true;

    /// <summary>The player's last known leaderboard rank.</summary>
    public int currentRank;

    /// <summary>The cake kinds owned; filled in as the record is loaded.</summary>
    public List<int> Unlockedcake = null!;

    /// <summary>Cake kinds unlocked and not yet seen in the bakery.</summary>
    public List<int> NewCake = [];

    /// <summary>The player's two-letter country, or empty.</summary>
    public string countryCode = "";

    /// <summary>Plates completed since the last ad break.</summary>
    public int AmountShow;

    /// <summary>Whether the hammer is unlocked.</summary>
    public bool IsCanUseHammer;

    /// <summary>Whether the switch is unlocked.</summary>
    public bool IsCanUseSwitch;

    /// <summary>Whether the shuffle is unlocked.</summary>
    public bool IsCanUseShuffle;

    /// <summary>Special cakes claimed.</summary>
    public int AmountClaimSpecialCake;

    /// <summary>The next special cake kind to claim.</summary>
    public int IdClaimSpecialCake = 101;

    /// <summary>The player's display name.</summary>
    public string Name = "";

    /// <summary>Seconds played since the last cake unlock or lost run.</summary>
    [Ticking]
    public float TimePlay;

    /// <summary>Runs lost since the last cake unlock.</summary>
    public int CountFail;

    /// <summary>Coins earned since the last cake unlock.</summary>
    public int CoinFarm;

    /// <summary>Coins earned during turbo.</summary>
    public int CoinFarmTurbo;

    /// <summary>The name of the chosen language, or empty before the first start.</summary>
    public string language = "";

    /// <summary>Whether today's free spin has been used.</summary>
    public bool IsFreeSpin;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public List<int>? roomBasic;

    /// <summary>The day of the gift calendar, 1 to 7.</summary>
    public int DayClaimDaily = 1;

    /// <summary>Whether today's gift has been claimed.</summary>
    public bool IsClaimDaily;

    /// <summary>Whether today's gift has been claimed a second time.</summary>
    public bool IsClaimDailyAgain;

    /// <summary>The delay of the update prompt.</summary>
    public int CoundownShowUpdate = (int)GameRemoteConfigValues.countdown_show_update;

    /// <summary>Ads watched toward the reward streak.</summary>
    public int AmountWatchAds;

    /// <summary>The time of the reward streak's window.</summary>
    public string TimeWatchAdsN = SaveTime.Now;

    /// <summary>When the special offer's sale ends.</summary>
    public string TimeShowSaleN = SaveTime.Now;

    /// <summary>Seconds left of that sale.</summary>
    public int CoundownSale;

    /// <summary>Whether that sale is running.</summary>
    public bool IsSale;

    /// <summary>Whether the starter pack has been bought.</summary>
    public bool isStarterPack;

    /// <summary>Seconds before the bonus-level icon may show again.</summary>
    [Ticking]
    public float TimeShowBonusLevel;

    /// <summary>Bonus levels passed.</summary>
    public int levelBonus;

    /// <summary>The last step taken of the purchase streak.</summary>
    public int IndexIAPStreak = -1;

    /// <summary>Showings of the special-cake sale.</summary>
    public int CountSaleSpecialCake;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public int oldRoute;

    /// <summary>When the daily deals refresh.</summary>
    public string TimeShowDailyDealN = SaveTime.Now;

    /// <summary>The mini-game level to play next.</summary>
    public int LevelMiniGame = 1;

    /// <summary>Mini-game tickets left today.</summary>
    public int AmountTicket = DailyMiniGameTickets;

    /// <summary>The built-in avatar last chosen.</summary>
    public string AvatarID = "";

    /// <summary>The code of the avatar in use.</summary>
    public string Avatar = "";

    /// <summary>The social profile's picture, as an avatar code.</summary>
    public string AvatarFB = "";

    /// <summary>The social profile's name.</summary>
    public string NameFB = "";

    /// <summary>The social profile's id.</summary>
    public string IdFb = "";

    /// <summary>Whether a cloud copy may be pulled.</summary>
    public bool IsCanPullData;

    /// <summary>Halloween levels won.</summary>
    public int LevelEvent;

    /// <summary>Halloween levels whose rewards have been handed out.</summary>
    public int ClaimLevelEvent;

    /// <summary>Halloween tickets in stock.</summary>
    public int AmountTicketEvent = 3;

    /// <summary>Whether the Halloween cake pack has been bought.</summary>
    public bool BuyCake;

    /// <summary>Whether the Christmas cake pack has been bought.</summary>
    public bool BuyCakeXmas;

    /// <summary>Whether the Valentine cake pack has been bought.</summary>
    public bool BuyCakeValentine;

    /// <summary>Coins in the piggy bank; write <see cref="CoinPiggy"/> to keep them within its size.</summary>
    public int coinPiggy;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public bool IsXmasStart;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public int XmasCandy;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public int XmasCandyRewardIndex;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public int XmasCandyRewardNextRoute;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public int XmasCandyRewardPrevRoute;

    /// <summary>This run's points on the Christmas track.</summary>
    public int XmasPoint;

    /// <summary>The step reached on the Christmas track.</summary>
    public int XmasPointRewardIndex;

    /// <summary>The points at which that step ends.</summary>
    public int XmasPointRewardNextRoute;

    /// <summary>The points at which that step began.</summary>
    public int XmasPointRewardPrevRoute;

    /// <summary>Kept in the file; nothing reads it.</summary>
    public List<int>? XmasRewardClaimed;

    /// <summary>Today's progress of each quest type.</summary>
    public List<QuestData>? DailyQuest;

    /// <summary>The quests claimed today.</summary>
    public List<int>? DailyQuestClaim;

    /// <summary>The quests that reached their target today.</summary>
    public List<int> ListQuestComplete = [];

    /// <summary>The quests whose extra claim was taken today.</summary>
    public List<int> ListQuestClaimOnemore = [];

    /// <summary>The level of the Valentine pass.</summary>
    public int SeasonPassValentineLevel = 1;

    /// <summary>Hearts toward the next pass level.</summary>
    public int SeasonPassHeart;

    /// <summary>Valentine tickets bought.</summary>
    public int SeasonPassTicket;

    /// <summary>Free Valentine tickets.</summary>
    public int SeasonPassTicketFree = 1;

    /// <summary>Coins in the pass's bonus bank.</summary>
    public int SeasonPassTotalBonusBankCoin;

    /// <summary>Whether the VIP track is owned.</summary>
    public bool IsSeasonPassPremium;

    /// <summary>Whether the last pass level has been reached.</summary>
    public bool IsCompleteSeasonPass;

    /// <summary>When the Valentine mode last counted a day of play.</summary>
    public string? ValentinePlayDaySave;

    /// <summary>The pass levels claimed on the free track.</summary>
    public List<int> ListIdFreePassClaimed = [];

    /// <summary>The pass levels claimed on the VIP track.</summary>
    public List<int> ListIdVipPassClaimed = [];

    /// <summary>The daily deals on offer.</summary>
    public List<DailyDealConfig?> ListDailyDeal = [];

    /// <summary>The daily deals bought.</summary>
    public List<int> ListDailyDealBought = [];

    /// <summary>The next daily reset, a UTC midnight, as a <see cref="SaveTime.ToPlainText"/> text.</summary>
    public string? DailyResetTime;

    /// <summary>Skip tickets in stock; write <see cref="AmountSkipTicket"/> to refresh their displays.</summary>
    public int amountSkipTicket = 1;
}
