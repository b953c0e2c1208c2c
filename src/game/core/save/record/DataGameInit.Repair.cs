namespace SixthSlice.Game.Core.Save.Record;

public sealed partial class DataGameInit
{
    private const int FreePlace = -1;

    /// <summary>Gives whatever an old or partial file left null or unreadable the value that a new player has.</summary>
    public void Repair()
    {
        var fresh = new DataGameInit();
        FillOwnedLists();
        RepairLists(fresh);
        RepairTexts();
        RepairStamps();
        RepairWallet();
        RepairProgress();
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
        AtLeast(ref coin, 0, nameof(coin));
        AtLeast(ref amountSkipTicket, 0, nameof(amountSkipTicket));
        AtLeast(ref Hammer, 0, nameof(Hammer));
        AtLeast(ref Shuffle, 0, nameof(Shuffle));
        AtLeast(ref SwitchCake, 0, nameof(SwitchCake));
        AtLeast(ref superhammer, 0, nameof(superhammer));
        AtLeast(ref coinPiggy, 0, nameof(coinPiggy));
        AtLeast(ref AmountTicket, 0, nameof(AmountTicket));
        AtLeast(ref AmountTicketEvent, 0, nameof(AmountTicketEvent));
        AtLeast(ref SeasonPassTicket, 0, nameof(SeasonPassTicket));
        AtLeast(ref SeasonPassTicketFree, 0, nameof(SeasonPassTicketFree));
        AtLeast(ref HammerPrice, FirstPowerUpPrice, nameof(HammerPrice));
        AtLeast(ref ShufflePrice, FirstPowerUpPrice, nameof(ShufflePrice));
        AtLeast(ref SwitchPrice, FirstPowerUpPrice, nameof(SwitchPrice));
        AtLeast(ref SupperHammerPrice, FirstSuperHammerPrice, nameof(SupperHammerPrice));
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

    // Score and experience only ever grow, so a negative one was wrapped round by an older version or came from
    // elsewhere; levels are counted from one, and the levels of the modes from where a new player stands. No table has
    // a row before those, and the mini-game's pile could not be built.
    private void RepairProgress()
    {
        AtLeast(ref score, 0, nameof(score));
        AtLeast(ref leaderBoardScore, 0, nameof(leaderBoardScore));
        AtLeast(ref saveScore, 0, nameof(saveScore));
        AtLeast(ref expUser, 0, nameof(expUser));
        AtLeast(ref expUnlock, 0, nameof(expUnlock));
        AtLeast(ref level, 1, nameof(level));
        AtLeast(ref LevelMiniGame, 1, nameof(LevelMiniGame));
        AtLeast(ref LevelEvent, 0, nameof(LevelEvent));
        AtLeast(ref ClaimLevelEvent, 0, nameof(ClaimLevelEvent));
        AtLeast(ref levelBonus, 0, nameof(levelBonus));
        AtLeast(ref SeasonPassValentineLevel, 1, nameof(SeasonPassValentineLevel));
    }

    /// <summary>
    /// Takes out of play the kinds of cake that the catalogue does not know, since no plate of them can be laid; with
    /// none left in play, the kinds that a new player starts with are. Owned kinds stay owned.
    /// </summary>
    public void ForgetUnknownKinds(Func<int, bool> isKnown)
    {
        var inPlay = Cakeusing.Where(kind => kind >= 0).ToList();
        if (inPlay.Count > 0 && inPlay.All(isKnown))
            return;

        var known = Array.ConvertAll(Cakeusing, kind => kind >= 0 && isKnown(kind) ? kind : FreePlace);
        Cakeusing = known.Any(kind => kind >= 0) ? known : new DataGameInit().Cakeusing;
        QorLog.Warn($"The cakes in play were of the kinds [{string.Join(", ", inPlay)}], not all of them known; they are [{string.Join(", ", Cakeusing.Where(kind => kind >= 0))}] now.");
    }

    private static void AtLeast(ref int member, int least, string name)
    {
        if (member >= least)
            return;
        QorLog.Warn($"The save held {member} as its {name}, which is below {least}; it holds {least} now.");
        member = least;
    }
}
