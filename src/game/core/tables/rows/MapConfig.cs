namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>One bonus or Halloween level.</summary>
public sealed class MapConfig
{
    /// <summary>The kind of map.</summary>
    public int mapType;

    /// <summary>Per cell, the slots of the plate that starts there, as indexes into <see cref="collection"/>.</summary>
    public int[]?[] cakes = [];

    /// <summary>Per cell, the obstacle that starts there, or -1.</summary>
    public int[] obstacles = [];

    /// <summary>What wins the level: 1 a score, 2 breaking the boxes, 3 freeing the ghosts.</summary>
    public int targetType;

    /// <summary>The score to reach.</summary>
    public int targetScore;

    /// <summary>The number of the table under "Prefabs/Table/".</summary>
    public int table;

    /// <summary>How many cake kinds are dealt.</summary>
    public int cakerange;

    /// <summary>The coins for winning.</summary>
    public int coin;

    /// <summary>The percent chance that a dealt plate has only one or two pieces.</summary>
    public int cakePiece;

    /// <summary>The rewards of an event level.</summary>
    public List<ItemConfig> ListItem = [];

    /// <summary>The level's position data.</summary>
    public int[] position = [];

    /// <summary>The cake kinds dealt.</summary>
    public List<int> collection = [];
}
