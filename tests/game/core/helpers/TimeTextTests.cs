/*
 * Pins how four TimeHelper methods write the same number of seconds, with a row for each boundary.
 */
namespace SixthSlice.Tests.Core;

public sealed class TimeTextTests
{
    /// <summary>
    /// A negative number reads as zero. The first three forms drop whole days, so 86400 shows zero
    /// hours, while the lettered one counts the day.
    /// </summary>
    [Theory]
    [InlineData(-37, "0 : 00", "0 : 00", "0:00", "0s")]
    [InlineData(59, "0 : 59", "0 : 59", "0:59", "59s")]
    [InlineData(61, "1 : 01", "1 : 01", "1:01", "1m 01s")]
    [InlineData(3600, "1:00", "1 : 00 : 00", "1:00:00", "1h")]
    [InlineData(3661, "1:01", "1 : 01 : 01", "1:01:01", "1h 01m")]
    [InlineData(86400, "0:00", "0 : 00 : 00", "0:00:00", "1d 00h 00m")]
    public void Seconds_read_in_four_forms(long seconds, string brief, string spaced, string tight, string lettered)
    {
        Assert.Equal(brief, TimeHelper.ConverSecondtoDate(seconds));
        Assert.Equal(spaced, TimeHelper.ConverSecondtoDateSpace(seconds));
        Assert.Equal(tight, TimeHelper.ConverSecondtoDate2(seconds));
        Assert.Equal(lettered, TimeHelper.ConverSecondtoDate4(seconds));
    }
}
