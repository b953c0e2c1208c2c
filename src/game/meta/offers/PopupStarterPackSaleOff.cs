/*
 * Sells the first row of the pack table at a sale price, with the regular price struck beside it.
 * Show empties the popup stack, then Fill sets the items and both prices. Update rewrites the
 * countdown while the offer is open and closes it when no time is left. A purchase sets
 * isStarterPack, after which OfferPick passes on to other offers.
 */
namespace SixthSlice.Game.Meta.Offers;

/// <summary>The starter pack at a discount until the next UTC midnight; it can be bought once.</summary>
public sealed class PopupStarterPackSaleOff : OfferPopup
{
    private const string SaleName = "StarterPackSaleoff";

    private static readonly PopupTemplate<PopupStarterPackSaleOff> Template =
        new("Prefabs/Popups/Special/Popup Starter Pack SalesOff", () => CanvasPopup3);

    private readonly Tag _txtValueTime = Countdown();
    private readonly Caption _txtPriceOriginal = StruckPrice(out _);

    /// <inheritdoc/>
    protected override ShopPackConfig? Row => ConfigManager.Instance._listShopPack.FirstOrDefault();

    /// <summary>Opens the offer.</summary>
    public static void Show()
    {
        ClearStack();
        Template.Show(popup => popup.Fill());
    }

    /// <summary>Buys the pack at its discount, for good.</summary>
    public void OnBuy()
    {
        // Grant refuses once the popup is closing, so a second press neither grants twice nor
        // repeats the steps below.
        if (!Grant("starter_pack_saleoff", "starter_pack"))
            return;
        DataGameSave.data.isStarterPack = true;
        HomeUIManger.Instance?.CheckStarterPack();
        CloseBought();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!IsOpen)
            return;
        var left = Deadline.SecondsToMidnight();
        if (left > 0)
            _txtValueTime.Label.Say($"{Inline.Clock} {Core.Helpers.Countdown.Spaced(left)}");
        else if (!IsClosing)
            Disappear();
    }

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        _txtPrice.onClick = OnBuy;
        return Kit.Dialog(title: "pack_StarterPack", onClose: OnClose,
            PopsIn(Kit.Hero(Icons.Gift, size: 300).With(Kit.Sticker("home_sale").Sized(170).At(230, 90))),
            _txtValueTime,
            Items(),
            new Node("Price").Sized(Dialog.ContentWidth, 150).With(_txtPriceOriginal.At(-250, 0), _txtPrice.Sized(420, 150).At(140, 0)));
    }

    private void Fill()
    {
        SetData();
        // SetData has just written the regular price on the buy button. It must be copied before
        // the next line puts the sale price there, or the sale price would be struck out too.
        _txtPriceOriginal.Text = _txtPrice.Label.Text;
        _txtPrice.Label.Text = PriceList.Label(SaleName);
    }
}
