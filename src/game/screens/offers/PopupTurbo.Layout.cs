/*
 * Builds the turbo dialog with the free and the paid buttons together. SetData then shows only the
 * try button before the first use, and afterwards the ad or ticket button with the decline button.
 */
namespace SixthSlice.Game.Screens.Offers;

public sealed partial class PopupTurbo
{
    private static readonly PopupTemplate<PopupTurbo> Template = new("Prefabs/Popups/Turbo/Popup Turbo", () => CanvasPopup3);

    private Caption _txtcontent = null!;
    private SkipTicketButton _btnWatch = null!;
    private FaceButton _btnTry = null!;
    private ButtonCustom _btnNothank = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "turbo", onClose: null,
        PopsIn(Kit.Hero(Icons.Rocket, size: 380).With(Kit.Sticker().Saying("x2").At(190, -110))),
        _txtcontent = Kit.Body(),
        _btnTry = PopsIn(Kit.Button("try_free", OnTry)),
        _btnWatch = PopsIn(Kit.AdOrTicket(onAd: OnWatchAd, onTicket: OnSkipAds)),
        _btnNothank = Kit.Decline(OnClose));

    /// <summary>
    /// Wraps a value in a color tag for the caption's rich text; SetData puts the results, such as
    /// 60 and x2, into the localized sentence.
    /// </summary>
    private static string Highlight(object value) => $"<color=#FF3967>{value}</color>";
}
