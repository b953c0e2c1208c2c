/*
 * Pins the short form of gold amounts, from plain digits below 10,000 up to the ends of the long
 * range.
 */
namespace SixthSlice.Tests.Game.Screens.Wallet;

public class CurrencyHelperTests
{
    /// <summary>
    /// Digits are cut, not rounded: 9,999,999 gives 9.9M. A zero decimal is dropped, so 1,034,567
    /// gives 1M.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1_234, "1234")]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(123_456, "123K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_034_567, "1M")]
    [InlineData(1_234_567, "1.2M")]
    [InlineData(9_999_999, "9.9M")]
    [InlineData(123_456_789, "123M")]
    [InlineData(1_234_567_890, "1.2B")]
    [InlineData(long.MaxValue, "9.2P")]
    [InlineData(-5_000, "-5K")]
    [InlineData(-123_456, "0M")]
    [InlineData(long.MinValue, "-9P")]
    public void Amounts_shrink_to_a_letter_with_one_decimal_just_past_each_step(long gold, string shown) =>
        Assert.Equal(shown, CurrencyHelper.ConvertNumberToString(gold));
}
