namespace SixthSlice.Tests.MiniGame;

public class MultiplierBarTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(103, 2)]
    [InlineData(104, 3)]
    [InlineData(207, 3)]
    [InlineData(208, 4)]
    [InlineData(400, 5)]
    [InlineData(457, 4)]
    [InlineData(558, 3)]
    [InlineData(660, 2)]
    [InlineData(740, 2)]
    public void The_middle_of_the_bar_pays_most(float place, int multiplier) =>
        Assert.Equal(multiplier, MultiplierBar.MultiplierAt(place));
}
