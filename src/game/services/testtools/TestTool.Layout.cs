/*
 * Builds the tester's overlay in its constructor: a gear button that toggles a panel, and in it a
 * level field with buttons for playing, winning and the ad scene. The panel starts hidden, and the
 * typed text is read through TestLevel when a level is played.
 */
namespace SixthSlice.Game.Services.TestTools;

public sealed partial class TestTool
{
    private readonly Image display = Kit.Tile().Sized(420, 580).Hidden();
    /// <summary>
    /// Six characters keep the number at 999999 or less, well within an int.
    /// </summary>
    private readonly TextField inputLevel = new(Theme.Heading(48), placeholder: "0") { CharacterLimit = 6 };

    /// <summary>Builds the overlay, folded away at the left edge.</summary>
    public TestTool()
    {
        display.BlocksPointer = true;
        this.And(new Canvas(CanvasOrder.SystemDialog)).OnLayer("UI").With(
            Kit.RoundButton("TestTool", Icons.Gear, OnToggleShowHide, Tone.Plum, size: 96).Pinned(Anchor.Left, 56, -420),
            display.Pinned(Anchor.Left, 330, -180).With(Kit.Column(spacing: 20,
                Kit.Well(350, 110).With(inputLevel.Named("TestLevel").Fill(margin: 16)),
                Button("Level", OnLevelPress),
                Button("Win", OnWinGame),
                Button("Ad scene", OnAdScenePress))));
    }

    private static FaceButton Button(string caption, Action onClick) => TesterKit.Button(caption, onClick).Sized(350, 110);
}
