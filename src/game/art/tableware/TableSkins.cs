/*
 * Lists the looks of the table as plain data, which SlabMesh turns into shape and TableTextures
 * into pictures. TableModels indexes Decor by the decor code, so the order of its entries must
 * hold; the Halloween and Valentine looks have no code and are passed as skins. The painting
 * functions are only stored here, and go into a picture when a skin's Material is first read. A
 * look that leaves out its corner, gloss or emblem gets 0.2, 0.2 and no emblem.
 */
namespace SixthSlice.Game.Art.Tableware;

/// <summary>The looks of the table.</summary>
public static class TableSkins
{
    /// <summary>
    /// Half of TableTextures.CellWidth, 0.9, which turns a cell into a circle; the two must change
    /// together.
    /// </summary>
    private const float RoundCells = 0.45f;

    /// <summary>The looks that the player chooses from, by their code in the decor table.</summary>
    public static readonly IReadOnlyList<TableSkin> Decor =
    [
        new("Picnic", canvas => TableTextures.Gingham(canvas, Color.Hex(0xE4F6FF), Color.Hex(0x45B4F2)))
        {
            // The emblem has five petals, as the absolute cosine repeats every 72 degrees: radius
            // 1 at angle 0 and 0.6 at 36 degrees.
            Edge = TableEdge.Rounded,
            Trim = Color.White,
            Base = Color.White,
            IsBaseFrilled = true,
            CellWash = Color.Hex(0x4AAEE8, 0.82f),
            CellShade = Color.Hex(0x17609E),
            Emblem = Outline.Polar(90, angle => 0.6f + 0.4f * MathF.Abs(MathF.Cos(2.5f * angle))),
        },
        new("Marble", canvas => TableTextures.Marble(canvas, Color.Hex(0xF5EEF0), Color.Hex(0xA793A8)))
        {
            // Framed swaps the thin inlaid line for a thick bead over the edge, here in gold.
            Edge = TableEdge.Framed,
            Trim = Pantry.Gold,
            Base = Color.Hex(0x2E8F7D),
            CellCorner = RoundCells,
            CellWash = Color.Hex(0x3FAE98, 0.7f),
            CellShade = Color.Hex(0x14584F),
            Emblem = Outline.Star(8, 1, 0.7f),
            Gloss = 0.6f,
        },
        new("Biscuit", canvas => TableTextures.Crumb(canvas, Color.Hex(0xF7CD82)))
        {
            // The top's lobes reach 0.05 out, just where the base's frill begins, so the base
            // still shows all around. The wash of 0.9 nearly hides the dough on the cell floors.
            Edge = TableEdge.Scalloped,
            Trim = Pantry.Cream,
            Base = Pantry.Pink,
            IsBaseFrilled = true,
            CellCorner = RoundCells,
            CellWash = Color.Hex(0xF26F8E, 0.9f),
            Emblem = Outline.Heart(0.8f, 40),
            CellShade = Color.Hex(0x9C1C3E),
        },
        new("Maple", canvas => TableTextures.Wood(canvas, Color.Hex(0xF2C388), Color.Hex(0xC4803E)))
        {
            // A wash of only 0.5 lets the wood show through in the cells. The emblem has twelve
            // shallow lobes, between 0.85 and 1.
            Edge = TableEdge.Rounded,
            Trim = Color.Hex(0xFFF0D2),
            Base = Color.Hex(0xFFFAF0),
            IsBaseFrilled = true,
            CellWash = Color.Hex(0xA85E2A, 0.5f),
            CellShade = Color.Hex(0x66300F),
            Emblem = Outline.Polar(96, angle => 0.85f + 0.15f * MathF.Abs(MathF.Sin(6 * angle))),
        },
        new("Chocolate", canvas => TableTextures.Marble(canvas, Color.Hex(0x8A5030), Color.Hex(0xC48A5A)))
        {
            // Chamfered makes the shoulder in one step, a flat slope instead of a curve.
            Edge = TableEdge.Chamfered,
            Trim = Color.Hex(0xD9A066),
            Base = Pantry.Gold,
            CellCorner = 0.09f,
            CellWash = Color.Hex(0x522814, 0.7f),
            CellShade = Color.Hex(0x2A1008),
            Emblem = Outline.Heart(0.8f, 40),
            Gloss = 0.5f,
        },
        new("Starlight", canvas => TableTextures.NightSky(canvas, Color.Hex(0x4550BD), Color.Hex(0x9A5FE0)))
        {
            Edge = TableEdge.Framed,
            Trim = Pantry.Gold,
            Base = Color.Hex(0x2B2A78),
            IsBaseFrilled = true,
            CellCorner = 0.3f,
            CellWash = Color.Hex(0x1E1D63, 0.6f),
            CellShade = Color.Hex(0x0E0C38),
            Emblem = Outline.Star(5, 1, 0.5f),
        },
    ];

    /// <summary>The look of the Halloween levels.</summary>
    public static readonly TableSkin Halloween = new(
        "Halloween", canvas => TableTextures.Wood(canvas, Color.Hex(0x8159BA), Color.Hex(0x4E3080)))
    {
        // Subtracting the absolute sine turns the lobes inside out: eight sharp points at 1.1,
        // with round hollows down to 0.8 between them.
        Edge = TableEdge.Framed,
        Trim = Pantry.Orange,
        Base = Color.Hex(0x8BD63A),
        IsBaseFrilled = true,
        CellWash = Color.Hex(0x35205E, 0.6f),
        CellShade = Color.Hex(0x170A30),
        Emblem = Outline.Polar(64, angle => 1.1f - 0.3f * MathF.Abs(MathF.Sin(4 * angle))),
    };

    /// <summary>The look of the Valentine game.</summary>
    public static readonly TableSkin Valentine = new(
        "Valentine", canvas => TableTextures.Marble(canvas, Color.Hex(0xFFC4D6), Color.White))
    {
        // With no emblem set, TableTextures.Cell paints just the wash and the shade.
        Edge = TableEdge.Framed,
        Trim = Pantry.Gold,
        Base = Color.White,
        IsBaseFrilled = true,
        CellCorner = 0.3f,
        CellWash = Color.Hex(0xF0628F, 0.65f),
        CellShade = Color.Hex(0xA81850),
        Gloss = 0.5f,
    };
}
