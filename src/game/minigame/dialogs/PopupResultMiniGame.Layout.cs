/*
 * Builds the win dialog around the multiplier bar and keeps the controls that the popup's logic
 * updates: the coin caption, the bar and the claim button.
 */
namespace SixthSlice.Game.MiniGame.Dialogs;

public sealed partial class PopupResultMiniGame
{
    private static readonly PopupTemplate<PopupResultMiniGame> Template =
        new("Prefabs/Popups/MiniGame/Popup Result MiniGame", () => CanvasPopup3);

    private Caption _coinValue = null!;
    private MultiplierBar _bar = null!;
    private SkipTicketButton _btnClaim = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        _bar = new MultiplierBar();
        // ShowBonus writes to the claim button, which is assigned further down; that works because
        // the bar raises nothing until Init runs it.
        _bar.Changed += ShowBonus;
        return Kit.Dialog(title: "minigame_won", onClose: null,
            PopsIn(Kit.Hero(Pictures.CoinPiles[2], size: 300)),
            _coinValue = Kit.Title(size: 84).Sized(400, 100),
            Kit.Body("minigame_multiply", size: 40).Sized(Dialog.ContentWidth, 100),
            _bar,
            _btnClaim = PopsIn(Kit.AdOrTicket(onAd: OnRewardPress, onTicket: OnSkipRewardPress).Named("Claim")),
            Kit.Decline(OnSkipPress));
    }
}
