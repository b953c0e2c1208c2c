namespace SixthSlice.Tests.Support;

/// <summary>A row of a table under test, which names the table, itself and the field when it breaks a rule.</summary>
/// <param name="Table">The table's file name, such as "minigame_level_config".</param>
/// <param name="Row">How a person who edits the file finds the row, such as "level 7" or "row 3".</param>
public readonly record struct TableRow(string Table, string Row)
{
    /// <summary>Fails unless the rule holds, with a sentence such as "minigame_level_config, level 7: Time is 0, and must be above 0."</summary>
    public void Check(bool holds, string field, string breach) => Assert.True(holds, $"{Table}, {Row}: {field} {breach}.");
}
