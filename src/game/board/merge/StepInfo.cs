namespace SixthSlice.Game.Board.Merge;

/// <summary>A kind found on the placed plates, and where this merge run gathers it.</summary>
internal sealed class StepInfo(int color)
{
    /// <summary>The kind.</summary>
    public int Color { get; } = color;

    /// <summary>The plate chosen to gather it, or null.</summary>
    public CakeController? Destination { get; set; }
}
