namespace SixthSlice.Game.Meta.Shop;

/// <summary>A cell of skip tickets, at its regular price or at one of two discounts that remote settings choose.</summary>
public sealed class PanelTicketShop : Component
{
    /// <summary>The size of a ticket cell.</summary>
    public static readonly Vector2 Size = new(320, 470);

    private readonly Caption _txtValue = Kit.Title(size: 56).Sized(280, 76).At(0, 10);
    private readonly FaceButton _txtPrice = ShopLook.PriceButton(onBuy: () => { }, width: 260);
    private readonly Tag _discount = Kit.Sticker().Sized(120).Pinned(Anchor.TopRight, -30, -30).Hidden();
    private ItemConfig? _data;
    private int _valueTicket;

    /// <summary>Makes a cell; the picture grows with the pack.</summary>
    public PanelTicketShop(int index)
    {
        _txtPrice.onClick = OnBuy;
        _txtPrice.Named("BuyTickets");
        _discount.Label.Fill().Style = Theme.Outlined(34);
        var picture = new Node("Tickets").At(0, 140);
        for (var i = 0; i <= Math.Min(index, 2); i++)
            picture.With(Kit.Picture(Pictures.SkipTicket, 170).At(-24 + 24 * i, 12 * i).Turned(18 - 14 * i));
        this.Named($"Tickets{index}").Sized(Size.X, Size.Y).With(
            ShopLook.Card(Size.X, Size.Y, Tone.Sky).Fill(), picture, _txtValue, _txtPrice.At(0, -140), _discount);
    }

    /// <summary>Fills the cell with a row of the ticket table.</summary>
    public void Init(ItemConfig data, int index)
    {
        _data = data;
        _valueTicket = data.Qty;
        _txtValue.Text = $"x{data.Qty}";
        var tier = Tier(data.Name);
        _txtPrice.Label.Text = PriceList.Label(tier is 33 or 66 ? $"{data.Name}_{tier}" : data.Name);
        _discount.SetActive(tier is 33 or 66);
        if (tier is 33 or 66)
            _discount.Saying($"-{tier}%");
    }

    /// <summary>Buys the tickets.</summary>
    public void OnBuy()
    {
        GameStatics.IsPoor = false;
        DataGameSave.data.AmountSkipTicket = Gains.Add(DataGameSave.data.AmountSkipTicket, _valueTicket);
        TopUI.FxGetTicket(_valueTicket);
        PopupPurchaseSuccess.Show([new ItemConfig((int)TypeItem.SkipTicket, _valueTicket)]);
        QorAnalyticsManager.LogEventEarnVirtualCurrency("shop", _valueTicket, eNumVirtualCurrencyName.COIN);
        PackGrant.Resource("shop_" + _data?.Name, "skipticket", _valueTicket);
    }

    /// <summary>The discount that remote settings give a pack: 0, 33 or 66; any other value shows the regular price.</summary>
    private static long Tier(string? pack) => pack switch
    {
        "SkipTicketPackage1" => GameRemoteConfigValues.saleprice_skipticket_1,
        "SkipTicketPackage4" => GameRemoteConfigValues.saleprice_skipticket_4,
        "SkipTicketPackage7" => GameRemoteConfigValues.saleprice_skipticket_7,
        _ => 0,
    };
}
