namespace SixthSlice.Game.Core.Save.Record;

/// <summary>A saved waiting plate: the six slots of each of its parts.</summary>
public sealed class CakeMatrix
{
    /// <summary>The main plate.</summary>
    public int[]? center;

    /// <summary>The plate above it, if any.</summary>
    public int[]? up;

    /// <summary>The plate below it, if any.</summary>
    public int[]? down;

    /// <summary>The plate to its left, if any.</summary>
    public int[]? left;

    /// <summary>The plate to its right, if any.</summary>
    public int[]? right;
}
