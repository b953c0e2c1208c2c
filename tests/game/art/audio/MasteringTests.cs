/*
 * Synthesises the sound effects and both themes and measures the waves: peak level, silence at the
 * ends, and smoothness where a theme loops.
 */
namespace SixthSlice.Tests.Art;

public sealed class MasteringTests
{
    private const float Inaudible = 0.001f;

    [Fact]
    public void Every_effect_is_audible_has_headroom_and_starts_and_ends_in_silence()
    {
        Assert.All(Sounds.Effects, effect =>
        {
            var wave = effect.Synthesise();

            // These bounds are peaks of about 0.25 and 0.71.
            Assert.InRange(Decibels(wave.Peak), -12, -3);
            Assert.All([wave.Left[0], wave.Right[0], wave.Left[^1], wave.Right[^1]], edge => Assert.Equal(0, edge, Inaudible));
            Assert.Equal(0, wave.Left.Average(), Inaudible);
        });
    }

    [Fact]
    public void Both_themes_are_long_quiet_and_loop_without_a_click_or_a_gap()
    {
        Assert.All([MainTheme.Clip, HalloweenTheme.Clip], theme =>
        {
            var wave = theme.Synthesise();
            var moment = Wave.Samples(0.05);
            // The last moment is set before the first, as a loop plays them, so index moment is
            // the theme's first sample.
            float[] seam = [.. wave.Left[^moment..], .. wave.Left[..moment]];
            // The second difference is 0 on a straight line and large at a jump: 0, 0, 0.1 gives
            // 0.1.
            var bends = Enumerable.Range(1, seam.Length - 2).Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]));

            Assert.True(wave.Length >= Wave.Samples(45));
            Assert.InRange(Decibels(wave.Peak), -24, -15);
            // Entry k is centred on sample k + 1, so these four are centred on moment - 2 to
            // moment + 1, around the join.
            Assert.InRange(bends.Skip(moment - 3).Take(4).Max(), 0, Inaudible / 5);
            // Without this, a theme that simply fades to silence would pass the check on the join.
            Assert.True(seam[..moment].Max() > Inaudible, "The last bar still rings when the first one starts.");
        });
    }

    /// <summary>
    /// A level of 0 gives negative infinity, so a silent wave fails the ranges above.
    /// </summary>
    private static float Decibels(float level) => 20 * MathF.Log10(level);
}
