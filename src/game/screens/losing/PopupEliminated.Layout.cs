/*
 * Lays out the farewell dialog around two empty places that SetData fills: _parentCake receives
 * the spawned plate and _nameCake its localized name.
 */
namespace SixthSlice.Game.Screens.Losing;

public sealed partial class PopupEliminated
{
    private static readonly PopupTemplate<PopupEliminated> Template =
        new("Prefabs/Popups/Eliminated/Popup Eliminated", () => CanvasPopup2);

    /// <summary>
    /// SetData destroys the first child before it spawns the next plate, so nothing but the plate
    /// belongs in here.
    /// </summary>
    private readonly Node _parentCake = new("Cake");
    private readonly Caption _nameCake = Kit.Heading(size: 58);

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "cake_leaves", onClose: OnClose,
        PopsIn(Kit.Hero(CakeView())),
        _nameCake,
        Kit.Body("cake_leaves_content", size: 44).Sized(Dialog.ContentWidth, 130),
        PopsIn(Kit.Button("continue", OnContinue)));

    /// <summary>
    /// The turntable carries the rotation, so SetData can replace the plate and reset its local
    /// rotation without touching the spin.
    /// </summary>
    private ModelView CakeView() =>
        new ModelView(span: 1.05f, pitch: 30) { Target = new Vector3(0, 0.12f, 0) }.Sized(340).With(
            new Node("Turntable").And(new RotateAnimation(new Vector3(0, 360, 0), seconds: 10)).With(_parentCake));
}
