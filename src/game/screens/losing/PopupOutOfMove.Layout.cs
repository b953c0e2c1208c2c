/*
 * Builds the offer of one super hammer, the pack below it and the give-up button. Offer and Pack
 * each hold all their alternative buttons from the start, and Init, with ShowPack, activates the
 * fitting ones at every opening. Build has to run before Init, because it assigns the fields that
 * Init reads.
 */
namespace SixthSlice.Game.Screens.Losing;

public sealed partial class PopupOutOfMove
{
    private static readonly PopupTemplate<PopupOutOfMove> Template =
        new("Prefabs/Popups/PopupOutOfMove/PopupOutOfMove", () => CanvasPopup3);

    private static readonly Vector2 PackButtonSize = new(250, 112);

    private readonly Tag _amountHammer = Kit.Tag(tone: Tone.Cherry).Sized(110, 64).Pinned(Anchor.TopRight, -8, -18).Overlaying();
    // The pack's amount sits on the foot of its picture.
    private readonly Caption _txtAmountHammerIAP = Kit.Title(size: 56).Sized(140, 70).At(-225, -40).Overlaying();
    private readonly Caption _txtPriceOld = Kit.Heading(size: 38).Colored(Theme.Latte).Sized(170, 50);
    /// <summary>
    /// Kept because Init shows or hides the close button by remote config.
    /// </summary>
    private Dialog _dialog = null!;
    private FaceButton _btnCount = null!;
    private SkipTicketButton _btnAds = null!;
    private FaceButton _btnPrice = null!;
    private FaceButton _txtPrice = null!;
    private FaceButton _txtPriceSale = null!;
    private Node _objBtn = null!;
    private Node _objBtnSale = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => _dialog = Kit.Dialog(title: "out_of_moves", onClose: OnClose,
        PopsIn(Kit.Hero(Pictures.SuperHammer, size: 300)),
        Kit.Body("out_of_moves_content", size: 44).Sized(Dialog.ContentWidth, 150),
        PopsIn(Offer()),
        PopsIn(Pack()),
        Kit.Decline(OnGiveUp, key: "give_up"));

    /// <summary>
    /// The three buttons share one box, and Init activates exactly one: use with stock above 0, ad
    /// or ticket without stock while IsWatchAdsSuperHammer is set, and price otherwise.
    /// OnSupperHammer tests the same stock and flag again, so its branches must stay in step with
    /// Init.
    /// </summary>
    private Node Offer()
    {
        _btnCount = Kit.Button("use", OnSupperHammer, icon: Pictures.SuperHammer).Named("Use").With(_amountHammer);
        _btnAds = Kit.AdOrTicket(onAd: OnSupperHammer, onTicket: OnSkipAds);
        _btnPrice = Kit.Button("", OnSupperHammer, Tone.Honey).Named("Buy");
        return Kit.Box(FaceButton.DefaultSize.X, FaceButton.DefaultSize.Y).Named("Offer").With(_btnCount, _btnAds, _btnPrice);
    }

    /// <summary>
    /// Both price buttons run OnBuyPack and sit at the same spot, which works because ShowPack
    /// activates only one of their parent nodes. The struck-out old price belongs to the sale node
    /// and disappears with it.
    /// </summary>
    private Image Pack()
    {
        _txtPrice = PackButton("BuyPack");
        _txtPriceSale = PackButton("BuySalePack");
        _objBtn = new Node("Everyday").With(_txtPrice);
        _objBtnSale = new Node("Sale").With(
            Kit.Sticker("sale").Scaled(0.7f).At(-375, 62),
            _txtPriceOld.At(-40, -30).With(Strike()),
            _txtPriceSale);

        return Kit.Tile().Named("Pack").With(
            Kit.Picture(Pictures.SuperHammer, 150).At(-285, 6),
            _txtAmountHammerIAP,
            Kit.Heading("super_hammer", size: 42).Sized(260, 60).At(-40, 22),
            _objBtn,
            _objBtnSale);
    }

    private static Image Strike() => new Image(Skins.Pill(Tone.Cherry)).Sized(150, 8).Turned(-10).Overlaying();

    private FaceButton PackButton(string name) =>
        Kit.Button("", OnBuyPack).Named(name).Sized(PackButtonSize.X, PackButtonSize.Y).At(230, 0);

    /// <summary>
    /// The saved board is cleared and written first, so quitting during the ad that OnGiveAway
    /// requests does not keep the lost table.
    /// </summary>
    private void OnGiveUp()
    {
        OnLoseProgress();
        OnGiveAway();
    }
}
