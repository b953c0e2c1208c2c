namespace SixthSlice.Game.Board.Scene;

/// <summary>The table of the classic game: five rows of four places, in the skin that the player has chosen.</summary>
public sealed class ClassicTable : Component
{
    /// <summary>The rows of places; row 0 is the far one.</summary>
    public const int Rows = 5;

    /// <summary>The places in a row.</summary>
    public const int Columns = 4;

    /// <summary>The distance from one place to the next.</summary>
    public const float Pitch = 1.06f;

    /// <summary>Where the middle of the table lies along z.</summary>
    public const float MiddleZ = -0.75f;

    /// <summary>Where the far edge lies along z.</summary>
    public const float FarthestZ = MiddleZ + Pitch * (Rows / 2f + Measures.TableMargin);

    private readonly TableModel _model = TableModels.Build(skin: 0);

    /// <summary>Makes the table in its first skin.</summary>
    public ClassicTable()
    {
        Cells = [.. Measures.ClassicCells.Select(PlaceOf).Select(TableCell.Build)];
        Selectors = [.. Measures.ClassicCells.Select(PlaceOf).Select(TableCell.Selector)];
        this.With(_model.At(0, 0, MiddleZ).Scaled(Pitch)).With(Cells).With(Selectors);
    }

    /// <summary>The places, row by row.</summary>
    public IReadOnlyList<Node> Cells { get; }

    /// <summary>The highlight of each place.</summary>
    public IReadOnlyList<Node> Selectors { get; }

    /// <summary>Takes the shape, the material and the hollows of a table skin.</summary>
    public void Wear(DecorConfig skin) => _model.Dress(
        AssetManager.Instance.LoadMesh($"TableMesh/{skin.Name}"),
        AssetManager.Instance.LoadMaterial($"TableMaterial/{skin.Texture}"),
        AssetManager.Instance.LoadSprite($"TableHole/{skin.Color}"));

    private static Vector3 PlaceOf(Vector2 cell) => new(Pitch * cell.X, 0, MiddleZ + Pitch * cell.Y);
}
