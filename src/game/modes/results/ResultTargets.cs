using System.Globalization;

namespace SixthSlice.Game.Modes.Results;

/// <summary>The target of a finished level as the result popups show it: its picture and its value.</summary>
internal sealed class ResultTargets : Component
{
    private readonly Image _icon = Kit.Picture(Icons.Target, 110);
    private readonly Caption _value = Kit.Title(size: 70);
    private readonly Caption _label = Kit.Heading(size: 40);

    public ResultTargets() => this.Sized(Dialog.ContentWidth, 150).With(
        Kit.Tile().Sized(Dialog.ContentWidth, 150),
        _icon.At(-290, 0),
        _label.Sized(420, 54).At(-20, 34).Aligned(TextAlign.Left),
        _value.Sized(420, 70).At(-20, -32).Aligned(TextAlign.Left));

    /// <summary>Shows a target: 1 a score, 2 boxes (pumpkins in the event), 3 ghosts.</summary>
    public void Show(int typeMode, int value)
    {
        var isEvent = Scenes.Current == SceneName.Season1;
        (_icon.Sprite, _label.Key) = typeMode switch
        {
            GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_BOX => (isEvent ? Icons.Pumpkin : Icons.Gift, isEvent ? "target_pumpkins" : "target_boxes"),
            GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_GHOST => (Icons.Ghost, "target_ghosts"),
            _ => (Icons.Target, "target_score"),
        };
        _value.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
