/*
 * Lays the overlay out as a cover that blocks the pointer and a grid of six cells with one tile in
 * each. Prepare makes it from Template and fills the shared lists from the two arrays, which
 * FlyTiles then reads by tile index.
 */
namespace SixthSlice.Game.Screens.Transition;

public sealed partial class FxSceneSwitch
{
    private const int Columns = 2;
    private const int Rows = 3;

    private static readonly Template<FxSceneSwitch> Template = new("Prefabs/Fx/Fx Scene Switch", () => new FxSceneSwitch().Build());

    /// <summary>
    /// Each tile takes its own entry, so a larger grid needs at least Columns * Rows colours, and
    /// as many pictures.
    /// </summary>
    private static readonly Color[] TileColors =
    [
        Color.Hex(0xFF8FA8), Color.Hex(0xFFD25E), Color.Hex(0x8EDC7C), Color.Hex(0x7CCBF7), Color.Hex(0xB592F0), Color.Hex(0xFFAE78),
    ];

    private static readonly Sprite[] TilePictures =
    [
        Icons.Cake, Icons.Slice, Icons.Cupcake, Icons.Doughnut, Icons.Cookie, Icons.Pie, Icons.Custard, Icons.Strawberry, Icons.Croissant,
    ];

    private readonly Image _img = new Image { BlocksPointer = true }.Named("Cover").Fill();

    // Each tile leaves by its own side of the screen.
    private readonly InitPicture[] _listPicture =
        [.. Enumerable.Range(0, Columns * Rows).Select(i => new InitPicture(away: new Vector3(i % Columns == 0 ? -1500 : 1500, 0, 0)))];

    private static Node Cell(int index, InitPicture tile)
    {
        var (row, column) = Math.DivRem(index, Columns);
        // Row 0 gets the highest anchors: index 0 has corner (0, 2) and spans (0, 2/3) to (1/2,
        // 1), while index 5 has corner (1, 0).
        var corner = new Vector2(column, Rows - 1 - row);
        var grid = new Vector2(Columns, Rows);
        return new Node("Cell") { AnchorMin = corner / grid, AnchorMax = (corner + Vector2.One) / grid }.With(tile);
    }

    private FxSceneSwitch Build() => this.And(new Canvas(CanvasOrder.Transition))
        .With(_img)
        .With(_listPicture.Select((tile, index) => Cell(index, tile)));
}
