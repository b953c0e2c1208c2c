namespace SixthSlice.Game.Screens.TopBar;

public sealed partial class TopUI
{
    /// <summary>How far the bar reaches down from the top of the screen.</summary>
    public const float Height = 140;

    /// <summary>The bar's resting height, measured from the top of the screen.</summary>
    public const float YTop = -Height / 2;

    /// <summary>The left group's resting height in the bar.</summary>
    public const float LeftTopPos = 0;

    private const float CoinPanelWidth = 230;
    private const float PanelHeight = 72;

    private static readonly Template<TopUI> Template = new("UI/TopUI/TopUI", () => new TopUI());

    private readonly Node _tranform = new Node("Bar").Across(Anchor.Top, YTop, Height);
    private readonly Node _leftGroup = new Node("Player").Pinned(Anchor.Left, 0, LeftTopPos);
    private readonly Caption _levelText = Kit.Title(size: 36).Sized(56, 50);
    private readonly ProgressBar _levelFill = Kit.Bar(Tone.Sky).Sized(170, 48);
    private readonly Counter _CoinPanel = Kit.Counter(Pictures.Coin).Sized(CoinPanelWidth, PanelHeight);
    private readonly Counter _TicketPanel = Kit.Counter(Pictures.SkipTicket).Sized(170, PanelHeight);
    private readonly Node _parentCoinPanel = new Node("Coins").At(CoinPlace.X, 0);
    private readonly Node _parentTicketPanel = new Node("Tickets").At(TicketPlace.X, 0);
    private readonly Node _coinGain = new Node("Gain").At(0, -100);
    private readonly Node _ticketGain = new Node("Gain").At(0, -100);
    private readonly ButtonCustom _coinPlus;
    private readonly ButtonCustom _ticketPlus;
    private readonly SceneObject[] _listObj;

    private TopUI()
    {
        _coinPlus = _CoinPanel.AddPlus("AddCoins", OnShop);
        _ticketPlus = _TicketPanel.AddPlus("AddTickets", PlusTicket);
        _CoinPanel.Icon.Sized(88);
        _TicketPanel.Icon.Sized(92).Turned(14);
        var backing = new Image(Backing).Fill(left: 0, top: -SlideDistance / 4, right: 0, bottom: 0).OverlayingAnything();
        var leaderboard = Kit.RoundButton("Leaderboard", Icons.Trophy, OnLeaderBoard, Tone.Plum, size: 96);
        var settings = Kit.RoundButton("Settings", Icons.Gear, OnSettingPress, size: 96);
        _listObj = [_leftGroup, leaderboard, _parentCoinPanel, _parentTicketPanel, settings, backing, _ticketPlus, _coinPlus];

        this.Fill().OnLayer("UI").And(new CoinManager(_CoinPanel.Label)).With(_tranform.With(
            backing,
            Column().With(
                _leftGroup.With(LevelMeter(), new InforPlayerUI().At(64, 0)),
                _parentCoinPanel.With(_CoinPanel.With(_coinGain)),
                _parentTicketPanel.With(_TicketPanel.With(_ticketGain)),
                leaderboard.Pinned(Anchor.Right, x: -170),
                settings.Pinned(Anchor.Right, x: -64))));
    }

    /// <summary>The middle of the coin panel, measured from the top centre of the screen.</summary>
    public static Vector2 CoinPlace => new(-29, YTop);

    /// <summary>The middle of the ticket panel, measured from the top centre of the screen.</summary>
    public static Vector2 TicketPlace => new(229, YTop);

    /// <summary>The coin on the coin panel, measured from the top centre of the screen.</summary>
    public static Vector2 CoinIconPlace => CoinPlace + new Vector2(14 - CoinPanelWidth / 2, 0);

    private static Sprite Backing => field ??= Sprite.Fitted((canvas, size) => canvas.Fill(
        Shapes.Box(0, 0, size.X, size.Y, 0), Theme.Shadow, Theme.Shadow.WithAlpha(0.22f), Theme.Shadow.WithAlpha(0)));

    // The shade runs the whole width. On a board what is on the bar keeps to the design's width, over the table; Home is
    // laid out over the whole width, and so is its bar.
    private static Node Column() => IsHome ? new Node("Column").Fill() : new Node("Column").InDesignColumn();

    // The player's name stands above the meter wherever it is shown. The avatar overlaps the meter's left end, and the
    // star with the level its right end, as a counter's icon does.
    private ProgressBar LevelMeter() => _levelFill.At(190, InforPlayerUI.ShowsName ? -20 : 0).Overlaying().With(
        Kit.Picture(Pictures.Star, 80).Pinned(Anchor.Right, x: -8, y: 3).Overlaying().With(_levelText.At(0, -3)));
}
