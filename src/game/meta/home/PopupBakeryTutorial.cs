namespace SixthSlice.Game.Meta.Home;

/// <summary>Shows once how the bakery works: which cakes are in play, and how to swap one for another.</summary>
public sealed class PopupBakeryTutorial : StandardPopup
{
    private static readonly PopupTemplate<PopupBakeryTutorial> Template =
        new("Prefabs/Popups/BakeryTutorial/Popup Bakery Tutorial", () => CanvasPopup3);

    /// <summary>Opens the tutorial; <paramref name="onClose"/> runs once after it has closed.</summary>
    public static void Show(Action? onClose = null) => Template.Show(popup => popup.CloseAction = onClose);

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "bakery_tutorial_title", onClose: OnClose,
        PopsIn(Kit.Hero(Icons.Cook, size: 300)),
        Step(Icons.Cake, "bakery_tutorial_step1"),
        Step(Icons.Hand, "bakery_tutorial_step2"),
        PopsIn(Kit.Button("ok", OnClose)));

    private SceneObject Step(Sprite icon, string key) => PopsIn(Kit.Row(24,
        Kit.Picture(icon, 110),
        Kit.Body(key, size: 40).Sized(640, 130)));
}
