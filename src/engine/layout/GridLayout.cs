namespace SixthSlice.Engine.Layout;

/// <summary>Centres its children in equal cells, row by row. A child without a size is given the cell's.</summary>
public sealed class GridLayout(int columns, Vector2 cell, Vector2 spacing = default) : GroupLayout
{
    /// <summary>Whether a last row that is not full stands in the middle instead of at the left.</summary>
    public bool CentersLastRow { get; init; }

    private Vector2 Pitch => cell + spacing;

    /// <inheritdoc/>
    protected override Vector2 Measure()
    {
        var rows = (Items.Count + columns - 1) / columns;
        return Vector2.Max(new Vector2(columns, rows) * Pitch - spacing, Vector2.Zero);
    }

    /// <inheritdoc/>
    protected override void Place(Rect block)
    {
        for (var index = 0; index < Items.Count; index++)
        {
            var item = Items[index];
            if (item.Rect.Size == Vector2.Zero)
                item.Size = cell;

            var (row, column) = Math.DivRem(index, columns);
            var emptyCells = CentersLastRow ? Math.Max((row + 1) * columns - Items.Count, 0) : 0;
            var corner = new Vector2(block.Min.X + (column + emptyCells / 2f) * Pitch.X, block.Max.Y - row * Pitch.Y - cell.Y);
            MoveCorner(item, corner + (cell - item.Rect.Size) / 2);
        }
    }
}
