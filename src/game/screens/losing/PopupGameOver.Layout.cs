/*
 * Arranges the result dialog, whose two score captions are written by SetData at each Show. The
 * close button runs OnClose, while continue runs OnContinue, which ends the run and changes to the
 * home scene.
 */
namespace SixthSlice.Game.Screens.Losing;

public sealed partial class PopupGameOver
{
    private static readonly PopupTemplate<PopupGameOver> Template = new("Prefabs/Popups/GameOver/Popup GameOver", () => CanvasPopup3);

    private readonly Caption _txtScore = Kit.Title(size: 110).Sized(Dialog.ContentWidth, 140);
    /// <summary>
    /// Build sizes this again to 420, so label, gap and value take 260 + 10 + 420 = 690 across.
    /// </summary>
    private readonly Caption _txtScoreHighest = Kit.Heading(size: 56).Sized(Dialog.ContentWidth, 80);

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "game_over", onClose: OnClose,
        PopsIn(Kit.Hero(Icons.Cake, size: 280)),
        Kit.Heading("your_score", size: 46),
        PopsIn(Kit.Well(Dialog.ContentWidth - 160, 150).With(_txtScore.Fill())),
        Kit.Row(spacing: 10, Kit.Heading("best_score", size: 46).Sized(260, 80).Aligned(TextAlign.Right), _txtScoreHighest.Sized(420, 80).Aligned(TextAlign.Left)),
        PopsIn(Kit.Button("continue", OnContinue, icon: Signs.Home)));
}
