namespace SixthSlice.Game.Meta.Offers;

/// <summary>The price on an offer's button: the regular price, or a sale price beside the struck regular one and the discount.</summary>
public sealed class ButtonIAPManager : Component
{
    private readonly Node _saleOffPriceRoot = new("SalePrice");
    private readonly Node _normalPriceRoot = new("RegularPrice");
    private readonly Tag _imgSaleOffTag = Kit.Sticker().Sized(130).At(200, 60);
    private readonly Caption _txtSaleOffPrice = Kit.Title(size: 52).Sized(220, 70).At(60, 0);
    private readonly Caption _txtNormalPriceSaleOffRoot = Kit.Heading(size: 36).Colored(Theme.Latte).Sized(150, 50).At(-120, 0);
    private readonly Caption _txtNormalPriceRoot = Kit.Title(size: 56).Sized(380, 76);

    /// <summary>Makes the price of a button of a size; it fills its parent.</summary>
    public ButtonIAPManager()
    {
        _imgSaleOffTag.Label.Fill().Style = Theme.Outlined(34);
        _txtNormalPriceSaleOffRoot.With(new Image(Skins.Pill(Tone.Cherry)).Sized(120, 8).Turned(-10).Overlaying());
        this.Named("Price").Fill().With(
            _normalPriceRoot.With(_txtNormalPriceRoot),
            _saleOffPriceRoot.With(_txtNormalPriceSaleOffRoot, _txtSaleOffPrice, _imgSaleOffTag));
    }

    /// <summary>Shows the regular pack's price, or the sale pack's beside it with the discount in percent.</summary>
    public void Init(string normal, string sale, bool isSaleOff, int percentSaleOff)
    {
        _saleOffPriceRoot.SetActive(isSaleOff);
        _normalPriceRoot.SetActive(!isSaleOff);
        _imgSaleOffTag.SetActive(isSaleOff);
        _imgSaleOffTag.Saying($"{percentSaleOff}%");
        _txtSaleOffPrice.Text = PriceList.Label(sale);
        _txtNormalPriceSaleOffRoot.Text = PriceList.Label(normal);
        _txtNormalPriceRoot.Text = PriceList.Label(normal);
    }
}
