namespace SixthSlice.Game.Modes.Tables;

/// <summary>
/// The link from a cell to a neighbour, lying on the table top along +x: a bead of icing that bridges the gap between
/// the two hollows.
/// </summary>
public static class LinkLine
{
    private const float Thickness = 0.16f;

    /// <summary>How far from a cell's middle the bridge begins: just outside the cell's hollow.</summary>
    private const float Reach = 0.36f;

    /// <summary>The colours of the lines, by table: entry (table number - 1) mod 10.</summary>
    public static readonly IReadOnlyList<Color> Colors =
    [
        Color.Hex(0xFF7EA6), Color.Hex(0xFFC53D), Color.Hex(0x7CD6F2), Color.Hex(0x9BE07A), Color.Hex(0xC9A2FF),
        Color.Hex(0xFF9F5A), Color.Hex(0x6FE8CC), Color.Hex(0xFFE27A), Color.Hex(0xF7A3D8), Color.Hex(0xA8C8FF),
    ];

    // A bead of icing: a soft dark edge, a light core and a gloss, so that it reads on dark and light tables alike.
    private static readonly Sprite Bead = new(96, 48, canvas =>
    {
        new Pen(canvas, Color.Hex(0x000000, 0.3f), blur: 3).Box(3, 8, 90, 36, corner: 18);
        new Pen(canvas, Color.White).Box(4, 5, 88, 34, corner: 17);
        new Pen(canvas, Color.Hex(0xFFFFFF, 0.9f)).Box(16, 11, 64, 8, corner: 4);
    });

    /// <summary>The template of the line.</summary>
    public static readonly Template<Node> Template = new("Prefabs/Table/Line", () => new Node("Line").With(
        new SpriteRenderer(Bead, width: ShapedTable.Pitch - 2 * Reach, height: Thickness) { SortingOrder = 1 }
            .At(ShapedTable.Pitch / 2, Measures.CellDepth + 0.004f, 0).Turned(90, 0, 0)));

    /// <summary>Tints a line.</summary>
    public static void Paint(Node line, Color color)
    {
        foreach (var renderer in line.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            renderer.Color = color;
    }
}
