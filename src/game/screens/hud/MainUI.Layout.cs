namespace SixthSlice.Game.Screens.Hud;

public sealed partial class MainUI
{
    private const float ScoreY = -196;
    private const float IconsY = -318;
    private const float IconMargin = 96;
    private const float IconPitch = 168;
    private const float WeeklyX = 62;

    // The contest's ring stands a little above the score bar's height, clear of the turbo ring under it.
    private const float WeeklyY = -186;
    private const float ToolsY = 256;
    private const float ToolPitch = 212;
    private const float ShelfHeight = 150;
    private const float ShelfY = -28;
    private const float ShelfBottom = ShelfY - ShelfHeight / 2;
    private static readonly float ToolsRoomTop = ToolButton.Side / 2;

    // The entries keep beside the table, which is as wide as the design's width in every window.
    private readonly Group _groupNormal = new Group().Named("Normal").InDesignColumn();
    private readonly Node _coinPos = new Node("Wallet").Pinned(Anchor.Top, TopUI.CoinIconPlace.X, TopUI.CoinIconPlace.Y);
    private readonly ScoreBar _score = new ScoreBar().Pinned(Anchor.Top, y: ScoreY);
    private readonly Tag _objSale = Kit.Sticker().Saying("%").Sized(68).At(50, 48).Hidden();
    private readonly List<HudIcon> _freeCoins = [];
    private readonly PowerupView _groupPowerup;
    private readonly TurboIcon _turbo;
    private readonly HudIcon _iconSpecialCake;
    private readonly HudIcon _btnSpecial;
    private readonly HudIcon _btnShop;
    private readonly ToolButton _hammer;
    private readonly ToolButton _shuffle;
    private readonly ToolButton _switch;
    private WeeklyContestGroup? _weeklyContest;

    // Every scene has these parts, so that the rules need not ask; each factory puts on screen those that its scene shows.
    private MainUI()
    {
        _groupPowerup = new PowerupView(OnClosePowerupView).Hidden();
        _turbo = new TurboIcon(OnTurbo);
        _iconSpecialCake = new HudIcon("SpecialCake", picture: null, OnShowSpecialCake, Tone.Honey);
        _btnSpecial = new HudIcon("SpecialOffer", Pictures.NoAds, OnShowSpecial, Tone.Honey, "hud_offer").With(_objSale);
        _btnShop = new HudIcon("Shop", Icons.Shop, OnShop, Tone.Honey, "hud_shop");
        _hammer = new ToolButton(Tool.Hammer, OnHammerPress);
        _shuffle = new ToolButton(Tool.Shuffle, OnShufflePress);
        _switch = new ToolButton(Tool.Switch, OnSwitchPress);
        _iconSpecialCake.Picture.Sized(112);
        _objSale.Label.Fill().Style = Theme.Outlined(36);
    }

    /// <summary>The canvas of the display.</summary>
    public Canvas UIGame { get; } = new Canvas(CanvasOrder.Hud).Named("Hud").OnLayer("UI");

    /// <summary>The entries on the left; the panel rests at x = 0 and can be slid aside.</summary>
    public Group LeftPanel { get; } = new Group().Named("Left").Fill();

    /// <summary>The entries on the right; the panel rests at x = 0 and can be slid aside.</summary>
    public Group RightPanel { get; } = new Group().Named("Right").Fill();

    /// <summary>The bar towards the next cake.</summary>
    public SceneObject ScorePanel => _score;

    /// <summary>The row of tools.</summary>
    public Node ToolBar { get; } = new Node("Tools").Pinned(Anchor.Bottom, y: ToolsY);

    /// <summary>The parts that the classic board drives.</summary>
    public BoardGauges Gauges => new(_turbo.TimeRing, _turbo.TimeLabel, _turbo.DoubleBadge, _score.GainAnchor, _score.CakePreview);

    /// <summary>The display of the classic table: score, offers, and tools from stock or for coins.</summary>
    public static MainUI ForClassicTable()
    {
        var hud = new MainUI();
        hud._weeklyContest = new WeeklyContestGroup();
        return hud.Assemble(hud._score, hud.Tools(hud._hammer, hud._shuffle, hud._switch), hud.LeftEntries(), hud.RightEntries());
    }

    /// <summary>The display of a shaped table: the level's target, and tools for an ad or a skip ticket.</summary>
    public static MainUI ForShapedTable()
    {
        var hud = new MainUI();
        return hud.Assemble(hud.Targets(), hud.Tools(
            ToolOffer(Tool.Hammer, hud.OnHammerPressAds, hud.OnSkipHammerPressAds),
            ToolOffer(Tool.Shuffle, hud.OnShufflePressAds, hud.OnSkipShufflePressAds),
            ToolOffer(Tool.Switch, hud.OnSwitchPressAds, hud.OnSkipSwitchPressAds)));
    }

    private static SkipTicketButton ToolOffer(Tool tool, Action onAd, Action onTicket)
    {
        return Kit.AdOrTicket(Variant(onAd, Pictures.VideoAd), Variant(onTicket, Pictures.SkipTicket))
            .Named(tool.ToString()).Sized(ToolButton.Side);

        ButtonCustom Variant(Action onClick, Sprite cost) =>
            new ButtonCustom(onClick).With(ToolButton.Face(tool, out _), Kit.Picture(cost, 92).At(56, -58).Overlaying());
    }

    private static T Left<T>(T entry, int place) where T : SceneObject =>
        entry.Pinned(Anchor.TopLeft, IconMargin + place * IconPitch, IconsY);

    private static T Right<T>(T entry, int place) where T : SceneObject =>
        entry.Pinned(Anchor.TopRight, -IconMargin - place * IconPitch, IconsY);

    /// <summary>Puts the display together around what a scene shows while no tool is aimed.</summary>
    private MainUI Assemble(params IEnumerable<SceneObject?> normal) =>
        this.With(UIGame.With(CanvasValentine, _groupNormal.With(normal), _groupPowerup, _coinPos), new FxAnimNew());

    // The tools stand on their shelf and rise above it; a toast keeps off both.
    private Node Tools(SceneObject hammer, SceneObject shuffle, SceneObject @switch) => ToolBar.With(
        Kit.Tile().Sized(3 * ToolPitch + 40, ShelfHeight).At(0, ShelfY),
        new Node("Keep clear").Sized(3 * ToolPitch + 40, ToolsRoomTop - ShelfBottom).At(0, (ToolsRoomTop + ShelfBottom) / 2)
            .And(new KeepsToastClear()),
        hammer.At(-ToolPitch, 0).Overlaying(),
        shuffle.Overlaying(),
        @switch.At(ToolPitch, 0).Overlaying());

    private Group LeftEntries() => LeftPanel.With(
        Left(_iconSpecialCake, place: 2),
        Left(new IconPiggyBank(), place: 1),
        Left(_turbo, place: 0),
        _weeklyContest?.Pinned(Anchor.TopLeft, WeeklyX, WeeklyY),
        new HudIcon("Decor", Icons.Palette, OnDecor, Tone.Strawberry, "hud_decor").Pinned(Anchor.BottomLeft, IconMargin, ToolsY));

    private Group RightEntries() => RightPanel.With(
        Right(_btnSpecial, place: 0),
        Right(_btnShop, place: 0),
        Right(FreeCoins(), place: 1),
        Right(new IconBonusLevel(), place: 2),
        new HudIcon("Spin", Pictures.LittleWheel, OnSpin, Tone.Plum, "hud_spin").Pinned(Anchor.BottomRight, -IconMargin, ToolsY));

    private SkipTicketButton FreeCoins()
    {
        _freeCoins.AddRange(Variant(OnWatchAds, Pictures.VideoAd), Variant(OnSkipWatchAds, Pictures.SkipTicket));
        return Kit.AdOrTicket(_freeCoins[0], _freeCoins[1]).Named("FreeCoins").Sized(140);

        static HudIcon Variant(Action onClick, Sprite cost) =>
            new HudIcon("FreeCoins", Pictures.CoinPiles[1], onClick, Tone.Pistachio).With(Kit.Picture(cost, 66).At(50, 24).Overlaying());
    }

    // A toast keeps off the level's target, which the player reads while playing.
    private Node Targets() => new Node("Targets").Pinned(Anchor.Top, y: -250).With(
        _targetProgress = new TargetScoreProgress().And(new KeepsToastClear()).Hidden(),
        _targetDestroyProgress = new TargetDestoyProgress(Icons.Gift).And(new KeepsToastClear()).Hidden(),
        _targetDestroyGhost = new TargetDestoyProgress(Icons.Ghost).And(new KeepsToastClear()).Hidden());
}
