namespace SixthSlice.Game.Modes.Tables;

/// <summary>
/// The link from a cell to a neighbour, lying on the table top along +x: a rounded bead of icing piped across the gap
/// between the two hollows, its ends tucked under the plates that stand there.
/// </summary>
public static class LinkLine
{
    private const float Thickness = 0.1f;

    private const string BeadName = "Bead";

    /// <summary>
    /// How far from a cell's middle the bead begins: under a plate's lip, where the porcelain already stands higher
    /// than the bead, so that a plate hides the bead's end instead of the bead crossing the plate's rim.
    /// </summary>
    private const float Reach = Measures.PlateRadius - 0.015f;

    /// <summary>How high the bead lies: just on the table top.</summary>
    private const float Height = Measures.CellDepth + 0.004f;

    /// <summary>The colours of the lines, by table: entry (table number - 1) mod 10.</summary>
    public static readonly IReadOnlyList<Color> Colors =
    [
        Color.Hex(0xFF7EA6), Color.Hex(0xFFC53D), Color.Hex(0x7CD6F2), Color.Hex(0x9BE07A), Color.Hex(0xC9A2FF),
        Color.Hex(0xFF9F5A), Color.Hex(0x6FE8CC), Color.Hex(0xFFE27A), Color.Hex(0xF7A3D8), Color.Hex(0xA8C8FF),
    ];

    // The bead in greys, so that the table's colour keeps its shading: a contact shadow, a darker rounded edge and a
    // light core, the same on either side since a link may run any way across the lamp.
    private static readonly Sprite Bead = new(96, 48, canvas =>
    {
        new Pen(canvas, Color.Hex(0x2A1208, 0.45f), blur: 3).Box(2, 7, 92, 36, corner: 18);
        new Pen(canvas, Color.Hex(0x9A9A9A)).Box(4, 6, 88, 34, corner: 17);
        new Pen(canvas, Color.Hex(0xFFFFFF), blur: 3).Box(12, 13, 72, 18, corner: 9);
    });

    // The gloss stays white whatever the table's colour, so it is a sprite of its own that is never tinted.
    private static readonly Sprite Gloss = new(96, 48, canvas =>
        new Pen(canvas, Color.Hex(0xFFFFFF, 0.85f), blur: 1.5f).Box(22, 15, 40, 8, corner: 4));

    /// <summary>The template of the line.</summary>
    public static readonly Template<Node> Template = new("Prefabs/Table/Line", () => new Node("Line").With(
        new SpriteRenderer(Bead, width: Length, height: Thickness) { SortingOrder = 1 }
            .At(ShapedTable.Pitch / 2, Height, 0).Turned(90, 0, 0).Named(BeadName),
        new SpriteRenderer(Gloss, width: Length, height: Thickness) { SortingOrder = 2 }
            .At(ShapedTable.Pitch / 2, Height + 0.001f, 0).Turned(90, 0, 0)));

    private static float Length => ShapedTable.Pitch - 2 * Reach;

    /// <summary>Tints a line's bead; its gloss stays white.</summary>
    public static void Paint(Node line, Color color)
    {
        foreach (var renderer in line.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (renderer.Node.Name == BeadName)
                renderer.Color = color;
        }
    }
}
