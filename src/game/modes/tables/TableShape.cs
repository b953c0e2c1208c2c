namespace SixthSlice.Game.Modes.Tables;

/// <summary>
/// The plan of a shaped table, drawn as rows of text from the far row to the near one: <c>o</c> is a cell, anything else
/// a gap. Cells are numbered row by row, and two cells side by side or one behind the other are linked.
/// </summary>
/// <param name="Plan">The rows of the plan.</param>
public sealed record TableShape(params string[] Plan)
{
    private const char CellMark = 'o';

    /// <summary>The places of the plan as (column, row); row 0 is the far one.</summary>
    public IReadOnlyList<(int Column, int Row)> Places { get; } =
        [.. Plan.SelectMany((line, row) => line.Index().Where(mark => mark.Item == CellMark).Select(mark => (mark.Index, row)))];

    /// <summary>The number of columns of the plan.</summary>
    public int Columns => Plan.Max(line => line.Length);

    /// <summary>The number of rows of the plan.</summary>
    public int Rows => Plan.Length;

    /// <summary>The cells that each cell is linked to, by index, in the order up, down, left, right.</summary>
    public IReadOnlyList<int[]> Links => [.. Places.Select(place => new[]
    {
        IndexOf(place.Column, place.Row - 1),
        IndexOf(place.Column, place.Row + 1),
        IndexOf(place.Column - 1, place.Row),
        IndexOf(place.Column + 1, place.Row),
    }.Where(cell => cell >= 0).ToArray())];

    private int IndexOf(int column, int row) => Places.ToList().IndexOf((column, row));
}
