namespace SixthSlice.Game.Meta.Deals;

/// <summary>One slot of the daily deals: an item, its note and price, and a button that grants it at once.</summary>
public sealed partial class DailyDealController : Component
{
    private DailyDealManager _manager = null!;
    private int _idpos;
    private ItemConfig? _data;
    private string? productname;

    /// <summary>What the slot offers, or null while it is sold out.</summary>
    public ItemConfig? Offer => _data;

    /// <summary>Fills the slot with a deal, or shows it sold out.</summary>
    public void Init(DailyDealConfig? deal, DailyDealManager manager, int idPos)
    {
        _manager = manager;
        _idpos = idPos;
        _data = deal?.Item;
        productname = deal?.ProductName;
        _item.SetActive(deal is not null);
        _priceGroup.SetActive(deal is not null);
        if (deal is null)
        {
            _txtSale.Text = LocalizeManager.Text("soldout");
            return;
        }

        _txtSale.Text = deal.Note ?? "";
        _txtPrice.Text = PriceList.Label(productname);
        _item.InitItem(deal.Item);
    }

    /// <summary>Writes the sold-out text again in the player's language.</summary>
    public void InitLanguage()
    {
        if (_data is null)
            _txtSale.Text = LocalizeManager.Text("soldout");
    }

    private void OnBuy()
    {
        // A sold-out slot has nothing to give.
        if (_data is not { } item)
            return;

        RewardManager.Instance.GetRewardShop(item);
        PopupPurchaseSuccess.Show([item]);
        if (item.ItemID is (int)TypeItem.coin or (int)TypeItem.hammer or (int)TypeItem.tong or (int)TypeItem.shuffle or (int)TypeItem.SkipTicket)
            RewardReports.Resource(FlowType.Source, "daily_deal", ((TypeItem)item.ItemID).ToString(), item.Qty);
        _manager.GetPack(_idpos);
    }
}
