/*
 * Offers the first row of the pack table at its regular price, which SetData writes on the buy
 * button at each showing.
 */
namespace SixthSlice.Game.Meta.Offers;

/// <summary>The super offer, which sells the first pack of the shop again and again.</summary>
public sealed class PopupSuper : OfferPopup
{
    private const string Place = "super_pack";

    private static readonly PopupTemplate<PopupSuper> Template = new("Prefabs/Popups/Special/Popup Super Pack", () => CanvasPopup3);

    /// <inheritdoc/>
    protected override ShopPackConfig? Row => ConfigManager.Instance._listShopPack.FirstOrDefault();

    /// <summary>Opens the offer.</summary>
    public static void Show()
    {
        ClearStack();
        Template.Show(popup => popup.SetData());
    }

    /// <summary>Buys the pack.</summary>
    public void OnBuy()
    {
        // No row, or a popup that is not open or already closing, makes Grant return false;
        // nothing is then granted and the popup is left as it is.
        if (Grant(Place, Place))
            CloseBought();
    }

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        // The inherited button is made without a click action, so a press does nothing until this
        // is set.
        _txtPrice.onClick = OnBuy;
        return Kit.Dialog(title: "pack_SuperPack", onClose: OnClose,
            PopsIn(Kit.Hero(Kit.Picture(Pictures.CoinPiles[5], 320).And(new WavyAnimation { Offset = 10, Duration = 1.3f }))),
            Kit.Body("super_content", size: 42).Sized(Dialog.ContentWidth, 110),
            Items(),
            PopsIn(_txtPrice));
    }
}
