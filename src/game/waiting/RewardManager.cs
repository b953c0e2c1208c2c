namespace SixthSlice.Game.Waiting;

// WAITING for the reward routine: the grants and the weighted draw, as the reward screens need them meanwhile.
public sealed class RewardManager : Singleton<RewardManager>
{
    private static readonly Template<ItemCotroller> Icon = new("Prefabs/Item/Item Reward", () => new ItemCotroller());
    private static RewardManager? _standIn;

    public static new RewardManager Instance => Singleton<RewardManager>.Instance ?? (_standIn ??= new RewardManager());

    public void GetReward(GiftConfig gift)
    {
        if (gift.ItemID == (int)TypeItem.SkipTicket)
            DataGameSave.data.AmountSkipTicket += gift.Qty;
        else
            Grant(gift.ItemID, gift.Qty);
        MainUI.Instance?.UpdatePowerUpUI();
    }

    public void GetRewardShop(ItemConfig item)
    {
        if (item.ItemID == (int)TypeItem.SkipTicket)
            DataGameSave.data.AmountSkipTicket += item.Qty;
        else
            Grant(item.ItemID, item.Qty);
    }

    public GiftConfig GetItemReward(IReadOnlyList<GiftConfig> gifts) =>
        gifts[Math.Max(0, MonoHelper.RandomList([.. gifts.Select(gift => gift.Factor)]))];

    public ItemCotroller LoadIconGift(GiftConfig gift, SceneObject parent, bool isChest)
    {
        var icon = Pool.Spawn(Icon, parent);
        icon.Init(gift);
        return icon;
    }

    private static void Grant(int kind, int quantity)
    {
        var save = DataGameSave.data;
        switch ((TypeItem)kind)
        {
            case TypeItem.coin:
                save.Coin += quantity;
                TopUI.FxGetCoin(quantity);
                break;
            case TypeItem.superhammer:
                save.superhammer += quantity;
                break;
            case TypeItem.hammer:
                save.hammer += quantity;
                break;
            case TypeItem.tong:
                save.switchCake += quantity;
                break;
            case TypeItem.shuffle:
                save.shuffle += quantity;
                break;
        }
    }
}
