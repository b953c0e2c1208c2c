namespace SixthSlice.Game.Art;

/// <summary>The sizes that the models agree on. Each stands on y = 0, which on a table is a cell's floor.</summary>
public static class Measures
{
    /// <summary>The distance between neighbouring cells.</summary>
    public const float CellPitch = 1;

    /// <summary>How far the table's top lies above the floors of its cells.</summary>
    public const float CellDepth = 0.035f;

    /// <summary>How far a table reaches beyond its outermost cells.</summary>
    public const float TableMargin = 0.16f;

    /// <summary>The radius of a plate.</summary>
    public const float PlateRadius = 0.465f;

    /// <summary>The height at which slices stand on a plate.</summary>
    public const float PlateTop = 0.045f;

    /// <summary>The width of the shadow sprite under a plate.</summary>
    public const float PlateShadowSize = 1.25f;

    /// <summary>The radius of a whole cake.</summary>
    public const float CakeRadius = 0.385f;

    /// <summary>The height of a layer cake without its topping.</summary>
    public const float CakeHeight = 0.22f;

    /// <summary>The turn from one slot of a plate to the next.</summary>
    public const float SliceDegrees = 60;

    /// <summary>The distance from the end of a hammer's handle to the middle of its head.</summary>
    public const float HammerReach = 1.1f;

    /// <summary>The cells of the classic table as (x, z) about its middle: five rows of four, the far row first.</summary>
    public static readonly IReadOnlyList<Vector2> ClassicCells =
        [.. Enumerable.Range(0, 20).Select(cell => new Vector2(cell % 4 - 1.5f, 2 - cell / 4) * CellPitch)];
}
