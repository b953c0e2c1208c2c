namespace SixthSlice.Game.Meta.Chests;

/// <summary>What the reward screens report of a gift they hand out.</summary>
public static class RewardReports
{
    /// <summary>
    /// Reports a gift: coins as earned currency under <paramref name="earnName"/>, and any wallet item to the publisher's
    /// resource log under <paramref name="place"/>.
    /// </summary>
    public static void Granted(int kind, int quantity, string earnName, string place)
    {
        if (kind == (int)TypeItem.coin)
            QorAnalyticsManager.LogEventEarnVirtualCurrency(earnName, quantity, eNumVirtualCurrencyName.COIN);
        if (IsWalletKind(kind))
            Resource(FlowType.Source, place, ((TypeItem)kind).ToString(), quantity);
    }

    /// <summary>Reports a gift of the wallet's kinds under one place, as earned currency and resource alike.</summary>
    public static void Granted(GiftConfig gift, string place) => Granted(gift.ItemID, gift.Qty, place, place);

    /// <summary>Logs a flow of the wallet to the publisher, once its module is ready.</summary>
    public static void Resource(FlowType flow, string place, string currency, long amount)
    {
        if (QuillMain.InitComplete)
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, flow, place, place, currency, amount);
    }

    /// <summary>Whether a kind is one of the five that the wallet holds: coins and the four tools.</summary>
    public static bool IsWalletKind(int kind) => kind is >= (int)TypeItem.coin and <= (int)TypeItem.shuffle;
}
