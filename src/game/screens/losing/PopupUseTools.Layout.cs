/*
 * Builds four tool cards in a two by two grid, with a peek button and a way back to the table
 * below. Each card receives its buttons in a fixed order, and SetData picks one by index whenever
 * the popup appears: 0 to use, 1 for the shop, 2 for the special case. Changing the order here
 * means changing the indexes there.
 */
namespace SixthSlice.Game.Screens.Losing;

public sealed partial class PopupUseTools
{
    private static readonly PopupTemplate<PopupUseTools> Template = new("Prefabs/Popups/UseTools/Popup Use Tools", () => CanvasPopup2);

    private static readonly Sprite Eyes = Icons.Emoji("1f440");

    private ToolOffer _hammer = null!;
    private ToolOffer _tong = null!;
    private ToolOffer _swap = null!;
    private ToolOffer _superHammer = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        // This card has no button 2, because SetData passes no blocked state for the hammer; index
        // 2 would leave it without a visible button.
        _hammer = new ToolOffer("Hammer", Pictures.Hammer, "hammer", Use(OnHammer), Shop(OnShop));
        _tong = new ToolOffer("Tong", Pictures.Tongs, "drag", Use(OnTong), Shop(OnShop), Blocked());
        _swap = new ToolOffer("Swap", Pictures.Shuffle, "shuffle", Use(OnSwap), Shop(OnShop), Blocked());
        _superHammer = new ToolOffer("SuperHammer", Pictures.SuperHammer, "super_hammer",
            Use(OnSuperHammer), Shop(OnShopSuperHammer), Free());

        return Kit.Dialog(title: "no_moves", onClose: OnClose,
                Kit.Body("no_moves_content", size: 44).Sized(880, 110),
                Kit.Column(spacing: 20,
                    Kit.Row(spacing: 20, PopsIn(_hammer), PopsIn(_tong)),
                    Kit.Row(spacing: 20, PopsIn(_swap), PopsIn(_superHammer))),
                Kit.Row(spacing: 20,
                    new PeekButton(Eyes, OnHide, OnShow, key: "hold_to_peek"),
                    Kit.Decline(OnBack, key: "back_to_table").Sized(500, Theme.LeastTarget)))
            .Widened(880);
    }

    /// <summary>
    /// Also shown at zero stock when the coins cover the price: with a price of 100, 100 coins give
    /// this button and 99 give the shop.
    /// </summary>
    private static FaceButton Use(Action onClick) => Sized(Kit.Button("use", onClick).Named("Use"));

    private static FaceButton Shop(Action onClick) => Sized(Kit.Button("hud_shop", onClick, Tone.Honey, Signs.Plus).Named("Shop"));

    /// <summary>
    /// A full table outranks stock and coins: even with 3 tongs in stock, SetData picks this
    /// button, which has no click action.
    /// </summary>
    private static FaceButton Blocked()
    {
        var button = Sized(Kit.Button("table_full", onClick: null, Tone.Stone).Named("Full"));
        button.SetUsable(false);
        return button;
    }

    private SkipTicketButton Free() =>
        Kit.AdOrTicket(onAd: OnSuperHammerAds, onTicket: OnSkipSuperHammer).Sized(ToolOffer.ButtonSize.X, ToolOffer.ButtonSize.Y);

    private static FaceButton Sized(FaceButton button) => button.Sized(ToolOffer.ButtonSize.X, ToolOffer.ButtonSize.Y);
}
