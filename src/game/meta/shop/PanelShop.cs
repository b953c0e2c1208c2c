namespace SixthSlice.Game.Meta.Shop;

/// <summary>A cell of a pack: its items and its price. The pack streak fills the same cell as one of its steps.</summary>
public sealed partial class PanelShop : Component
{
    /// <summary>The row of the pack that removes ads.</summary>
    public const int RemoveAdsRow = 3;

    private const string RemoveAdsPack = "RemoveAds";

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>The cell's pack.</summary>
    public ShopPackConfig? Data => _data;

    /// <summary>Fills the cell with a row of the pack table.</summary>
    public void Init(ShopPackConfig data, int index)
    {
        _data = data;
        _index = index;
        ShowItems(data);
        _txtPrice.Label.Text = PriceList.Label(data);
        _title.Key = $"pack_{data.Name}";
        if (index == RemoveAdsRow && QorAdManager.IsRemoveAds)
            SetActive(false);
    }

    /// <summary>Buys the pack: every item at once, then the list of them.</summary>
    public void OnBuy()
    {
        if (_data is not { } pack)
            return;

        GameStatics.IsPoor = false;
        PackGrant.Items(pack.ListItem, source: "shop", resource: "shop_buy");
        if (pack.Name != RemoveAdsPack)
        {
            PopupPurchaseSuccess.Show(pack.ListItem);
            return;
        }

        QorAdManager.IsRemoveAds = true;
        SetActive(false);
        HomeUIManger.Instance?.CheckRemoveAds();
        MainUI.Instance?.CheckRemoveAds();
        QorAdManager.HideBanner();
        PopupPurchaseSuccess.Show([new ItemConfig((int)TypeItem.removeads, 1)]);
    }

    private void ShowItems(ShopPackConfig pack)
    {
        for (var i = 0; i < _listItem.Count; i++)
        {
            var isShown = i < pack.ListItem.Count;
            _listItem[i].SetActive(isShown);
            if (isShown)
                _listItem[i].InitItem(pack.ListItem[i]);
        }
    }
}
