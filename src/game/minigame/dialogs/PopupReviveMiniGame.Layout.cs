/*
 * Builds one revive dialog for both reasons a level stops, a full tray or no time left. Init then
 * picks the wording and picture through the two fields kept here.
 */
namespace SixthSlice.Game.MiniGame.Dialogs;

public sealed partial class PopupReviveMiniGame
{
    private static readonly PopupTemplate<PopupReviveMiniGame> Template =
        new("Prefabs/Popups/MiniGame/Popup Revive MiniGame", () => CanvasPopup3);

    private Caption _title = null!;
    private Image _hero = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        var dialog = Kit.Dialog(title: "minigame_full", onClose: null,
            PopsIn(Kit.Hero(_hero = Kit.Picture(Pictures.Stopwatch, 320))),
            Kit.Body("minigame_revive_body"),
            PopsIn(Kit.AdOrTicket(onAd: OnRevive, onTicket: OnSkipRevive, key: "minigame_revive").Named("Revive")),
            Kit.Decline(OnGiveUp, key: "give_up"));
        // Kept because Init replaces the title's key each time the offer opens.
        _title = dialog.Title;
        return dialog;
    }
}
