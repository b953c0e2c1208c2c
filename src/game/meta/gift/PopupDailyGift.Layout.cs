/*
 * Builds the popup as two layers: the dialog with the calendar and countdown, and a hidden reward
 * display that covers it and takes the pointer. Claiming a wallet gift reveals the display through
 * ShowReward, and OnContinue shrinks and hides it again. The cells exist from construction, but
 * the fields set to null! are filled only by Build, which must run before the calendar is filled.
 */
namespace SixthSlice.Game.Meta.Gift;

public sealed partial class PopupDailyGift
{
    internal const int Days = 7;
    private const float Gap = 20;

    private static readonly PopupTemplate<PopupDailyGift> Template =
        new("Prefabs/Popups/DailyReward/Popup Daily Gift", () => CanvasPopup3);

    /// <summary>
    /// Day n stands at index n - 1, which SetData relies on. Days 1 to 6 fill two grid rows of
    /// three; day 7 spans a whole row, 3 * 250 + 2 * 20 = 790 wide.
    /// </summary>
    private readonly CellDayDaily[] _listDay =
        [.. Enumerable.Range(1, Days).Select(day => new CellDayDaily(day < Days ? CellDayDaily.Size.X : 3 * CellDayDaily.Size.X + 2 * Gap).Named($"Day{day}"))];
    private readonly Caption _txtValueTime = Kit.Heading(size: 44).Sized(600, 60);
    private readonly ItemCotroller _reward = ItemCotroller.Template.Build().Scaled(1.8f);
    private Node _objTime = null!;
    private Image _bgreward = null!;
    private Node _rewardPanel = null!;
    /// <summary>
    /// Offers the second claim or a refusal after a first one; after a second claim ShowReward
    /// swaps it for _objContinue.
    /// </summary>
    private StackLayout _objX2 = null!;
    private FaceButton _objContinue = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => new Node("DailyGift").Fill().With(
        Kit.Dialog(title: "daily_gift", onClose: OnClose,
            new GridLayout(columns: 3, cell: CellDayDaily.Size, spacing: new Vector2(Gap, Gap)) { FitsContent = true }.With(_listDay.Take(Days - 1)),
            _listDay[^1],
            _objTime = Kit.Box(Dialog.ContentWidth, 60).With(_txtValueTime)),
        _bgreward = new Image { Color = Theme.Dim.WithAlpha(0), BlocksPointer = true }.Named("Reward").Fill().Hidden().And(new CoversCard()).With(
            _rewardPanel = new Node("RewardPanel").Sized(900, 1200).With(
                Kit.Rays(720).At(0, 200),
                _reward.At(0, 200),
                new Twinkles(260).At(0, 200),
                _objX2 = Kit.Column(spacing: 20,
                    Kit.AdOrTicket(onAd: OnClaimAdPopup, onTicket: OnSkipClaimAdPopup, key: "claim_x2"),
                    Kit.Decline(OnContinue, isOnDark: true)).At(0, -300),
                _objContinue = Kit.Button("continue", OnContinue).At(0, -280))));
}
