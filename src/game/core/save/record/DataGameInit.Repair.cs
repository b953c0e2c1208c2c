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
        RepairWallet();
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
        RepairMailbox();

        if (Cakeusing is not { Length: GameConstant.MAX_SLOT_CAKE })
            Cakeusing = fresh.Cakeusing;

        weeklyContest ??= fresh.weeklyContest;
        Array.Resize(ref weeklyContest, DaysPerContest);
    }

    // A mailbox that an earlier version filled from any reply is brought within what a fetch now takes.
    private void RepairMailbox()
    {
        if (Mails is null)
            return;

        var (count, cut) = (Mails.Count, 0);
        Mails.RemoveAll(mail => !Fits(mail, ref cut));
        if (Mails.Count > MailBoxData.MostKept)
            Mails.RemoveRange(MailBoxData.MostKept, Mails.Count - MailBoxData.MostKept);
        if (Mails.Count < count || cut > 0)
            QorLog.Warn($"The mailbox in the save held {count} rows: {Mails.Count} are kept, {cut} of them with their texts cut to what a mail shows.");

        static bool Fits(MailBoxData? mail, ref int cut)
        {
            if (mail is null || !mail.TryFit(out var isCut))
                return false;
            cut += isCut ? 1 : 0;
            return true;
        }
    }

    // No stock can be owed, and no price can pay the player: a damaged file must not hand out coins or tools.
    private void RepairWallet()
    {
        coin = Math.Max(coin, 0);
        amountSkipTicket = Math.Max(amountSkipTicket, 0);
        Hammer = Math.Max(Hammer, 0);
        Shuffle = Math.Max(Shuffle, 0);
        SwitchCake = Math.Max(SwitchCake, 0);
        superhammer = Math.Max(superhammer, 0);
        coinPiggy = Math.Max(coinPiggy, 0);
        AmountTicket = Math.Max(AmountTicket, 0);
        AmountTicketEvent = Math.Max(AmountTicketEvent, 0);
        SeasonPassTicket = Math.Max(SeasonPassTicket, 0);
        SeasonPassTicketFree = Math.Max(SeasonPassTicketFree, 0);
        HammerPrice = Math.Max(HammerPrice, FirstPowerUpPrice);
        ShufflePrice = Math.Max(ShufflePrice, FirstPowerUpPrice);
        SwitchPrice = Math.Max(SwitchPrice, FirstPowerUpPrice);
        SupperHammerPrice = Math.Max(SupperHammerPrice, FirstSuperHammerPrice);
    }

    private void RepairTexts()
    {
        Name = AsTyped(Name, "name");
        language ??= "";
        countryCode ??= "";
        AvatarID ??= "";
        Avatar ??= "";
        AvatarFB ??= "";
        NameFB = AsTyped(NameFB, "social name");
        IdFb ??= "";
    }

    // A name that the name field would not have taken did not come from it; held as it is, one of many megabytes made
    // every frame slow. It is cut to what the field takes.
    private static string AsTyped(string? name, string what)
    {
        var clean = PlayerName.Clean(name);
        if (name is not null && !ReferenceEquals(clean, name))
            QorLog.Warn($"The {what} in the save was {name.Length} characters long or had line breaks; it is cut to \"{clean}\".");
        return clean;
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
