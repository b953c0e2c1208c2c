/*
 * Carries plain values and no logic: in a new instance the numbers are 0, the flags false, and the
 * lists and arrays null until something fills them. An unset number therefore looks the same as a
 * real zero, while a null list can still be told from an empty one.
 */
namespace SixthSlice.Game.Core.Save.Record;

/// <summary>
/// The part of the save that is copied to the cloud. Each field mirrors its namesake in <see cref="DataGameInit"/>,
/// except <see cref="gameOverScore"/>, which is always sent as 0.
/// </summary>
public sealed class DataSaveSync
{
    public int coin;
    public int shuffle;
    public int hammer;
    public int switchCake;
    public int superhammer;
    public int score;
    public int leaderBoardScore;
    public List<int>? Unlockedcake;
    public List<int>? ListTableHave;
    public List<int>? ListEffectHave;
    public List<int>? ListPlateHave;
    public int levelBonus;
    public int LevelMiniGame;
    public int IdClaimSpecialCake;
    public int[]? Cakeusing;
    public int TableUse;
    public int EffectUse;
    public int PlateUse;
    public int nextScore;
    public int level;
    public int expUser;
    public int gameOverScore;
    public int saveScore;
    public int lastestCake;
    /// <summary>
    /// Null is allowed at two levels, the outer array and any single row, and rows may differ in
    /// length.
    /// </summary>
    public int[]?[]? CurrentSaveUnless;
    /// <summary>
    /// Entries may be null too, so the length does not tell how many hold a CakeMatrix.
    /// </summary>
    public CakeMatrix?[]? CurrentSaveSpawnSlot;
    public int LevelEvent;
    public int ClaimLevelEvent;
    public int AmountTicketEvent;
    public bool BuyCake;
    public bool BuyCakeXmas;
    public bool BuyCakeValentine;
    public int combo;
    public List<QuestData>? DailyQuest;
    public List<int>? DailyQuestClaim;
    public List<int>? ListQuestComplete;
    public List<int>? ListQuestClaimOnemore;
    public int SeasonPassValentineLevel;
    public int SeasonPassHeart;
    public int SeasonPassTicket;
    public int SeasonPassTicketFree;
    public int SeasonPassTotalBonusBankCoin;
    public bool IsSeasonPassPremium;
    public bool IsCompleteSeasonPass;
    public List<int>? ListIdFreePassClaimed;
    public List<int>? ListIdVipPassClaimed;
    public int AmountSkipTicket;
    /// <summary>
    /// A row is told apart by mail and item together, so one mailboxid may appear in several rows.
    /// </summary>
    public List<MailBoxData>? Mails;
}
