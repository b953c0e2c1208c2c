namespace SixthSlice.Game.Modes.Tables;

/// <summary>
/// A table of any shape: its cells, their highlights and links, on a slab that follows the outline of the cells.
/// The near row stands where the classic table's does, and the table grows away from the counter.
/// </summary>
public sealed class ShapedTable : Component
{
    /// <summary>The distance from one cell to the next, as on the classic table.</summary>
    public const float Pitch = ClassicTable.Pitch;

    /// <summary>Where the near row lies along z.</summary>
    public const float NearRowZ = ClassicTable.MiddleZ - 2 * Pitch;

    // How high a plate with its cake stands over a cell, toppings included.
    private const float PlateWithCakeHeight = 0.4f;

    /// <summary>Lays a table after a plan, in a look.</summary>
    public ShapedTable(TableShape shape, TableSkin skin)
    {
        Shape = shape;
        var places = shape.Places.Select(place => PlaceOf(shape, place)).ToList();
        Cells = [.. places.Select(TableCell.Build)];
        Selector = [.. places.Select(TableCell.Selector)];
        foreach (var (cell, links) in Cells.Zip(shape.Links))
            cell.Add(new CellConnect { Connect = [.. links.Select(link => Cells[link])] });

        var model = TableModels.Build(skin, [.. places.Select(place => new Vector2(place.X, place.Z) / Pitch)]);
        this.With(model.Scaled(Pitch)).With(Cells).With(Selector);
        this.And(new KeepsToastClear(CellsSeen) { IsOnlyWhereRoom = true });
    }

    /// <summary>The plan.</summary>
    public TableShape Shape { get; }

    /// <summary>The cells; a cell's index is its place in this list.</summary>
    public IReadOnlyList<Node> Cells { get; }

    /// <summary>The highlight of each cell, in the order of the cells.</summary>
    public IReadOnlyList<Node> Selector { get; }

    /// <summary>The ground that the camera has to show, as x and z, from the counter to the far edge.</summary>
    public Rect Ground
    {
        get
        {
            var reach = Pitch * (0.5f + Measures.TableMargin);
            var halfWidth = MathF.Max(2.45f, Cells.Max(cell => MathF.Abs(cell.LocalPosition.X)) + reach);
            var far = Cells.Max(cell => cell.LocalPosition.Z) + reach;
            return Rect.Between(new Vector2(-halfWidth, ServingCounter.NearestZ), new Vector2(halfWidth, far));
        }
    }

    /// <summary>The template of a table number in the look of the current scene; null when there is no such table.</summary>
    public static Template<ShapedTable>? Template(int number, TableSkin skin) => TableShapes.Of(number) is { } shape
        ? new Template<ShapedTable>($"Prefabs/Table/{number}", () => new ShapedTable(shape, skin))
        : null;

    // The cells and what stands in them, as the camera sees them: a toast keeps off them where the screen leaves room.
    private Rect? CellsSeen()
    {
        var reach = Pitch / 2;
        var low = new Vector3(Cells.Min(cell => cell.LocalPosition.X) - reach, 0, Cells.Min(cell => cell.LocalPosition.Z) - reach);
        var high = new Vector3(Cells.Max(cell => cell.LocalPosition.X) + reach, PlateWithCakeHeight, Cells.Max(cell => cell.LocalPosition.Z) + reach);
        return KeepsToastClear.SeenBox(Node, low, high);
    }

    private static Vector3 PlaceOf(TableShape shape, (int Column, int Row) place) => new(
        Pitch * (place.Column - (shape.Columns - 1) / 2f), 0, NearRowZ + Pitch * (shape.Rows - 1 - place.Row));
}
