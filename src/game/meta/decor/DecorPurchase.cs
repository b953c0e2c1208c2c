namespace SixthSlice.Game.Meta.Decor;

/// <summary>What buying, unlocking and choosing an item of decor does to the save, and what it reports.</summary>
/// <remarks>Nothing here saves: the change reaches the disk with the next save of the record.</remarks>
public static class DecorPurchase
{
    /// <summary>The season that the table reports name.</summary>
    private const int Season = 2;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Whether the player owns an item.</summary>
    public static bool IsOwned(DecorList list, int code) => list.Owned(Save).Contains(code);

    /// <summary>Whether an item is the one in use.</summary>
    public static bool IsInUse(DecorList list, int code) => list.InUse.Get(Save) == code;

    /// <summary>Buys an item with coins and puts it in use; without the coins, says so and changes nothing.</summary>
    /// <returns>Whether it was bought.</returns>
    public static bool Buy(DecorList list, DecorConfig item)
    {
        if (Save.coin < item.Price)
        {
            Toast.Show(LocalizeManager.Format("toast_not_enough", "<sprite=\"Coin\" index=0> "));
            return false;
        }

        ReportTableChange(list, item.Code);
        Save.Coin -= item.Price;
        Grant(list, item.Code);
        QorAnalyticsManager.LogEventSpentVirtualCurrency(list.Place, item.Price, eNumVirtualCurrencyName.COIN);
        if (QuillMain.InitComplete)
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Sink, list.Place, list.Place, "coin", item.Price);
        QorAnalyticsManager.LogEvent(list.UnlockCoin);
        return true;
    }

    /// <summary>Gives an item for a rewarded ad that paid out, and puts it in use.</summary>
    public static void UnlockByAd(DecorList list, DecorConfig item)
    {
        ReportTableChange(list, item.Code);
        Grant(list, item.Code);
        AdReport.Rewarded(list.Place, list.RewardName);
        QorAnalyticsManager.LogEvent(list.UnlockVideo);
    }

    /// <summary>Gives an item for a skip ticket, and puts it in use.</summary>
    public static void UnlockByTicket(DecorList list, DecorConfig item)
    {
        ReportTableChange(list, item.Code);
        Grant(list, item.Code);
        QorAnalyticsManager.LogEvent(list.UnlockVideo);
    }

    /// <summary>Puts an owned item in use; one that is in use already changes nothing.</summary>
    /// <returns>Whether the item in use changed.</returns>
    public static bool Use(DecorList list, DecorConfig item)
    {
        if (IsInUse(list, item.Code) || !IsOwned(list, item.Code))
            return false;
        ReportTableChange(list, item.Code);
        PutInUse(list, item.Code);
        QorAnalyticsManager.LogEvent(list.Change);
        return true;
    }

    private static void Grant(DecorList list, int code)
    {
        var owned = list.Owned(Save);
        if (!owned.Contains(code))
            owned.Add(code);
        PutInUse(list, code);
    }

    private static void PutInUse(DecorList list, int code)
    {
        list.InUse.Set(Save, code);
        if (list == DecorList.Plate)
            PlatePanelCell.ChangeSkin(code);
    }

    private static void ReportTableChange(DecorList list, int code)
    {
        if (list == DecorList.Table)
            QorAnalyticsManager.LogEvent(string.Format(QorAnalyticsManager.SEASON_CHANGETABLE_, Season, Save.TableUse, code));
    }
}
