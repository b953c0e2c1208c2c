/*
 * Builds the mini-game's start dialog: the hero, a row with the number of plays, a refill
 * countdown, and buttons to play or to get more plays by an ad or a ticket. Build stores the
 * captions, the countdown and the buttons in fields, so that they can be changed after it has run.
 */
namespace SixthSlice.Game.MiniGame.Dialogs;

public sealed partial class PopupStartMiniGame
{
    /// <summary>
    /// Shared by PicturesAhead and Build, so that the hero is painted ahead at the size the dialog
    /// asks for.
    /// </summary>
    private const float HeroSize = 360;

    private static readonly PopupTemplate<PopupStartMiniGame> Template =
        new("Prefabs/Popups/MiniGame/Popup Start MiniGame", () => CanvasPopup3);

    /// <summary>The hero, whose models take long to paint: the home screen has it painted ahead.</summary>
    public static PictureAhead[] PicturesAhead { get; } = [new(PropModels.Hero, new Vector2(HeroSize))];

    /// <summary>
    /// Null until Build assigns it, like the four fields below.
    /// </summary>
    private Caption _txtAmountTicket = null!;
    private Caption _txtTimeReset = null!;
    private Node _timeCountDown = null!;
    private FaceButton _btn = null!;
    private SkipTicketButton _btnAds = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "minigame_title", onClose: OnClose,
        PopsIn(Kit.Hero(PropModels.Hero, HeroSize)),
        Kit.Row(12,
            Kit.Picture(Pictures.MiniGameTicket, 96),
            Kit.Heading("minigame_plays", size: 44).Sized(440, 70),
            _txtAmountTicket = Kit.Heading(size: 56).Sized(150, 70)).Sized(Dialog.ContentWidth, 100),
        _timeCountDown = new Node("Countdown").Sized(Dialog.ContentWidth, 110).With(
            Kit.Well(560, 96),
            Kit.Column(0,
                Kit.Heading("minigame_refill", size: 34).Sized(520, 40),
                _txtTimeReset = Kit.Heading(size: 42).Sized(520, 50))),
        _btn = PopsIn(Kit.Button("play", OnPlay).Named("Play")),
        _btnAds = PopsIn(Kit.AdOrTicket(onAd: OnWatchAds, onTicket: OnSkipWatchAds, key: "minigame_more")));
}
