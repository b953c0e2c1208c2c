/*
 * Builds the node tree of the event map: header, page reward, trail with its levels, play buttons
 * and the reward overlay. The views are made once and kept in fields, and the rest of the class
 * refills them for each page, so Build has to run before SetData. Positions on the trail are left
 * to ArrangeMap, which works them out from the height of the map node.
 */
namespace SixthSlice.Game.Modes.Halloween;

public sealed partial class PopupEvent
{
    private static readonly PopupTemplate<PopupEvent> Template = new("Prefabs/Popups/Event/Popup Event", () => CanvasPopup2);

    /// <summary>
    /// The numbers are fixed here, so each page shows 1 to 10; the node at index 0 carries number
    /// 1.
    /// </summary>
    private readonly List<LevelNode> _listLevelNode = [.. Enumerable.Range(1, PageSize).Select(number => new LevelNode(number))];
    // The trail runs under the nodes and the figures that stand on the map.
    private readonly List<Node> _listPath = [.. Enumerable.Range(0, PageSize).Select(_ => new Node("Path").Overlaying())];
    /// <summary>
    /// ShowPage fills these from the page's last level and hides the slots left over: two gifts
    /// hide the third slot.
    /// </summary>
    private readonly List<RewardItem> _listItemReward = [.. Enumerable.Range(0, 3).Select(_ => new RewardItem(130))];
    // The marker stands on the node of the level to play.
    private readonly Node _objCurrent = new Node("Marker").Sized(110).Overlaying().With(
        Kit.Picture(Icons.Pumpkin, 110).And(new WavyAnimation { Offset = 10, Duration = 1 }));
    private readonly Image _imgChest = Kit.Picture(Pictures.GoldChest, 150);
    private readonly Image _objDirection = Kit.Picture(Icons.Moon, 120);
    private readonly Caption _txtAmountTicket = Kit.Title(size: 46);
    private readonly Caption _txtTimeReset = Kit.Title(size: 40);
    private readonly Caption _txtAmountTicketBuy = Kit.Title(size: 40);
    private readonly Caption _txtEndIn = Kit.Title(size: 38);
    private readonly Caption _txtPage = Kit.Title(size: 44);
    private readonly Tag _txtSale = Kit.Sticker("", Tone.Cherry);
    private readonly Bubble _objWarning = Kit.Bubble("event_no_ticket", pointsUp: false).Hidden();
    /// <summary>
    /// The fields from here on are filled by Build, since their callbacks and children need the
    /// finished instance.
    /// </summary>
    private ClaimRewardList _bgclaim = null!;
    private Node _btn = null!;
    private Node _timeCountDown = null!;
    private Tag _ObjComingsoon = null!;
    private SkipTicketButton _btnWatchAds = null!;
    private FaceButton _btnTicket = null!;
    private FaceButton _btnBuyTicket = null!;
    private IconButton _btnIAP = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        _bgclaim = new ClaimRewardList(OnRewardClosed);
        // Children are added from back to front, so the overlay goes last to cover the map and its
        // buttons.
        return new Node("Map").Fill().With(
            new Image(HalloweenNight.Backdrop) { BlocksPointer = true }.Fill().And(new Surroundings(HalloweenNight.BackdropAround)),
            Header(),
            PageReward(),
            Path(),
            PlayGroup(),
            _bgclaim);
    }

    private Node Header() => new Node("Header").Fill().With(
        Kit.Ribbon("halloween_event", Tone.Pumpkin).Pinned(Anchor.Top, y: -120),
        _txtEndIn.Sized(700, 56).Pinned(Anchor.Top, y: -228),
        Kit.CloseButton(OnClose).Pinned(Anchor.TopRight, -70, -120));

    private Node PageReward() => new Node("PageReward").Pinned(Anchor.Top, y: -350).Sized(880, 180).With(
        Kit.Tile(Tone.Violet).Sized(880, 180),
        _imgChest.At(-330, 10),
        _txtPage.Sized(260, 56).At(-330, -66).Overlaying(),
        Kit.Row(spacing: 24, _listItemReward).At(110, 0));

    private Node Path()
    {
        // ArrangeMap reads this node's height to space the rows: up to 1020 they stand 255 apart,
        // from 1275 on 340 apart.
        _map = new Node("Levels").Fill(left: 0, top: MapTop, right: 0, bottom: MapBottom);
        // The trail goes in before the levels to lie under them. Path node 0 joins the first two
        // levels, and the tenth leads to the way out.
        _map.With(_listPath);
        foreach (var view in _listLevelNode)
            _map.With(view);
        _ObjComingsoon = Kit.Sticker("coming_soon", Tone.Pumpkin).At(0, 80);
        _ObjComingsoon.Node.LocalScale = new Vector3(2.4f);
        _map.With(_objDirection, _objCurrent, _ObjComingsoon);
        // Gives the nodes a first place; LateUpdate arranges them again whenever the height
        // differs from the one used here.
        ArrangeMap();
        return _map;
    }

    private Node PlayGroup()
    {
        _btnTicket = Kit.Button("play", OnPlay, Tone.Pumpkin, Pictures.EventTicket).Named("Play").Sized(460, 140);
        // Shares its place with the ticket button. InitBtn shows one of the two by the ticket
        // count: this one at zero, the other from one on.
        _btnWatchAds = Kit.AdOrTicket(onAd: OnPlayAds, onTicket: OnSkipPlayAds, key: "play").Named("PlayPaid").Sized(460, 140);
        _btnBuyTicket = Kit.Button("", BuyTicket, Tone.Plum, Pictures.EventTicket).Named("BuyTicket").Sized(210, 120);
        _btnBuyTicket.With(_txtAmountTicketBuy.Sized(110, 60).At(36, 0));
        // The sale sticker sits on the shop's upper right corner, small enough to leave the shop itself in sight.
        _txtSale.Node.LocalScale = new Vector3(0.72f);
        _btnIAP = Kit.IconButton("EventShop", Icons.Shop, OnIAP, "hud_shop", Tone.Pumpkin).With(_txtSale.At(40, 60));
        _timeCountDown = new Node("Refill").Sized(420, 56).With(_txtTimeReset.Sized(420, 56));
        // One parent for the play controls, so that a single switch hides them while the marker
        // walks or once the last page is done.
        _btn = new Node("PlayGroup").Pinned(Anchor.Bottom, y: 250).Sized(900, 300).With(
            // The ticket pill and, beside it with a gap, the button that buys more.
            Kit.Tile(Tone.Violet).Sized(600, 120).At(-30, 80),
            Kit.Picture(Pictures.EventTicket, 100).At(-220, 80),
            _txtAmountTicket.Sized(200, 60).At(-70, 96).Aligned(TextAlign.Left),
            _timeCountDown.At(10, 50),
            _btnTicket.At(0, -70),
            _btnWatchAds.At(0, -70),
            _btnBuyTicket.At(395, 80),
            _objWarning.At(0, 180));
        _timeCountDown.Sized(300, 44);
        _txtTimeReset.Sized(300, 44);
        // The shop button stays outside the play group and so remains when that is hidden; Appear
        // shows it on the home screen only.
        return new Node("Bottom").Fill().With(_btn, _btnIAP.Pinned(Anchor.BottomLeft, 110, 180));
    }
}
