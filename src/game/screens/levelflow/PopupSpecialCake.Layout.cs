/*
 * Lays out the special cake offer as a dialog with a turning cake, its progress and the button for
 * an ad or a ticket. SetData fills these fields on opening and again after each step that leaves
 * more to earn.
 */
namespace SixthSlice.Game.Screens.LevelFlow;

public sealed partial class PopupSpecialCake
{
    private static readonly PopupTemplate<PopupSpecialCake> Template =
        new("Prefabs/Popups/SpecialCake/Popup Special Cake", () => CanvasPopup2);

    /// <summary>
    /// Holds one model as child 0, which SetData replaces; Update turns this node inside the view.
    /// </summary>
    private readonly Node _parentCake = new("Cake");
    private readonly Caption _nameCake = Kit.Heading(size: 60);
    private readonly ProgressBar _progress = Kit.Bar(Tone.Honey).Sized(520, 76);
    /// <summary>
    /// Shown only once a sale has lowered the need. After one sale step and one ad it reads 1/3,
    /// struck out, beside a bar at 1 of 2.
    /// </summary>
    private readonly Caption _txtAmountSale = Kit.Heading(size: 44).Colored(Theme.Latte).Sized(130, 70);
    private SkipTicketButton _offer = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        var view = new ModelView(span: 1.15f, pitch: 30) { Target = new Vector3(0, 0.12f, 0), Detail = 1.2f }.Sized(500);
        _offer = Kit.AdOrTicket(onAd: OnWatchAd, onTicket: OnSkip, key: "special_cake_get");
        _progress.Label.Style = Theme.Outlined(46);
        return Kit.Dialog(title: "special_cake", onClose: OnClose,
            PopsIn(Kit.Hero(view.With(_parentCake.Turned(8, 0, 0)))),
            _nameCake,
            Kit.Body("special_cake_content", size: 42).Sized(Dialog.ContentWidth, 120),
            Kit.Row(spacing: 16, _progress, Struck(_txtAmountSale)),
            PopsIn(_offer),
            Kit.Decline(OnNothank));
    }

    // The need before the sale, crossed out beside the lowered one.
    private static Caption Struck(Caption text) =>
        text.With(new Image(Skins.Pill(Tone.Cherry)).Sized(110, 10).Turned(-12).At(0, 2).Overlaying());
}
