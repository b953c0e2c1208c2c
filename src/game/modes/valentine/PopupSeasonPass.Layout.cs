/*
 * Builds the season popup's tree out of fields that the rest of the class fills in and toggles.
 * Build layers a backdrop, the header, two full-screen tabs, the play group, the tab bar and the
 * tester's buttons. Several lists pair alternatives by index, and the logic relies on their order:
 * _tabs and _btnTabs hold season then pass, _playRoot holds with and then without a ticket, and
 * both claim lists hold the inactive tag, then the button. InBand spreads the season tab's blocks
 * over the free height, and Between stretches the pass tab's list of levels.
 */
namespace SixthSlice.Game.Modes.Valentine;

public sealed partial class PopupSeasonPass
{
    private const float ListWidth = 960;
    /// <summary>
    /// The VIP button above the list is centred 455 below the top and is 110 tall, so it ends at
    /// 510 and the list starts just under it. At the foot, 590 keeps the list 60 clear of the play
    /// group, whose upper edge is at 530.
    /// </summary>
    private const float ListTop = 515;
    private const float ListBottom = 590;

    // The season's page stacks its prizes and its cakes between the foot of the level bar and the top of the play
    // buttons, with even gaps, so that a taller screen spreads them rather than leaves bands of bare ground.
    private const float LevelY = 330;
    private const float LevelHeight = 150;
    /// <summary>
    /// 330 + 75 = 405 below the top of the screen, since LevelY is the middle of the level bar.
    /// </summary>
    private const float BandTop = LevelY + LevelHeight / 2;
    private const float PlayY = 400;
    private const float PlayHeight = 260;
    private const float BandBottom = PlayY + PlayHeight / 2;
    /// <summary>
    /// The bonus bank takes the same slot as the prizes, so the height of 300 in BankBlock has to
    /// agree with this.
    /// </summary>
    private const float PrizesHeight = 300;
    private const float CakesHeight = 380;

    private static readonly PopupTemplate<PopupSeasonPass> Template =
        new("Prefabs/Popups/SeasonPass/Popup Season Pass", () => CanvasPopup4);

    private readonly List<Node> _tabs = [new Node("Season").Fill(), new Node("Pass").Fill()];
    /// <summary>
    /// Entry 1 holds the button that sells VIP, which is why it is hidden from a VIP player even on
    /// the pass tab.
    /// </summary>
    private readonly List<Node> _btnTabs = [new Node("SeasonButtons"), new Node("PassButtons").Sized(420, 110)];
    private readonly List<SceneObject> _listObjCurrentSeasonPass = [];
    /// <summary>
    /// Kept so that buying the cake pack can refresh the cakes in place, without rebuilding the
    /// tab.
    /// </summary>
    private readonly List<SeasonPassCake> _listSeasonPassCake = [];
    private readonly List<SeasonPassCell> _listSeasonPassCell = [];
    private readonly List<Node> _playRoot = [];
    private readonly List<SceneObject> _listBtnClaimBonusBankPage1 = [];
    private readonly List<SceneObject> _listBtnClaimBonusBank = [];
    private readonly StackLayout _rewardFreeContainer = Kit.Row(spacing: 12);
    private readonly StackLayout _rewardVipContainer = Kit.Row(spacing: 12);
    private readonly StackLayout _cakeContainer = Kit.Row(spacing: 8);
    private readonly StackLayout _seasonPassCellContainer = Kit.Column(spacing: 0);
    private readonly Caption _txtTitleValentine = Kit.Title("valentine_season", size: 64);
    private readonly Caption _txtSeasonPassLevel = Kit.Title(size: 50);
    private readonly Caption _txtCurrentLevel = Kit.Title(size: 60);
    private readonly Caption _txtHeartAmount = Kit.Title(size: 42);
    private readonly Caption _txtTicketAmount = Kit.Title(size: 40);
    private readonly Caption _txtHeartBoxAmount = Kit.Title(size: 40);
    private readonly Caption _txtFreePlayTime = Kit.Heading(size: 34);
    private readonly Caption _txtTicketPlayTime = Kit.Heading(size: 34);
    private readonly Caption _txtCountDownTicketFill = Kit.Title(size: 40);
    private readonly Caption _txtEndIn = Kit.Title(size: 38);
    private readonly Caption _txtBonusBankValuePage1 = Kit.Title(size: 56);
    private readonly Caption _txtBonusBankValue = Kit.Title(size: 56);
    private readonly Caption _txtTutorialBonusBank = Kit.Body(size: 36);
    private readonly ProgressBar _heartBar = Kit.Bar(Tone.Rose);
    private readonly Image _imgLockVip = Kit.Picture(Icons.Lock, 64);
    private readonly Image _imgLockVipTitle = Kit.Picture(Icons.Lock, 64);
    private readonly Image _notiBtnValentinePass = Kit.Badge();
    private readonly Bubble _tip = Kit.Bubble("valentine_no_ticket").Hidden();
    private ScrollView _list = null!;
    private Node _rewardContainerPage1Root = null!;
    private Node _bonusBankPage1Container = null!;
    private Node _bonusBank = null!;
    private Node _bonusBankTutorialRoot = null!;
    private Node _bonusBankCurrentBankValueRoot = null!;
    private Node _freeTicketGo = null!;
    private Node _btnValentineCakePack = null!;
    private Node _hackRoot = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => new Node("Pass").Fill().With(
        new Image(ValentineBackdrop.Ground) { BlocksPointer = true }.Fill().And(new Surroundings(ValentineBackdrop.Ground)),
        Header(),
        SeasonTab(),
        PassTab(),
        PlayGroup(),
        TabBar(),
        Hacks());

    private Node Header() => new Node("Header").Fill().With(
        Kit.Ribbon("", Tone.Rose).Pinned(Anchor.Top, y: -120).With(_txtTitleValentine.Fill(left: 60, top: 10, right: 60, bottom: 30)),
        // The time left stands under the ribbon's tails, clear of them.
        _txtEndIn.Sized(700, 54).Pinned(Anchor.Top, y: -226),
        Kit.CloseButton(OnClose).Pinned(Anchor.TopRight, -70, -120),
        Kit.RoundButton("Guide", Signs.Question, OnGuide, Tone.Sky, size: 96).Pinned(Anchor.TopLeft, 70, -120),
        new Node("Level").Pinned(Anchor.Top, y: -LevelY).Sized(900, LevelHeight).With(
            Kit.Picture(Pictures.Heart, 160).At(-350, 0).With(_txtCurrentLevel.Sized(110, 70).At(0, 6)),
            _heartBar.Sized(640, 76).At(60, 0).With(_txtHeartAmount.Fill(left: 40, top: 0, right: 20, bottom: 4))));

    private Node SeasonTab()
    {
        // _txtHeartAmount lies over the bar and shows the hearts against their target, so the
        // bar's own label is turned off.
        _heartBar.Label.SetActive(false);
        _btnValentineCakePack = Kit.Button("buy", OnIAPValentineCakePack, Tone.Pistachio).Named("BuyCakes").Sized(260, 100).Node;
        _rewardContainerPage1Root = new Node("Prizes").Sized(940, PrizesHeight).With(
            Kit.Tile(Tone.Cream).Sized(940, PrizesHeight),
            Kit.Picture(Pictures.Heart, 120).At(-440, 130).Overlaying().With(_txtSeasonPassLevel.Sized(100, 64).At(0, 6)),
            Kit.Tile(Tone.Rose).Sized(420, 220).At(-225, -20).With(Kit.Heading("free", size: 36).Colored(Color.White).Sized(300, 46).At(0, 80), _rewardFreeContainer.At(0, -20)),
            Kit.Tile(Tone.Honey).Sized(420, 220).At(225, -20).With(Kit.Heading("vip", size: 36).Colored(Color.White).Sized(300, 46).At(0, 80), _rewardVipContainer.At(0, -20), _imgLockVip.At(180, 80)));
        // Has a value but no explanation, because this block is shown only to a VIP player who has
        // completed the season.
        _bonusBankPage1Container = BankBlock(_txtBonusBankValuePage1, _listBtnClaimBonusBankPage1, text: null).Node;
        var cakes = new Node("Cakes").Sized(940, CakesHeight).With(
            Kit.Tile(Tone.Rose).Sized(940, CakesHeight),
            Kit.Rays(420, Color.Hex(0xFFE27A)).At(0, 10),
            Kit.Heading("valentine_cakes", size: 40).Colored(Color.White).Sized(700, 50).At(0, 150),
            _cakeContainer.At(0, 20),
            _btnValentineCakePack.At(0, -130));
        // The bank block is not in this list, so it appears without the pop that these two get.
        _listObjCurrentSeasonPass.AddRange(_rewardContainerPage1Root, cakes);
        // In the order of the indices passed to InBand. Prizes and bank both take index 0, because
        // InitBonusBankPage1 shows just one of them.
        float[] heights = [PrizesHeight, CakesHeight];
        return _tabs[0].With(
            InBand(_rewardContainerPage1Root, 0, heights),
            InBand(_bonusBankPage1Container, 0, heights),
            InBand(cakes, 1, heights));
    }

    // Pins the block of an index where even gaps between the blocks of the band, and at its ends, put it: each gap is a
    // share of what the band leaves, which grows with the screen's height.
    private static Node InBand(Node block, int index, float[] heights)
    {
        var gaps = heights.Length + 1;
        // The part of the position that grows with the screen goes into the anchor: with two
        // blocks and three gaps, 2/3 of the height for index 0 and 1/3 for index 1.
        var share = 1 - (index + 1f) / gaps;
        // Distance from the start of the stack to this block's centre, gaps left out: 150 for
        // index 0, and 300 + 190 = 490 for index 1.
        var reach = heights.Take(index).Sum() + heights[index] / 2;
        // The fixed rest. The centre lies BandTop, index + 1 gaps and reach below the top, with
        // each gap at (height - 405 - 530 - 680) / 3. That leaves a y of about -16.7 for index 0
        // and 181.7 for index 1. The gaps reach zero at a height of 1615.
        var y = -BandTop + (index + 1) * (BandTop + BandBottom + heights.Sum()) / gaps - reach;
        return block.Pinned(new Vector2(0.5f, share), 0, y);
    }

    private Node PassTab()
    {
        // Explanation and value take nearly the same spot; InitBonusBankButton shows one of them
        // at a time.
        _bonusBankTutorialRoot = new Node("Explain").Sized(600, 140).With(_txtTutorialBonusBank.Sized(600, 140));
        _bonusBankCurrentBankValueRoot = new Node("Value").Sized(600, 140).With(_txtBonusBankValue.Sized(600, 100));
        // Not added to the tab here: InitSeasonPass puts it into the scrolling column, after the
        // level cells.
        _bonusBank = BankBlock(null, _listBtnClaimBonusBank, text: _bonusBankTutorialRoot).With(_bonusBankCurrentBankValueRoot.At(0, 10)).Node;
        _freeTicketGo = Kit.Tag("free", Tone.Pistachio).Sized(230, 60).Node;
        _seasonPassCellContainer.Padding = new Padding(sides: 0, ends: 10);
        _list = new ScrollView(Axis.Vertical, _seasonPassCellContainer);
        return _tabs[1].With(
            Between(_list, top: ListTop, bottom: ListBottom, width: ListWidth),
            _btnTabs[1].Pinned(Anchor.Top, x: 200, y: -455).With(
                Kit.Button("get_vip", OnIAPValentineSeasonPass, Tone.Plum, Pictures.Crown).Named("GetVip").Sized(420, 110),
                _imgLockVipTitle.At(-190, 40).Overlaying()),
            _freeTicketGo.Pinned(Anchor.Top, x: -320, y: -455));
    }

    // A column of a fixed width that runs from a margin below the top to one above the bottom, so that the list of
    // levels reaches down to the play buttons on a screen of any height.
    private static T Between<T>(T item, float top, float bottom, float width)
        where T : SceneObject
    {
        // Fill sets all four edges, so it has to come before the horizontal anchors are drawn to
        // the middle and the width is fixed; called later, it would undo them. The vertical
        // stretch stays.
        item.Fill(0, top, 0, bottom);
        var node = item.Node;
        node.AnchorMin = node.AnchorMin with { X = 0.5f };
        node.AnchorMax = node.AnchorMax with { X = 0.5f };
        node.Size = node.Size with { X = width };
        node.AnchoredPosition = node.AnchoredPosition with { X = 0 };
        return item;
    }

    /// <summary>
    /// Builds one bank card for each tab, which passes null for the part it does without. The two
    /// claim controls go into claims, inactive tag first; they sit at the same place, and the logic
    /// turns one of them on by index.
    /// </summary>
    private Node BankBlock(Caption? value, List<SceneObject> claims, Node? text)
    {
        var inactive = Kit.Tag("claim", Tone.Stone).Sized(220, 90);
        var claim = Kit.Button("claim", OnClaimBonusBank, Tone.Pistachio).Named("ClaimBank").Sized(220, 100);
        claims.AddRange(inactive, claim);
        var block = new Node("Bank").Sized(900, 300).With(
            Kit.Tile(Tone.Honey).Sized(900, 300),
            Kit.Heading("bonus_bank", size: 40).Colored(Color.White).Sized(600, 50).At(0, 110),
            Kit.Picture(Pictures.PiggyBank, 150).At(-340, 0),
            inactive.At(320, -60),
            claim.At(320, -60));
        if (value is not null)
            block.With(value.Sized(420, 90).At(0, 0));
        if (text is not null)
            block.With(text.At(20, 10));
        return block;
    }

    private Node PlayGroup()
    {
        var withTicket = new Node("WithTicket").Sized(900, 260).With(
            Kit.Button("play", () => PlayValetine(isAds: false), Tone.Rose, Pictures.ValentineTicket).Named("Play").Sized(460, 140).At(0, 20),
            _txtTicketAmount.Sized(160, 56).At(320, 20),
            _txtTicketPlayTime.Sized(700, 46).At(0, -80));
        // Two ways in without a season ticket: an ad leads to PlayValetine(isAds: true), a skip
        // ticket to PlaySkipValentineAds.
        var withoutTicket = new Node("WithoutTicket").Sized(900, 260).With(
            Kit.AdOrTicket(onAd: () => PlayValetine(isAds: true), onTicket: PlaySkipValentineAds, key: "play").Named("PlayPaid").Sized(460, 140).At(0, 20),
            _txtCountDownTicketFill.Sized(300, 50).At(0, 110),
            _txtFreePlayTime.Sized(700, 46).At(0, -80),
            _tip.At(0, 190));
        // Order matters: ShowPlayGroup and Update address these by index.
        _playRoot.AddRange(withTicket, withoutTicket);
        return new Node("PlayGroup").Pinned(Anchor.Bottom, y: PlayY).Sized(900, PlayHeight).With(
            withTicket,
            withoutTicket,
            Kit.Button("", OnIAPValentineTicket, Tone.Plum, Pictures.ValentineTicket).Named("BuyTickets").Sized(220, 110).At(-380, 20)
                .With(_txtHeartBoxAmount.Sized(100, 56).At(45, 0)));
    }

    private Node TabBar()
    {
        var season = Kit.Button("valentine_season", () => OnChooseTab(0), Tone.Rose).Named("SeasonTab").Sized(420, 120);
        var pass = Kit.Button("valentine_pass", () => OnChooseTab(1), Tone.Honey).Named("PassTab").Sized(420, 120).With(_notiBtnValentinePass);
        return new Node("Tabs").Pinned(Anchor.Bottom, y: 170).Sized(900, 130).With(season.At(-220, 0), pass.At(220, 0));
    }

    /// <summary>
    /// InitCommon shows this group only when the SDK settings have TestTool on. Each button goes
    /// through Rebuild, so the popup redraws after the change.
    /// </summary>
    private Node Hacks() => _hackRoot = new Node("Hacks").Pinned(Anchor.BottomLeft, 120, 560).Sized(200, 300).With(
        Kit.Button("", () => Rebuild(OnHackLevel)).Named("HackLevel").Sized(180, 80).At(0, 100),
        Kit.Button("", () => Rebuild(() => DataGameSave.Heart++)).Named("HackHeart").Sized(180, 80).At(0, 0),
        Kit.Button("", () => Rebuild(OnReset)).Named("HackReset").Sized(180, 80).At(0, -100));
}
