namespace SixthSlice.Game.Screens.Hud;

public sealed partial class MainUI
{
    private const float HeartBarY = -236;
    private const float ClockY = -370;

    private static readonly Template<Image> FlyingHeart = new("Heart", () => Kit.Picture(Pictures.Heart, 110));

    private static readonly Sprite ClockHand = new(24, 120, canvas =>
    {
        canvas.Fill(Shapes.Box(6, 10, 12, 64, 6), Tone.Cocoa.Dark);
        canvas.Fill(Shapes.Circle(12, 74, 12), Tone.Rose.Base);
    });

    private readonly List<ValentineTool> _valentineTools = [];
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
        hud._valentineTools.AddRange(tools);
        return hud.Assemble(hud.Tools(tools[0], tools[1], tools[2]));
    }

    private Group ValentineGroup()
    {
        _objCoin = Kit.Pressable("CoinPack", OnBuy,
            Kit.Picture(Skins.Pill(Tone.Pistachio), 1).Sized(230, 86),
            Kit.Picture(Pictures.CoinPiles[1], 96).At(-82, 6),
            _txtCoinIAP.Sized(150, 60).At(34, 0)).Sized(230, 86).Node;
        return new Group().Named("Valentine").Fill().With(
            HeartBar().Pinned(Anchor.Top, y: HeartBarY),
            ClockRow().Pinned(Anchor.Top, x: -200, y: ClockY),
            Marks().Pinned(Anchor.Top, x: 230, y: ClockY),
            _objCoin.Pinned(Anchor.TopRight, -150, HeartBarY - 250),
            _toastTimeCountdown.Pinned(Anchor.Top, y: -640));
    }

    private Node HeartBar()
    {
        _progressHeartFill.Sized(640, 74).At(40, 0);
        _progressHeartFill.Label.SetActive(false);
        return new Node("Hearts").Sized(900, 150).With(
            _progressHeartFill.With(_progressHeartValue.Fill(left: 70, top: 0, right: 20, bottom: 4)),
            Kit.Picture(Pictures.Heart, 150).At(-300, 0).With(_txtSeasonPassLevel.Sized(110, 70).At(0, 6)),
            _posStartCollectHeart.At(0, -500));
    }

    private Node ClockRow()
    {
        _timerFill.Sized(330, 56).At(90, -6);
        _timerFill.Label.SetActive(false);
        return new Node("Clock").Sized(520, 120).With(
            _timerFill.With(_timeCountDown.Fill(left: 40, top: 0, right: 10, bottom: 4)),
            Kit.Picture(Pictures.Stopwatch, 130).At(-110, 6).With(_clockHand.PivotAt(new Vector2(0.5f, 0.38f)).At(0, -4)));
    }

    private Node Marks()
    {
        var marks = new Node("Marks").Sized(440, 120).With(Kit.Tile(Tone.Rose).Sized(440, 120));
        foreach (var (index, symbol) in new[] { Xoxo.X, Xoxo.O, Xoxo.X, Xoxo.O }.Index())
        {
            var socket = new Node("Socket").Sized(96).At(-156 + 104 * index, 0)
                .With(Kit.Picture(symbol, 96).And(new Group { Alpha = 0.25f }));
            var mark = new XoMark(symbol);
            _xoObjects.Add(mark);
            marks.With(socket.With(mark));
        }
        return marks;
    }
}
