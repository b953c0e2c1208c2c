/*
 * Builds the bonus level's popup: a hero picture, an intro, three goal tiles and two play buttons.
 * Both buttons are laid out here, and Init then shows just one, depending on whether play must be
 * paid for.
 */
namespace SixthSlice.Game.Modes.Bonus;

public sealed partial class PopupLevelBonus
{
    private static readonly PopupTemplate<PopupLevelBonus> Template =
        new("Prefabs/Popups/LevelBonus/Popup Level Bonus", () => CanvasPopup3);

    /// <summary>
    /// Build assigns both buttons, so it must run before Init, which switches them.
    /// </summary>
    private FaceButton _btn = null!;
    private SkipTicketButton _btn2x = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "level_bonus", onClose: OnClose,
        PopsIn(Kit.Hero(Pictures.Star, size: 340)),
        Kit.Body("bonus_intro"),
        Kit.Row(spacing: 34, PopsIn(Goal(Icons.Target, "bonus_goal_score")), PopsIn(Goal(Icons.Gift, "bonus_goal_boxes")),
            PopsIn(Goal(Icons.Ghost, "bonus_goal_ghosts"))),
        _btn = PopsIn(Kit.Button("play", OnPlay).Named("Play")),
        _btn2x = PopsIn(Kit.AdOrTicket(onAd: OnPlay, onTicket: OnSkip, key: "play").Named("PlayPaid")))
        .Dressed(Livery.Royal);

    /// <summary>
    /// The key serves as both node name and title text.
    /// </summary>
    private static Node Goal(Sprite icon, string key) => new Node(key).Sized(236, 210).With(
        Kit.Tile(Tone.Plum).Sized(236, 210),
        Kit.Picture(icon, 112).At(0, 28),
        Kit.Title(key, size: 36).Sized(216, 70).At(0, -62));
}
