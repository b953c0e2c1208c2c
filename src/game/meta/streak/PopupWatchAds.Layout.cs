/*
 * Builds the reward streak's dialog and, over it, a hidden layer that presents a won gift. SetData
 * fills the steps, timer and buttons, while ShowReward and Grant run the layer.
 */
namespace SixthSlice.Game.Meta.Streak;

public sealed partial class PopupWatchAds
{
    private static readonly PopupTemplate<PopupWatchAds> Template = new("Prefabs/Popups/WatchAds/Popup Watch Ads", () => CanvasPopup3);

    /// <summary>
    /// Steps without a row in the config table are hidden by SetData; the node names count from 1.
    /// </summary>
    private readonly WatchAdsClaim[] _listWatch = [.. Enumerable.Range(0, Steps).Select(i => new WatchAdsClaim().Sized(250, 330).Named($"Step{i + 1}"))];
    private readonly Caption _txtTime = Kit.Heading(size: 44).Sized(600, 60);
    private readonly ItemCotroller _reward = ItemCotroller.Template.Build().Scaled(1.8f);
    /// <summary>
    /// Shares a box with _objBtnDisable; SetData shows this one while a gift is left to claim and
    /// the other once none is.
    /// </summary>
    private SkipTicketButton _objBtn = null!;
    private FaceButton _objBtnDisable = null!;
    /// <summary>
    /// Starts clear and hidden. ShowReward fades it to 0.8 and back, and it blocks presses beneath
    /// until Grant hides it.
    /// </summary>
    private Image _bgreward = null!;
    private Node _rewardPanel = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => new Node("Streak").Fill().With(
        Kit.Dialog(title: "reward_streak_title", onClose: OnClose,
            Kit.Hero(Icons.Television, size: 220),
            Kit.Body("reward_streak_content").Sized(Dialog.ContentWidth, 120),
            Kit.Row(spacing: 14, _listWatch),
            Kit.Box(Dialog.ContentWidth, 60).With(_txtTime),
            Kit.Box(Dialog.ContentWidth, FaceButton.DefaultSize.Y).With(
                _objBtn = Kit.AdOrTicket(onAd: OnWatchAds, onTicket: OnSkipWatchAds, key: "claim"),
                _objBtnDisable = Kit.Button("claimed", onClick: null, Tone.Stone).Named("Done"))),
        _bgreward = new Image { Color = Color.Black.WithAlpha(0), BlocksPointer = true }.Named("Reward").Fill().Hidden().And(new CoversCard()).With(
            _rewardPanel = new Node("RewardPanel").Sized(600).With(Kit.Rays(900), _reward, new Twinkles(260))));
}
