namespace SixthSlice.Game.Meta.Offers;

/// <summary>The starter pack at its full price, which can be bought again and again.</summary>
public sealed class PopupStarterPack : OfferPopup
{
    private const string Place = "starter_pack";

    private static readonly PopupTemplate<PopupStarterPack> Template =
        new("Prefabs/Popups/Special/Popup Starter Pack", () => CanvasPopup3);

    /// <inheritdoc/>
    protected override ShopPackConfig? Row => ConfigManager.Instance._listShopPack.FirstOrDefault();

    /// <inheritdoc/>
    protected override bool FollowsUpEverywhere => true;

    /// <summary>Opens the offer.</summary>
    public static void Show()
    {
        ClearStack();
        Template.Show(popup => popup.SetData());
    }

    /// <summary>Buys the pack.</summary>
    public void OnBuy()
    {
        if (Grant(Place, Place))
            CloseBought();
    }

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        _txtPrice.onClick = OnBuy;
        return Kit.Dialog(title: "pack_StarterPack", onClose: OnClose,
            PopsIn(Kit.Hero(Icons.Gift, size: 300)),
            Kit.Body("starter_content", size: 42).Sized(Dialog.ContentWidth, 110),
            Items(),
            PopsIn(_txtPrice));
    }
}
