/*
 * Lays out the win popup: coin picture, target, coins earned, multiplier bar with the total it
 * would pay, and two ways to claim. The other half of the class fills the captions, moves the
 * bar's arrow and handles the buttons. The livery is chosen from the scene that is current when
 * Build runs.
 */
namespace SixthSlice.Game.Modes.Results;

public sealed partial class PopupResult
{
    private static readonly PopupTemplate<PopupResult> BonusTemplate = new("Prefabs/Popups/Result/Popup Result", () => CanvasPopup3);
    private static readonly PopupTemplate<PopupResult> EventTemplate = new("Prefabs/Popups/Result/Popup Result Event", () => CanvasPopup3);

    private readonly ResultTargets _targets = new();
    private readonly MultiplierBar _bar = new();
    private readonly Caption _txtCoin = Kit.Title(size: 76);
    private readonly Caption _txtBonus = Kit.Title(size: 56);
    /// <summary>
    /// Set by Build; FlyCoins starts the coins from its position, so Build must have run first.
    /// </summary>
    private Node _coinFrom = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "result_win", onClose: null,
        _coinFrom = PopsIn(Kit.Hero(Pictures.CoinPiles[^1], size: 300)),
        _targets,
        Kit.Row(spacing: 16, Kit.Heading("you_earned", size: 44).Sized(330, 80), _txtCoin.Sized(330, 90)),
        _bar,
        _txtBonus.Sized(500, 70),
        PopsIn(Kit.AdOrTicket(onAd: OnRewardPress, onTicket: OnSkipRewardPress, key: "claim_more").Named("ClaimMore")),
        Kit.Decline(OnSkipPress, key: "claim", isDelayed: true).Named("Claim"))
        .Dressed(Scenes.Current == SceneName.Season1 ? Livery.Halloween : Livery.Royal);
}
