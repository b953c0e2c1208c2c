/*
 * Builds the display of the Valentine game and places the widgets that the running game then
 * updates through fields. ForValentine makes the MainUI first, because the tools call back into
 * it, then builds the layer with its heart bar, clock, marks and coin pack, and last assembles the
 * whole with the tools. It has to run before InitValentine, which uses the marks, captions and
 * coin pack set up here.
 */
namespace SixthSlice.Game.Screens.Hud;

public sealed partial class MainUI
{
    // Both rows keep above the room that the table's camera leaves for the top bars, so that no table runs under them.
    private const float HeartBarY = -196;
    private const float ClockY = -314;
    private const float RowHeight = 96;
    private const float CoinPackWidth = 164;
    private const float CoinPackHeight = 176;

    /// <summary>
    /// Pooled: EarnHeart spawns one for each heart earned and hands it back when its flight ends.
    /// </summary>
    private static readonly Template<Image> FlyingHeart = new("Heart", () => Kit.Picture(Pictures.Heart, 110));

    /// <summary>
    /// The hub is centred at 74 of 120, which leaves 46, or about 0.38 of the height. ClockRow
    /// pivots the hand at that share so that it turns about its hub; a change to the drawing needs
    /// a new pivot.
    /// </summary>
    private static readonly Sprite ClockHand = new(24, 120, canvas =>
    {
        canvas.Fill(Shapes.Box(6, 10, 12, 64, 6), Tone.Cocoa.Dark);
        canvas.Fill(Shapes.Circle(12, 74, 12), Tone.Rose.Base);
    });

    private readonly List<ValentineTool> _valentineTools = [];
    /// <summary>
    /// The order is X, O, X, O, and OnCompleteCake relies on it: an X lights marks 0 and 2, an O
    /// marks 1 and 3.
    /// </summary>
    private readonly List<XoMark> _xoObjects = [];
    private readonly Caption _progressHeartValue = Kit.Title(size: 42);
    private readonly Caption _txtSeasonPassLevel = Kit.Title(size: 56);
    private readonly ProgressBar _progressHeartFill = Kit.Bar(Tone.Rose);
    private readonly ProgressBar _timerFill = Kit.Bar(Tone.Honey);
    private readonly Caption _timeCountDown = Kit.Title(size: 48);
    private readonly Image _clockHand = new Image(ClockHand).Sized(24, 120);
    private readonly Node _posStartCollectHeart = new("HeartStart");
    private readonly ToastTimeCountdown _toastTimeCountdown = new();
    private readonly Caption _txtCoinIAP = Kit.Title(size: 36);
    /// <summary>
    /// Set by ValentineGroup; InitPrice uses it without a null check.
    /// </summary>
    private Node _objCoin = null!;

    /// <summary>The display of the Valentine game: its clock, marks and hearts, and tools for coins.</summary>
    public static MainUI ForValentine(ShapedTable table)
    {
        var hud = new MainUI();
        hud.TableValentine = table;
        hud.CanvasValentine = hud.ValentineGroup();
        var tools = new[]
        {
            new ValentineTool(Tool.Hammer, hud.OnHammerPressVLT),
            new ValentineTool(Tool.Shuffle, hud.OnShufflePressVLT),
            new ValentineTool(Tool.Switch, hud.OnSwitchPressVLT),
        };
        // InitPrice and ShowPriceBooster reach the tools through this list.
        hud._valentineTools.AddRange(tools);
        return hud.Assemble(hud.Tools(tools[0], tools[1], tools[2]));
    }

    private Group ValentineGroup()
    {
        // The coin pack stands beside the tools, where the classic table has its wheel, and not at the table's corner.
        _objCoin = Kit.Pressable("CoinPack", OnBuy,
            Kit.Tile(Tone.Pistachio).Sized(CoinPackWidth, CoinPackHeight),
            Kit.Picture(Pictures.CoinPiles[1], 112).At(0, 26),
            Kit.Picture(Skins.Pill(Tone.Cocoa), 1).Sized(CoinPackWidth - 16, 54).At(0, -54),
            _txtCoinIAP.Sized(CoinPackWidth - 28, 50).At(0, -54)).Sized(CoinPackWidth, CoinPackHeight).Node;
        return new Group().Named("Valentine").Fill().With(
            HeartBar().Pinned(Anchor.Top, y: HeartBarY),
            ClockRow().Pinned(Anchor.Top, x: -200, y: ClockY),
            Marks().Pinned(Anchor.Top, x: 250, y: ClockY),
            _objCoin.Pinned(Anchor.BottomRight, -CoinPackWidth / 2 - 16, ToolsY - 20),
            _toastTimeCountdown.Pinned(Anchor.Top, y: -640));
    }

    private Node HeartBar()
    {
        // The bar runs from -280 to 360 and the heart from -360 to -240, so the heart covers the
        // bar's first 40; the value's left inset of 70 keeps the text clear of it.
        _progressHeartFill.Sized(640, 66).At(40, 0);
        _progressHeartFill.Label.SetActive(false);
        return new Node("Hearts").Sized(900, 120).With(
            _progressHeartFill.With(_progressHeartValue.Fill(left: 70, top: 0, right: 20, bottom: 4)),
            Kit.Picture(Pictures.Heart, 120).At(-300, 0).Overlaying().With(_txtSeasonPassLevel.Sized(96, 62).At(0, 6)),
            _posStartCollectHeart.At(0, -500));
    }

    /// <summary>
    /// Within the layer the clock's bar ends at -200 + 75 + 150 = 25, and the marks begin at 250 -
    /// 220 = 30.
    /// </summary>
    private Node ClockRow()
    {
        // The clock's bar ends short of the marks beside it; the stopwatch wears its left end, as a counter its icon.
        _timerFill.Sized(300, 52).At(75, -4);
        _timerFill.Label.SetActive(false);
        return new Node("Clock").Sized(520, RowHeight).With(
            _timerFill.With(_timeCountDown.Fill(left: 40, top: 0, right: 10, bottom: 4)),
            Kit.Picture(Pictures.Stopwatch, 104).At(-110, 4).Overlaying().With(_clockHand.Sized(20, 98).PivotAt(new Vector2(0.5f, 0.38f)).At(0, -4)));
    }

    private Node Marks()
    {
        var marks = new Node("Marks").Sized(440, RowHeight).With(Kit.Tile(Tone.Rose).Sized(440, RowHeight));
        foreach (var (index, symbol) in new[] { Xoxo.X, Xoxo.O, Xoxo.X, Xoxo.O }.Index())
        {
            // The centres fall at -156, -52, 52 and 156, which leaves 24 between sockets. The
            // faint picture stays visible while the mark above it is scaled to zero.
            var socket = new Node("Socket").Sized(80).At(-156 + 104 * index, 0)
                .With(Kit.Picture(symbol, 80).And(new Group { Alpha = 0.25f }));
            var mark = new XoMark(symbol);
            _xoObjects.Add(mark);
            marks.With(socket.With(mark));
        }
        return marks;
    }
}
