namespace SixthSlice.Game.Screens.Options;

public sealed partial class SettingUI
{
    private const float RowHeight = 116;

    private readonly Toggle _btnMusic;
    private readonly Toggle _btnSound;
    private readonly Toggle _btnVibration;
    private readonly Toggle _btnBatterySaver;

    /// <summary>Lays the switches out in a well as wide as a dialog.</summary>
    public SettingUI() => this.Sized(Dialog.ContentWidth, 4 * RowHeight + 36).With(
        new Image(Skins.Well).Fill(),
        Kit.Column(spacing: 0,
            Row(Icons.Music, "music", _btnMusic = Kit.Switch("Music", OnMusic)),
            Row(Icons.Speaker, "sound", _btnSound = Kit.Switch("Sound", OnSound)),
            Row(Icons.Vibration, "vibration", _btnVibration = Kit.Switch("Vibration", OnVibration)),
            Row(Icons.Battery, "battery_saver", _btnBatterySaver = Kit.Switch("BatterySaver", OnBatterySaver))));

    /// <summary>One line of options: an icon, a name, and its control at the right.</summary>
    internal static Node Row(Sprite icon, string key, SceneObject control) => Kit.Box(Dialog.ContentWidth, RowHeight).With(
        Kit.Picture(icon, 84).Pinned(Anchor.Left, x: 76),
        Kit.Heading(key, size: 48).Aligned(TextAlign.Left).Fill(left: 140, top: 0, right: control.Node.Size.X + 46, bottom: 0),
        control.Pinned(Anchor.Right, x: -30 - control.Node.Size.X / 2));
}
