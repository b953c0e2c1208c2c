namespace SixthSlice.Game.Meta.Shop;

/// <summary>The shop page as a popup, for the scenes that have no home screen around it.</summary>
public sealed class PopupShop : StandardPopup
{
    private static readonly PopupTemplate<PopupShop> Template = new("Prefabs/Popups/Shop/Popup Shop", () => CanvasPopup3);

    /// <summary>Opens the shop at the section that <see cref="GameStatics.TypeShopOpen"/> names.</summary>
    public static void Show(Action? onClose = null) => Template.Show(popup =>
    {
        popup.CloseAction = onClose;
        TopUI.ShowCoin(false);
        TopUI.ShowTicket(false);
        popup.Node.BringToFront();
    });

    /// <inheritdoc/>
    public override void Appear()
    {
        base.Appear();
        _page.SetActive(true);
    }

    /// <summary>Gives the wallet back; a player who lacked coins and bought nothing is offered a pack.</summary>
    protected override void OnClosed()
    {
        TopUI.HideCoin();
        TopUI.HideTicket();
        _page.SetActive(false);
        base.OnClosed();
        if (GameStatics.IsPoor)
        {
            GameStatics.IsPoor = false;
            OfferPick.Show();
        }
    }

    private Node _page = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        // The page is laid out for the whole width; inside the card it stands a little smaller.
        _page = new Node("Page").Fill(left: 0, top: HomeUIManger.PagesTop + 90, right: 0, bottom: 20).Scaled(0.93f)
            .And(new Mask()).With(new ShopManager()).Hidden();
        return new Node("Shop").Fill().With(
            new Image(Skins.Card(Livery.Classic)) { BlocksPointer = true }.Fill(left: 20, top: HomeUIManger.PagesTop + 40, right: 20, bottom: 20),
            _page,
            // The ribbon and the close button sit over the card's top edge, as a dialog's do.
            Kit.Ribbon("tab_shop").Sized(600, 130).Pinned(Anchor.Top, 0, -HomeUIManger.PagesTop - 40).Overlaying(),
            Kit.CloseButton(OnClose).Pinned(Anchor.TopRight, -60, -HomeUIManger.PagesTop - 60).Overlaying());
    }
}
