using SkiaSharp;

namespace SixthSlice.Game.Art.Tableware;

/// <summary>One look of the table: a top with sunken cells, on a wider base.</summary>
/// <param name="name">The name in the decor table.</param>
/// <param name="paintTop">Paints the material of the top over a square of <see cref="TableTextures.Side"/> pixels.</param>
public sealed class TableSkin(string name, Action<SKCanvas> paintTop)
{
    /// <summary>The name in the decor table.</summary>
    public string Name { get; } = name;

    /// <summary>How the edge of the top is worked.</summary>
    public TableEdge Edge { get; init; }

    /// <summary>The colour of the frame, or of the line that is inlaid along the edge.</summary>
    public required Color Trim { get; init; }

    /// <summary>The colour of the base.</summary>
    public required Color Base { get; init; }

    /// <summary>Whether the base has a frilled edge, like a doily.</summary>
    public bool IsBaseFrilled { get; init; }

    /// <summary>The radius of a cell's corners; half its width makes it round.</summary>
    public float CellCorner { get; init; } = 0.2f;

    /// <summary>The colour that is washed over the floors of the cells.</summary>
    public required Color CellWash { get; init; }

    /// <summary>The colour of the shade in the cells and on their walls.</summary>
    public required Color CellShade { get; init; }

    /// <summary>The faint emblem in each cell, about one unit in radius.</summary>
    public Outline? Emblem { get; init; }

    /// <summary>How much the top shines.</summary>
    public float Gloss { get; init; } = 0.2f;

    /// <summary>The material of the slab.</summary>
    public Material Material => field ??= new Material { Picture = TableTextures.Top(paintTop), Gloss = Gloss };

    /// <summary>The picture that lies on the floor of each cell.</summary>
    public Sprite CellPicture => field ??= TableTextures.Cell(this);
}
