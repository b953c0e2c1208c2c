/*
 * Checks the wheel's angle arithmetic without a running game: `StepsTo` picks how many 45-degree
 * steps to turn and `SegmentAt` reads the segment at an angle, so adding the steps to the start
 * must lead back to the drawn id. A second class follows the colours of the rim lights through one
 * `LightAnimation`, whose calls build on each other's state.
 */
namespace SixthSlice.Tests.Game.Meta;

public class LuckyWheelTests
{
    /// <summary>
    /// At 90 the pointer still reads segment 2, so segment 3 takes 9 steps: 90 + 405 = 495, which
    /// is 135 on the wheel. At 91 it is already in 3 and a full turn of 8 does.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 9)]
    [InlineData(10, 1, 8)]
    [InlineData(359, 1, 9)]
    [InlineData(0, 8, 8)]
    [InlineData(100, 3, 8)]
    [InlineData(91, 3, 16 - 8)]
    [InlineData(90, 3, 9)]
    public void A_spin_turns_eight_to_fifteen_steps_to_its_segment(float start, int id, int steps) =>
        Assert.Equal(steps, PopupLuckyWheel.StepsTo(start, id));

    [Fact]
    public void Every_spin_lasts_six_to_eleven_and_a_quarter_seconds_and_stops_on_the_drawn_segment()
    {
        // Steps of 2.5 are exact in a float and land on the borders at 45, 90 and so on.
        for (var start = 0f; start < 360; start += 2.5f)
        {
            for (var id = 1; id <= 8; id++)
            {
                var steps = PopupLuckyWheel.StepsTo(start, id);
                Assert.InRange(steps * 0.75f, 6, 11.25f);
                Assert.Equal(id, PopupLuckyWheel.SegmentAt(start + 45 * steps));
            }
        }
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(45, 1)]
    [InlineData(45.5f, 2)]
    [InlineData(360, 8)]
    [InlineData(719, 8)]
    [InlineData(-10, 8)]
    public void The_pointer_reads_a_border_as_the_segment_before_it(float angle, int id) =>
        Assert.Equal(id, PopupLuckyWheel.SegmentAt(angle));
}

public class LightAnimationTests
{
    private static readonly Color Own = Color.Hex(0xFFD060);

    [Fact]
    public void The_rim_lights_chase_from_the_even_ones_flip_together_and_flash_from_dark()
    {
        var lights = Enumerable.Range(0, 4).Select(i => new Image { Color = i % 2 == 0 ? Own : Color.White }).ToArray();
        var anim = new LightAnimation(lights);

        anim.PlayIdle();
        Assert.Equal([Own, Color.Clear, Own, Color.Clear], lights.Select(light => light.Color));

        // Successive calls alternate between all white and all clear, so the order of these calls
        // matters.
        anim.PlayStop();
        Assert.True(anim.IsLight);
        Assert.All(lights, light => Assert.Equal(Color.White, light.Color));
        anim.PlayStop();
        Assert.All(lights, light => Assert.Equal(Color.Clear, light.Color));

        anim.PlayReward();
        Assert.All(lights, light => Assert.Equal(Color.Clear, light.Color));

        // The chase still knows each light's own colour after the flips.
        anim.PlayIdle();
        Assert.Equal([Own, Color.Clear, Own, Color.Clear], lights.Select(light => light.Color));
    }
}
