/*
 * Builds the chest popup's nodes and keeps those that its stages switch on and off. The second
 * offer and the continue button take the same area, so HideStages clears both and one is shown
 * once the gifts are out.
 */
namespace SixthSlice.Game.Meta.Chests;

public sealed partial class PopupGift
{
    private const float ChestSize = 460;

    private static readonly PopupTemplate<PopupGift> Template = new("Prefabs/Popups/Gift/Popup Gift", () => CanvasPopup3);

    private readonly ChestView _chest = new(ChestSize);
    /// <summary>
    /// This and the three fields below are set in Build, so nothing may use them earlier.
    /// </summary>
    private StackLayout _parentGift = null!;
    private Node _giftObject = null!;
    private StackLayout _btnObj = null!;
    private FaceButton _btnContinueObj = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => new Node("Chest").Fill().With(
        Kit.Ribbon("chest_title").Sized(720, 150).At(0, 660),
        Kit.Hero(_chest).At(0, 250),
        _giftObject = new Node("Gifts").Sized(1000, 260).At(0, -170).With(
            _parentGift = Kit.Row(spacing: 40)),
        _btnObj = Kit.Column(spacing: 24,
            Kit.AdOrTicket(onAd: OnClaimAgain, onTicket: OnSkipClaimAgain, key: "open_again"),
            Kit.Decline(OnNoThanks, isOnDark: true)).Named("SecondOffer").At(0, -560),
        _btnContinueObj = Kit.Button("continue", OnContinue).At(0, -520));
}
