namespace SixthSlice.Game.Meta.Grants;

/// <summary>
/// Hands the player items: adds them to the save in memory, draws weighted gifts, and places item views. Nothing here
/// writes the save file; the caller saves when the grant must be on disk at once. Amounts come from tables and mails, so
/// they are added as <see cref="Gains"/>: never taken, and never beyond the most that the wallet holds.
/// </summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    /// <summary>The kinds at and above which a cake belongs to a season.</summary>
    private const int FirstSeasonCake = 300;

    private const int SeasonNumber = 2;

    /// <summary>The item view that <see cref="LoadIconGift(GiftConfig, SceneObject, bool)"/> spawns.</summary>
    private readonly Template<ItemCotroller> _prefabGift = ItemCotroller.Template;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Grants a gift of a table, then refreshes the tool bar of a board.</summary>
    public void GetReward(GiftConfig gift)
    {
        switch ((TypeItem)gift.ItemID)
        {
            case TypeItem.coin:
                GrantCoins(gift.Qty);
                break;
            case TypeItem.superhammer:
                Save.superhammer = Gains.Add(Save.superhammer, gift.Qty);
                break;
            case TypeItem.hammer:
                Save.hammer = Gains.Add(Save.hammer, gift.Qty);
                break;
            case TypeItem.tong:
                Save.switchCake = Gains.Add(Save.switchCake, gift.Qty);
                break;
            case TypeItem.shuffle:
                Save.shuffle = Gains.Add(Save.shuffle, gift.Qty);
                break;
            case TypeItem.SkipTicket:
                // A mail or a gift of tickets is shown as received, so it must be granted too.
                Save.AmountSkipTicket = Gains.Add(Save.AmountSkipTicket, gift.Qty);
                break;
        }
        MainUI.Instance?.UpdatePowerUpUI();
    }

    /// <summary>Grants an item of a pack; a cake kind joins those in play.</summary>
    public void GetRewardShop(ItemConfig item)
    {
        switch ((TypeItem)item.ItemID)
        {
            case TypeItem.coin:
                GrantCoins(item.Qty);
                break;
            case TypeItem.superhammer:
                Save.superhammer = Gains.Add(Save.superhammer, item.Qty);
                break;
            case TypeItem.hammer:
                Save.hammer = Gains.Add(Save.hammer, item.Qty);
                break;
            case TypeItem.tong:
                Save.switchCake = Gains.Add(Save.switchCake, item.Qty);
                break;
            case TypeItem.shuffle:
                Save.shuffle = Gains.Add(Save.shuffle, item.Qty);
                break;
            case TypeItem.cake:
                UnlockCake(item.Qty);
                break;
            case TypeItem.SkipTicket:
                Save.AmountSkipTicket = Gains.Add(Save.AmountSkipTicket, item.Qty);
                break;
        }
    }

    /// <summary>One row drawn in proportion to its <see cref="GiftConfig.Factor"/>; the first when no weight counts.</summary>
    public GiftConfig GetItemReward(IReadOnlyList<GiftConfig> gifts) =>
        gifts[MonoHelper.RandomList([.. gifts.Select(gift => gift.Factor)])];

    /// <summary>Places a view of a gift under a parent.</summary>
    public ItemCotroller LoadIconGift(GiftConfig gift, SceneObject parent, bool isChest)
    {
        var view = Pool.Spawn(_prefabGift, parent);
        if (isChest)
            view.InitChest(gift);
        else
            view.Init(gift);
        return view;
    }

    /// <summary>Places a view of a gift with a picture of the caller's choice under a parent.</summary>
    public ItemCotroller LoadIconGift(Sprite sprite, GiftConfig gift, SceneObject parent, bool forceShowQuantity)
    {
        var view = Pool.Spawn(_prefabGift, parent);
        view.Init(sprite, gift, forceShowQuantity);
        return view;
    }

    private static void GrantCoins(int amount)
    {
        if (amount <= 0)
            return;
        Save.Coin = Gains.Add(Save.Coin, amount);
        TopUI.FxGetCoin(amount);
    }

    /// <summary>Adds a kind to those owned and puts it in play: in the first free place, else in the last, the first dropping out.</summary>
    private static void UnlockCake(int kind)
    {
        if (Save.Unlockedcake.Contains(kind))
            return;

        Save.Unlockedcake.Add(kind);
        var inPlay = Save.Cakeusing;
        var free = Array.IndexOf(inPlay, -1);
        if (free >= 0)
        {
            inPlay[free] = kind;
        }
        else
        {
            Array.Copy(inPlay, 1, inPlay, 0, inPlay.Length - 1);
            inPlay[^1] = kind;
        }

        if (kind >= FirstSeasonCake)
            QorAnalyticsManager.LogEvent(string.Format(QorAnalyticsManager.SEASON_USECAKE_, SeasonNumber, kind));
    }
}
