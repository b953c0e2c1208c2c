namespace SixthSlice.Game.Modes.Tables;

/// <summary>The neighbours of a cell on a shaped table. A cell without it takes no plate.</summary>
public sealed class CellConnect : Component
{
    /// <summary>The neighbouring cells, each linked back to this one.</summary>
    public Node[] Connect { get; set; } = [];
}
