namespace SixthSlice.Game.Core;

public static partial class GameConstant
{
    private const int ThresholdsPerRow = 3;

    /// <summary>The default divisor that turns a combo into coins.</summary>
    public static readonly int RATIO_COMBO_CAKE = 2;

    /// <summary>The mini-game level that unlocks the magnet.</summary>
    public static readonly int LEVEL_LOCK_MAGNET = 5;

    /// <summary>The mini-game level that unlocks the undo.</summary>
    public static readonly int LEVEL_LOCK_UNDO = 3;

    /// <summary>The mini-game level that unlocks the shuffle.</summary>
    public static readonly int LEVEL_LOCK_SHUFFLE = 3;

    /// <summary>The cake kinds that score unlocks, in the order of their unlocking.</summary>
    public static readonly List<int> FREE_CAKES = [.. Enumerable.Range(1, 39)];

    /// <summary>How many player levels share a row of <see cref="CONFIG_RATE_COLOR"/>; never negative.</summary>
    public static int RANGE_LEVEL_SPAWN_NUMBER_COLOR { get; set => field = Math.Max(0, value); } = 6;

    /// <summary>Per range of levels, the percent thresholds that decide how many kinds a dealt plate holds.</summary>
    public static int[][] CONFIG_RATE_COLOR { get; private set; } = [[25, 85, 95], [20, 80, 90], [15, 75, 85]];

    /// <summary>The row of <see cref="CONFIG_RATE_COLOR"/> for the player's level.</summary>
    public static int[] RATE_AMOUNT_COLOR
    {
        get
        {
            var row = RANGE_LEVEL_SPAWN_NUMBER_COLOR == 0 ? 0 : DataGameSave.data.level / RANGE_LEVEL_SPAWN_NUMBER_COLOR;
            return CONFIG_RATE_COLOR[Math.Clamp(row, 0, CONFIG_RATE_COLOR.Length - 1)];
        }
    }

    /// <summary>
    /// Replaces <see cref="CONFIG_RATE_COLOR"/> with a remote table, unless the dealer could not use it; the dealer reads
    /// the first three thresholds of a row, so a longer row serves.
    /// </summary>
    /// <returns>Whether the table was taken.</returns>
    public static bool ApplyRateColor(string? json)
    {
        if (!Json.TryRead(json, out int[][]? rows) || rows.Length == 0
            || rows.Any(row => row is null || row.Length < ThresholdsPerRow))
            return false;

        CONFIG_RATE_COLOR = rows;
        return true;
    }
}
