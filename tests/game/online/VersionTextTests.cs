/*
 * Checks the sign of VersionText.Compare: 1.10.0 outranks 1.9.0 because parts compare as numbers,
 * and 1.2 equals 1.2.0.
 */
namespace SixthSlice.Tests.Online;

public sealed class VersionTextTests
{
    [Theory]
    [InlineData("1.2.0", "1.10.0", -1)]
    [InlineData("1.10.0", "1.9.0", 1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("2.0.1", "2.0.0", 1)]
    [InlineData("1.0.0-beta", "1.0.0-rc", -1)]
    [InlineData("", "0.0.1", -1)]
    public void Versions_compare_by_their_numbers(string left, string right, int order) =>
        Assert.Equal(order, Math.Sign(VersionText.Compare(left, right)));
}
