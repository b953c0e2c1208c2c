/*
 * Lays out the popup's content and picks the chest's picture; the level text and the chest image
 * are fields because SetData writes the reached level and its chest into them.
 */
namespace SixthSlice.Game.Screens.LevelFlow;

public sealed partial class PopupLevelUp
{
    private static readonly PopupTemplate<PopupLevelUp> Template = new("Prefabs/Popups/LevelUp/Popup LevelUp", () => CanvasPopup3);

    private readonly Caption _txtLevel = Kit.Title(size: 190).Sized(400, 240);
    private readonly Image _chest = Kit.Picture(Pictures.CopperChest, 230);

    /// <inheritdoc/>
    protected override SceneObject Build() => new Node("Content").With(
        PopsIn(Kit.Hero(Kit.Picture(Pictures.Star, 540).With(_txtLevel.At(0, -14)).And(new WavyAnimation { Offset = 10, Duration = 1.4f }))
            .At(0, 190)),
        PopsIn(Kit.Ribbon("level_up").At(0, 600)),
        PopsIn(Kit.Announcement("level_up_content").At(0, -160)),
        PopsIn(_chest.At(0, -590)).And(new WavyAnimation { Offset = 14, Duration = 0.9f }));

    /// <summary>
    /// SetData casts a number from the level's config to TypeChest, so a value that is neither Gold
    /// nor Silver shows the copper chest.
    /// </summary>
    private static Sprite ChestPicture(TypeChest chest) => chest switch
    {
        TypeChest.Gold => Pictures.GoldChest,
        TypeChest.Silver => Pictures.SilverChest,
        _ => Pictures.CopperChest,
    };
}
