namespace SixthSlice.Game.Meta.Weekly;

public sealed partial class PopupWeeklyContest
{
    private const float ChestSize = 130;
    private const float DaySpacing = 20;
    private const int DaysInFirstRow = 4;

    // The day's goal takes the card's width, its words on the left and the number on the right of a join just right of
    // the middle: the longest languages say it at full size, and the number has room for its picture.
    private const float GoalSpacing = 10;
    private const float GoalLabelWidth = 420;

    private static readonly PopupTemplate<PopupWeeklyContest> Template =
        new("Prefabs/Popups/PopupWeeklyContest/PopupWeeklyContest", () => CanvasPopup3);

    private static readonly Sprite[] _listSprChest = [Pictures.CopperChest, Pictures.SilverChest, Pictures.GoldChest];

    private readonly WeeklyContentItem[] _items = [.. Enumerable.Range(0, WeeklyContest.Days).Select(day => new WeeklyContentItem().Named($"Day{day + 1}"))];
    private readonly Caption _timeLeft = Kit.Heading(size: 40).Sized(600, 56);
    private readonly Caption _goalValue = Kit.Heading(size: 44).Sized(500, 60);
    private readonly ProgressBar _progressFill = Kit.Bar(Tone.Honey).Sized(640, 60);
    private readonly Image _imgChest = Kit.Picture(Pictures.CopperChest, 110);
    private readonly Image[] _listChests = [.. _listSprChest.Select(sprite => Kit.Picture(sprite, ChestSize))];
    private readonly Image[] _listChestClaimed = [.. Enumerable.Range(0, 3).Select(_ => Kit.Picture(Skins.Disc(Tone.Pistachio), 64).With(Kit.Picture(Signs.Tick, 48)))];
    private readonly Image[] _listChestFX = [.. Enumerable.Range(0, 3).Select(_ => new Image(Skins.Glow) { Color = Theme.Honey.Lighter(0.5f) }.Sized(ChestSize * 1.6f))];
    private FaceButton _btnContinue = null!;
    private FaceButton _btnClaim = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => new Node("WeeklyContest").Fill().With(
        Kit.Dialog(title: "weekly_contest", onClose: OnClose,
            Kit.Box(Dialog.ContentWidth, 56).With(_timeLeft),
            Kit.Box(Dialog.ContentWidth, 200).With(
                _progressFill.At(0, -62),
                Chest(0),
                Chest(1),
                Chest(2)),
            Days(),
            Kit.Row(GoalSpacing, Kit.Heading("weekly_goal", size: 40).Sized(GoalLabelWidth, 60).Aligned(TextAlign.Right),
                _goalValue.Aligned(TextAlign.Left).Sized(Dialog.ContentWidth - GoalSpacing - GoalLabelWidth, 60)),
            Kit.Box(Dialog.ContentWidth, FaceButton.DefaultSize.Y).With(
                _btnContinue = Kit.Button("continue", OnContinue),
                _btnClaim = Kit.Button("claim", OnClaim, Tone.Honey).With(_imgChest.Pinned(Anchor.Left, 20, 10)))));

    // Four days over three, the shorter row centred under the longer, so that the week stands square in the card.
    private StackLayout Days() => Kit.Column(DaySpacing,
        Kit.Row(DaySpacing, _items.Take(DaysInFirstRow)),
        Kit.Row(DaySpacing, _items.Skip(DaysInFirstRow)));

    private Node Chest(int index)
    {
        var x = -320 + 640f * WeeklyContest.Targets[index] / WeeklyContest.Days;
        return new Node($"Chest{index + 1}").Sized(ChestSize).At(x, 34).With(
            _listChestFX[index],
            _listChests[index],
            _listChestClaimed[index].At(40, -40));
    }
}
