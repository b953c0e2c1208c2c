/*
 * Lays out the fail popup for both modes: the missed target, a retry block for the bonus level,
 * another for the event, and a button to give up. Build creates both blocks whatever the mode, and
 * Init then activates one of them by IsEvent, so each field assigned here must be set before Init
 * runs.
 */
namespace SixthSlice.Game.Modes.Results;

public sealed partial class PopupResultFail
{
    private static readonly PopupTemplate<PopupResultFail> BonusTemplate = new("Prefabs/Popups/Result/PopupResultFail", () => CanvasPopup3);
    private static readonly PopupTemplate<PopupResultFail> EventTemplate = new("Prefabs/Popups/Result/PopupResultFail Event", () => CanvasPopup3);

    private readonly ResultTargets _targets = new();
    private readonly Caption _txtTicket = Kit.Heading(size: 44);
    private readonly Caption _txtCountdown = Kit.Heading(size: 40);
    private Node _bonusRetry = null!;
    private StackLayout _eventRetry = null!;
    /// <summary>
    /// Active only while the player holds fewer event tickets than the daily free number.
    /// </summary>
    private StackLayout _objCountdown = null!;
    /// <summary>
    /// Shares its place with _btnTicket: this one shows at zero tickets, the other from one ticket
    /// up.
    /// </summary>
    private SkipTicketButton _btnWatchAds = null!;
    private FaceButton _btnTicket = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "result_fail", onClose: null,
        PopsIn(Kit.Hero(Scenes.Current == SceneName.Season1 ? Icons.Ghost : Icons.Crying, size: 280)),
        Kit.Body("result_fail_content"),
        _targets,
        _bonusRetry = new Node("BonusRetry").Sized(Dialog.ContentWidth, 150).With(
            PopsIn(Kit.AdOrTicket(onAd: OnTryAgain, onTicket: OnSkipTryAgain, key: "try_again").Named("TryAgain"))),
        _eventRetry = Kit.Column(spacing: 14,
            Kit.Row(spacing: 20, _txtTicket.Sized(200, 60), _objCountdown = Kit.Row(spacing: 0, _txtCountdown.Sized(360, 60))),
            _btnWatchAds = Kit.AdOrTicket(onAd: OnTryAgainAds, onTicket: OnSkipTryAgainAds, key: "try_again").Named("TryAgain"),
            _btnTicket = Kit.Button("try_again", OnTryAgainTicket, Tone.Pumpkin, Icons.Pumpkin).Named("TryAgainTicket")),
        Kit.Decline(OnGiveUp, key: "give_up", isDelayed: true))
        .Dressed(Scenes.Current == SceneName.Season1 ? Livery.Halloween : Livery.Royal);
}
