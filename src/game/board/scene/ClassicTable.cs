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
    public const float FarthestZ = MiddleZ + Pitch * Rows / 2 + 0.2f;

    private readonly MeshRenderer _slab = new();

    /// <summary>Makes the table, bare until it is given a skin.</summary>
    public ClassicTable()
    {
        Cells = [.. Enumerable.Range(0, Rows * Columns).Select(cell => TableCell.Build(PlaceOf(cell)))];
        Selectors = [.. Enumerable.Range(0, Rows * Columns).Select(cell => TableCell.Selector(PlaceOf(cell)))];
        this.With(_slab.At(0, 0, MiddleZ).Scaled(Pitch)).With(Cells).With(Selectors);
    }

    /// <summary>The places, row by row.</summary>
    public IReadOnlyList<Node> Cells { get; }

    /// <summary>The highlight of each place.</summary>
    public IReadOnlyList<Node> Selectors { get; }

    /// <summary>Takes the shape, the material and the hollows of a table skin.</summary>
    public void Wear(DecorConfig skin)
    {
        _slab.Mesh = AssetManager.Instance.LoadMesh($"TableMesh/{skin.Name}");
        _slab.Material = AssetManager.Instance.LoadMaterial($"TableMaterial/{skin.Texture}") ?? Material.Default;
    }

    private static Vector3 PlaceOf(int cell)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        return new Vector3((column - (Columns - 1) / 2f) * Pitch, 0, MiddleZ + ((Rows - 1) / 2f - row) * Pitch);
    }
}
