/*
 * Introduces the contest in a one-button dialog: continue closes the popup, and the close action
 * that Show attaches then opens the contest popup.
 */
namespace SixthSlice.Game.Meta.Weekly;

/// <summary>Introduces the weekly contest once it unlocks, and then opens it.</summary>
public sealed class PopupTutorialWeekly : StandardPopup
{
    private static readonly PopupTemplate<PopupTutorialWeekly> Template =
        new("Prefabs/Popups/PopupWeeklyContest/Popup Tutorial Weekly", () => CanvasPopup3);

    /// <summary>Shows the introduction.</summary>
    public static void Show() => Template.Show(popup => popup.CloseAction = PopupWeeklyContest.Show);

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "weekly_contest", onClose: null,
        Kit.Hero(Pictures.GoldChest, size: 300),
        Kit.Body("weekly_intro").Sized(Dialog.ContentWidth, 230),
        PopsIn(Kit.Button("continue", OnContinue)));

    /// <summary>
    /// Just closes, since the contest opens from CloseAction; opening it here as well would show it
    /// twice.
    /// </summary>
    private void OnContinue() => Disappear();
}
