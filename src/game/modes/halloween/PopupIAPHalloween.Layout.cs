/*
 * Lays out the Halloween shop and makes the controls that SetData fills and switches. Build stacks
 * two pack cards and a play button, and through CakeOffer it assigns the three cake controls, so
 * it has to run before SetData touches them. The item views and the discount tag are made with the
 * popup itself.
 */
namespace SixthSlice.Game.Modes.Halloween;

public sealed partial class PopupIAPHalloween
{
    /// <summary>
    /// FillCakes walks the views, not the items, so a fifth cake in the pack would not be drawn,
    /// though Grant would still pay it.
    /// </summary>
    private const int CakeViews = 4;
    private const int ToolViews = 3;

    private static readonly PopupTemplate<PopupIAPHalloween> Template =
        new("Prefabs/Popups/IAPHalloween/Popup IAP Halloween", () => CanvasPopup2);

    private readonly List<ModelView> _listCake = [.. Enumerable.Range(0, CakeViews).Select(_ =>
        new ModelView(span: 1.25f, pitch: 27) { Target = new Vector3(0, 0.14f, 0) }.Sized(180))];

    private readonly List<RewardItem> _listItem = [.. Enumerable.Range(0, ToolViews).Select(_ => new RewardItem(150))];
    private readonly Tag _txtSaleOff = Kit.Sticker("", Tone.Cherry);
    private FaceButton _objCake = null!;
    private Node _objCakeSale = null!;
    private Tag _objSold = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "halloween_shop", onClose: OnClose,
        PopsIn(Pack("halloween_cakes", Kit.Row(spacing: 6, _listCake), CakeOffer())),
        PopsIn(Pack("halloween_tools", Kit.Row(spacing: 40, _listItem),
            Kit.Button("buy", OnPurchasePackItem, Tone.Pistachio).Named("BuyTools").Sized(360, 120))),
        Kit.Button("play", OnPlayGame, Tone.Pumpkin).Named("PlayGame"))
        .Dressed(Livery.Halloween).Widened(880);

    /// <summary>
    /// The three controls share one spot, and SetData leaves one of them active: the sold mark once
    /// BuyCake is set, else the sale button for a discount above zero, else the plain button.
    /// </summary>
    private Node CakeOffer()
    {
        _objCake = Kit.Button("buy", OnPurchasePackeCake, Tone.Pistachio).Named("BuyCakes").Sized(360, 120);
        _objCakeSale = new Node("Sale").Sized(360, 120).With(
            Kit.Button("buy", OnPurchasePackeCakeSale, Tone.Pistachio).Named("BuyCakesSale").Sized(360, 120),
            _txtSaleOff.At(170, 50));
        // The sold mark stands where the buy button stood, a little higher, so that it stays inside the pack's card.
        _objSold = Kit.Sticker("sold", Tone.Cocoa);
        _objSold.Node.LocalScale = new Vector3(1.05f);
        return new Node("CakeOffer").Sized(360, 120).With(_objCake, _objCakeSale, _objSold.At(0, 25));
    }

    private static Node Pack(string key, SceneObject content, SceneObject buy) => new Node(key).Sized(880, 400).With(
        Kit.Tile(Tone.Violet).Sized(880, 400),
        Kit.Heading(key, size: 46).Colored(Color.White).Sized(800, 60).At(0, 160),
        content.At(0, 30),
        buy.At(0, -130));
}
