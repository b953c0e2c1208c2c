namespace SixthSlice.Game.Core.Save.Record;

public sealed partial class DataGameInit
{
    /// <summary>Gives whatever an old or partial file left null or unreadable the value that a new player has.</summary>
    public void Repair()
    {
        var fresh = new DataGameInit();
        FillOwnedLists();
        RepairLists(fresh);
        RepairTexts();
        RepairStamps();
        lastLogin ??= fresh.lastLogin;
    }

    /// <summary>Gives a player who has no list of cakes or skins the ones that everybody starts with.</summary>
    public void FillOwnedLists()
    {
        Unlockedcake ??= [1, 2];
        ListTableHave ??= [0, 3];
        ListEffectHave ??= [0];
        ListPlateHave ??= [0];
    }

    private void RepairLists(DataGameInit fresh)
    {
        NewCake ??= [];
        ListQuestComplete ??= [];
        ListQuestClaimOnemore ??= [];
        ListIdFreePassClaimed ??= [];
        ListIdVipPassClaimed ??= [];
        ListDailyDeal ??= [];
        ListDailyDealBought ??= [];
        DailyQuest?.RemoveAll(quest => quest is null);
        Mails?.RemoveAll(mail => mail is null);

        if (Cakeusing is not { Length: GameConstant.MAX_SLOT_CAKE })
            Cakeusing = fresh.Cakeusing;

        weeklyContest ??= fresh.weeklyContest;
        Array.Resize(ref weeklyContest, DaysPerContest);
    }

    private void RepairTexts()
    {
        Name ??= "";
        language ??= "";
        countryCode ??= "";
        AvatarID ??= "";
        Avatar ??= "";
        AvatarFB ??= "";
        NameFB ??= "";
        IdFb ??= "";
    }

    private void RepairStamps()
    {
        weeklyStartTimeN = Readable(weeklyStartTimeN);
        TimeWatchAdsN = Readable(TimeWatchAdsN);
        TimeShowSaleN = Readable(TimeShowSaleN);
        TimeShowDailyDealN = Readable(TimeShowDailyDealN);

        static string Readable(string stamp) => SaveTime.TryRead(stamp, out _) ? stamp : SaveTime.Now;
    }
}
