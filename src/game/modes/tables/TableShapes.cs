namespace SixthSlice.Game.Modes.Tables;

/// <summary>The plans of the shaped tables, by number from 1; a level names its table by this number.</summary>
public static class TableShapes
{
    /// <summary>The plans; entry 0 is table 1.</summary>
    public static readonly IReadOnlyList<TableShape> All =
    [
        // 1: the classic slab, for a gentle start.
        new("oooo", "oooo", "oooo", "oooo", "oooo"),

        // 2: a diamond, whose tips have a single neighbour.
        new("..o..", ".ooo.", "ooooo", ".ooo.", "..o.."),

        // 3: a ring round a hole, where pieces can go either way round.
        new("oooo", "o..o", "o..o", "oooo"),

        // 4: a plus with fat arms.
        new(".oo.", "oooo", "oooo", "oooo", ".oo."),

        // 5: a heart.
        new("oo.oo", "ooooo", "ooooo", ".ooo.", "..o.."),

        // 6: an hourglass with a narrow waist.
        new("oooo", ".oo.", ".oo.", "oooo"),

        // 7: two columns that meet on one bridge.
        new("o..o", "o..o", "oooo", "o..o", "o..o"),

        // 8: a wide oval, like a pumpkin.
        new(".ooo.", "ooooo", "ooooo", ".ooo."),

        // 9: steps from corner to corner.
        new("oo..", "ooo.", ".ooo", "..oo"),

        // 10: a long narrow slab.
        new("ooo", "ooo", "ooo", "ooo", "ooo"),

        // 11: a castle with three towers.
        new("o.o.o", "ooooo", "ooooo", "ooooo"),

        // 12: a cross of single file lanes round a square.
        new(".oo.", "oooo", "o..o", "oooo", ".oo."),
    ];

    /// <summary>The plan of a table number; null when there is no such table.</summary>
    public static TableShape? Of(int number) => number >= 1 && number <= All.Count ? All[number - 1] : null;
}
