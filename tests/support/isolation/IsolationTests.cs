/*
 * Both rows raise the same static counter and expect 1, so they pass only if statics start afresh
 * per row.
 */
namespace SixthSlice.Tests.Support.Isolation;

public class IsolationTests
{
    private static int _runs;

    [GameTheory]
    [InlineData(DayOfWeek.Monday, 1)]
    [InlineData(DayOfWeek.Friday, 5)]
    public void Each_row_gets_its_arguments_and_fresh_statics(DayOfWeek day, long number)
    {
        Assert.Equal(number, (long)day);
        Assert.Equal(1, ++_runs);
    }
}
