namespace SixthSlice.Game.Meta.Grants;

/// <summary>The grant of a bought pack: each item into the save, with the reports that a purchase owes.</summary>
public static class PackGrant
{
    /// <summary>
    /// Grants the items in order. Coins are reported as earned under <paramref name="source"/>, and coins and the three
    /// tools to the publisher's resource log under <paramref name="resource"/>.
    /// </summary>
    public static void Items(IEnumerable<ItemConfig> items, string source, string resource)
    {
        foreach (var item in items)
        {
            RewardManager.Instance.GetRewardShop(item);
            if (item.ItemID == (int)TypeItem.coin)
                QorAnalyticsManager.LogEventEarnVirtualCurrency(source, item.Qty, eNumVirtualCurrencyName.COIN);
            if (item.ItemID is (int)TypeItem.coin or (int)TypeItem.hammer or (int)TypeItem.tong or (int)TypeItem.shuffle)
                Resource(resource, ((TypeItem)item.ItemID).ToString(), item.Qty);
        }
    }

    /// <summary>Logs a gain of one currency to the publisher, once its module is ready.</summary>
    public static void Resource(string place, string currency, long amount)
    {
        if (QuillMain.InitComplete)
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Source, place, place, currency, amount);
    }
}
