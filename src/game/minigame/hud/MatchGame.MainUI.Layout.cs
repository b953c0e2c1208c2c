namespace MatchGame;

public sealed partial class MainUI
{
    /// <summary>How far above the bottom of the screen the middle of the tray is seen: clear of the boosters under it.</summary>
    public const float TrayAboveBottom = 470;

    /// <summary>How far below the top of the screen the panel of the progress or the targets ends.</summary>
    public const float PanelBottom = -SecondRowY + PanelHeight / 2;

    private const float TopRowY = -150;
    private const float SecondRowY = -300;
    private const float PanelHeight = 176;
    // The combo stands at the top of the play area, under the panel, or under the lesson while a lesson shows.
    private const float ComboY = SecondRowY - PanelHeight / 2 - 70;
    private const float ComboUnderLessonY = -MiniGameTutorial.LessonBottom - 105;
    private const float BoostersY = 268;
    private const float DesignLevelY = ComboY;
    private const float BoosterPitch = 250;

    private readonly Tag _txtLevel = Kit.Tag(tone: Tone.Strawberry).Sized(250, 84).Pinned(Anchor.TopLeft, 170, TopRowY);
    private readonly Counter _clock = Kit.Counter(Icons.Clock).Sized(270, 84).Pinned(Anchor.Top, 0, TopRowY);
    private readonly ProgressBar _progress = Kit.Bar().Sized(640, 62).Pinned(Anchor.Top, 0, SecondRowY);
    private readonly Node _targetRow = new Node("Targets").Pinned(Anchor.Top, 0, SecondRowY);
    // A designer's field for jumping to a level stands under the panel, at the play area's corner, beside the combo.
    private readonly Group _objDesignLevel = new Group().Named("Level jump").Pinned(Anchor.TopLeft, 170, DesignLevelY).Hidden();
    private readonly TextField _inputLevel = new(Theme.Heading(40), placeholder: "level") { };
    private readonly Node _objDarkMode = new Node("Dark mode").With(
        new Canvas(CanvasOrder.Backdrop + 1).With(new Image { Color = Color.Hex(0x1C1440, alpha: 0.8f) }.Fill()),
        new Light { Color = new Color(0.84f, 0.82f, 0.93f) }).Hidden();
    private readonly BoosterItem[] _hintFaces = [new(TypeBooster.Magnet, Pictures.VideoAd), new(TypeBooster.Magnet, Pictures.SkipTicket)];
    private readonly BoosterItem _undoFace = new(TypeBooster.Undo);
    private readonly BoosterItem _shuffleFace = new(TypeBooster.Shuffle);
    private readonly SkipTicketButton _hint;
    private readonly ButtonCustom _btnUndo;
    private readonly ButtonCustom _btnShuffle;

    /// <summary>Makes the screen of the mini-game.</summary>
    public MainUI()
    {
        _txtLevel.Label.Style = Theme.Outlined(44);
        _hint = Kit.AdOrTicket(
            new ButtonCustom(OnUseHint).Named("HintAd").With(_hintFaces[0]),
            new ButtonCustom(OnUseHintSkipAds).Named("HintTicket").With(_hintFaces[1])).Named("Hint").Sized(BoosterItem.Side);
        _btnUndo = Kit.Pressable("Undo", OnUseUndo, _undoFace).Sized(BoosterItem.Side);
        _btnShuffle = Kit.Pressable("Shuffle", OnUseShuffle, _shuffleFace).Sized(BoosterItem.Side);
        this.With(
            _objDarkMode,
            new Canvas(CanvasOrder.Hud).Named("Hud").OnLayer("UI").With(
                _txtLevel,
                _clock,
                Kit.RoundButton("Pause", Signs.Pause, OnPause, Tone.Honey).Pinned(Anchor.TopRight, -110, TopRowY),
                Kit.Tile().Sized(760, PanelHeight).Pinned(Anchor.Top, 0, SecondRowY),
                _progress,
                _targetRow,
                Combo.Node.Pinned(Anchor.Top, 0, ComboY),
                _objDesignLevel.With(Kit.Well(220, 80), _inputLevel.Fill(16, 8, 16, 8)),
                new Node("Boosters").Pinned(Anchor.Bottom, 0, BoostersY).With(
                    // The boosters stand on a shelf of their own, below the tray.
                    Kit.Tile().Sized(3 * BoosterPitch + 20, 150).At(0, -20).Overlaying().And(new KeepsToastClear()),
                    _hint.Node.At(-BoosterPitch, 0),
                    _btnUndo.Node.At(0, 0),
                    _btnShuffle.Node.At(BoosterPitch, 0))));
        ShowProgressValue(0);
    }

    /// <summary>The combo meter.</summary>
    public ComboController Combo { get; } = new();

    /// <summary>The row of target widgets.</summary>
    public Node TargetRow => _targetRow;

    /// <summary>The text of the clock, which pulses as a win counts the time off.</summary>
    public Caption TimeLabel => _clock.Label;

    /// <summary>Where the clock is.</summary>
    public Vector3 TimePos => _clock.Icon.Node.Position;

    private Caption _txtTimeTarget => _clock.Label;
}
