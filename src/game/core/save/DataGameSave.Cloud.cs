/*
 * Turns part of the save record into JSON for the cloud and takes such a copy back. GetDataCloud
 * checks the copy before it touches the shared record, then the Take methods overwrite it member
 * by member, and repair, quest announcements and a save request follow. Members that the copy does
 * not carry, such as the access token and the daily reset time, keep this device's values. A newly
 * synced member needs a line both in GetDataToSync and in the restoring code.
 */
namespace SixthSlice.Game.Core.Save;

public static partial class DataGameSave
{
    /// <summary>The JSON of the part of the save that is copied to the cloud.</summary>
    public static string GetDataToSync() => Json.Write(new DataSaveSync
    {
        coin = data.coin,
        shuffle = data.shuffle,
        hammer = data.hammer,
        switchCake = data.switchCake,
        superhammer = data.superhammer,
        score = data.score,
        leaderBoardScore = data.leaderBoardScore,
        Unlockedcake = data.Unlockedcake,
        ListTableHave = data.ListTableHave,
        ListEffectHave = data.ListEffectHave,
        ListPlateHave = data.ListPlateHave,
        levelBonus = data.levelBonus,
        LevelMiniGame = data.LevelMiniGame,
        IdClaimSpecialCake = data.IdClaimSpecialCake,
        Cakeusing = data.Cakeusing,
        TableUse = data.TableUse,
        EffectUse = data.EffectUse,
        PlateUse = data.PlateUse,
        nextScore = data.nextScore,
        level = data.level,
        expUser = data.expUser,
        saveScore = data.saveScore,
        lastestCake = data.lastestCake,
        CurrentSaveUnless = data.CurrentSaveUnless,
        CurrentSaveSpawnSlot = data.CurrentSaveSpawnSlot,
        LevelEvent = data.LevelEvent,
        ClaimLevelEvent = data.ClaimLevelEvent,
        AmountTicketEvent = data.AmountTicketEvent,
        BuyCake = data.BuyCake,
        BuyCakeXmas = data.BuyCakeXmas,
        BuyCakeValentine = data.BuyCakeValentine,
        combo = data.combo,
        DailyQuest = CopyOf(data.DailyQuest),
        DailyQuestClaim = CopyOf(data.DailyQuestClaim),
        ListQuestComplete = CopyOf(data.ListQuestComplete),
        ListQuestClaimOnemore = CopyOf(data.ListQuestClaimOnemore),
        SeasonPassValentineLevel = data.SeasonPassValentineLevel,
        SeasonPassHeart = data.SeasonPassHeart,
        SeasonPassTicket = data.SeasonPassTicket,
        SeasonPassTicketFree = data.SeasonPassTicketFree,
        SeasonPassTotalBonusBankCoin = data.SeasonPassTotalBonusBankCoin,
        IsSeasonPassPremium = data.IsSeasonPassPremium,
        IsCompleteSeasonPass = data.IsCompleteSeasonPass,
        ListIdFreePassClaimed = CopyOf(data.ListIdFreePassClaimed),
        ListIdVipPassClaimed = CopyOf(data.ListIdVipPassClaimed),
        AmountSkipTicket = data.AmountSkipTicket,
        Mails = CopyOf(data.Mails),
    });

    /// <summary>Applies a copy pulled from the cloud, put right as the save file is at a start, and saves.</summary>
    /// <returns>False, with nothing changed and a sentence in the log, when the text is not a whole copy.</returns>
    public static bool GetDataCloud(string? json)
    {
        // Both tests come before the first assignment, so a refused copy cannot leave the record
        // half replaced.
        if (!Json.TryRead(json, out DataSaveSync? cloud) || !IsWhole(cloud))
        {
            QorLog.Warn("The copy pulled from the cloud is not a whole copy of the progress; it is refused, and the progress on this device is kept.");
            return false;
        }

        // The Take methods set separate members, so their order is free, but all must precede the
        // quest step below, which looks at the restored level and counters.
        TakeBelongings(cloud);
        TakeProgress(cloud);
        TakeQuests(cloud);
        TakeValentinePass(cloud);
        data.AmountSkipTicket = cloud.AmountSkipTicket;
        data.Mails = CopyOf(cloud.Mails);

        // The copy comes from outside as the file does, and nothing in it may stay that the file could not hold.
        data.Repair();
        ConfigManager.Instance?.ForgetUnknownKinds(data);
        UpdateLastCake();

        // Adding nothing announces the quests that the copy has reached.
        AddQuestValue(type: 0, addition: 0);
        // This only requests the write, which comes at the end of the frame, so the changes above
        // reach the disk together.
        SaveToLocal();
        return true;
    }

    /// <summary>
    /// The length test also fails on a null Cakeusing, while an empty list passes the others. The
    /// quest, pass and mail lists may be missing, since CopyOf turns null into an empty list.
    /// </summary>
    private static bool IsWhole(DataSaveSync cloud) => cloud is
    {
        Unlockedcake: not null,
        ListTableHave: not null,
        ListEffectHave: not null,
        ListPlateHave: not null,
        Cakeusing.Length: GameConstant.MAX_SLOT_CAKE,
    };

    /// <summary>
    /// Relies on IsWhole for the members marked as not null. These collections are handed over
    /// without a copy, which works because the parsed object is local to GetDataCloud.
    /// </summary>
    private static void TakeBelongings(DataSaveSync cloud)
    {
        data.coin = cloud.coin;
        data.shuffle = cloud.shuffle;
        data.hammer = cloud.hammer;
        data.switchCake = cloud.switchCake;
        data.superhammer = cloud.superhammer;
        data.Unlockedcake = cloud.Unlockedcake!;
        data.ListTableHave = cloud.ListTableHave!;
        data.ListEffectHave = cloud.ListEffectHave!;
        data.ListPlateHave = cloud.ListPlateHave!;
        data.Cakeusing = cloud.Cakeusing!;
        data.TableUse = cloud.TableUse;
        data.EffectUse = cloud.EffectUse;
        data.PlateUse = cloud.PlateUse;
        data.AmountTicketEvent = cloud.AmountTicketEvent;
        data.BuyCake = cloud.BuyCake;
        data.BuyCakeXmas = cloud.BuyCakeXmas;
        data.BuyCakeValentine = cloud.BuyCakeValentine;
    }

    private static void TakeProgress(DataSaveSync cloud)
    {
        data.score = cloud.score;
        data.leaderBoardScore = cloud.leaderBoardScore;
        data.levelBonus = cloud.levelBonus;
        data.LevelMiniGame = cloud.LevelMiniGame;
        data.IdClaimSpecialCake = cloud.IdClaimSpecialCake;
        data.nextScore = cloud.nextScore;
        data.level = cloud.level;
        data.expUser = cloud.expUser;
        data.saveScore = cloud.saveScore;
        data.lastestCake = cloud.lastestCake;
        data.CurrentSaveUnless = cloud.CurrentSaveUnless;
        data.CurrentSaveSpawnSlot = cloud.CurrentSaveSpawnSlot;
        data.LevelEvent = cloud.LevelEvent;
        data.ClaimLevelEvent = cloud.ClaimLevelEvent;
        data.combo = cloud.combo;
    }

    /// <summary>
    /// Each list becomes a new object, so the quest index still holds the old counters until
    /// AddQuestValue rebuilds it.
    /// </summary>
    private static void TakeQuests(DataSaveSync cloud)
    {
        data.DailyQuest = CopyOf(cloud.DailyQuest);
        data.DailyQuestClaim = CopyOf(cloud.DailyQuestClaim);
        data.ListQuestComplete = CopyOf(cloud.ListQuestComplete);
        data.ListQuestClaimOnemore = CopyOf(cloud.ListQuestClaimOnemore);
    }

    private static void TakeValentinePass(DataSaveSync cloud)
    {
        // The level never goes below 1: a copy holding 0 gives level 1.
        data.SeasonPassValentineLevel = Math.Max(1, cloud.SeasonPassValentineLevel);
        // Written to the record directly and not through Heart, whose setter could spend the
        // hearts on a level or a deposit.
        data.SeasonPassHeart = cloud.SeasonPassHeart;
        data.SeasonPassTicketFree = cloud.SeasonPassTicketFree;
        data.SeasonPassTotalBonusBankCoin = cloud.SeasonPassTotalBonusBankCoin;
        data.IsSeasonPassPremium = cloud.IsSeasonPassPremium;
        data.IsCompleteSeasonPass = cloud.IsCompleteSeasonPass;
        data.ListIdFreePassClaimed = CopyOf(cloud.ListIdFreePassClaimed);
        data.ListIdVipPassClaimed = CopyOf(cloud.ListIdVipPassClaimed);

        // A count of zero or less leaves the device's own tickets: with 4 here, a copy with 0
        // keeps 4 and a copy with 2 gives 2.
        if (cloud.SeasonPassTicket > 0)
            data.SeasonPassTicket = cloud.SeasonPassTicket;
    }

    /// <summary>
    /// FindAll builds a new list without the null entries, so [a, null, b] gives [a, b]; items of a
    /// reference type are shared, not cloned.
    /// </summary>
    private static List<T> CopyOf<T>(List<T>? list) => list?.FindAll(item => item is not null) ?? [];
}
