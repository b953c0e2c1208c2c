/*
 * Tests the sound synthesis by its samples: the pitch of rung and sung notes is measured by
 * counting cycles, and a mix is checked for wrapping around the end of its loop.
 */
namespace SixthSlice.Tests.Sound;

public sealed class SynthTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("G#5", 831)]
    public void A_second_of_a_note_has_as_many_cycles_as_its_pitch(string note, int hertz)
    {
        var rung = Synth.Ring(Pitch.Of(note), seconds: 1, attack: 0.002f, new Overtone(1, 1, Decay: 1));
        var sung = Synth.Sing(seconds: 1, Contours.Steady(Pitch.Of(note)), Contours.Steady(1), 1);

        // One cycle of slack covers the rounding of the expected pitch, such as 261.6 to 262, and
        // a crossing lost at either edge.
        Assert.InRange(Cycles(rung), hertz - 1, hertz + 1);
        Assert.InRange(Cycles(sung), hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_carries_on_at_its_start()
    {
        var note = Synth.Sing(seconds: 1, Contours.Steady(440), Contours.Steady(1), 1);

        // The note starts at 1.5 s of a 2 s loop, so its first half fills the end and its second
        // half must land at the start.
        var loop = new Mix().Add(note, at: 1.5f).ToLoop(seconds: 2, new Reverb(Seconds: 0.1f, Level: 0), peak: 0);

        var half = Wave.Samples(0.5);
        Assert.Equal(note, [.. loop.Left[^half..], .. loop.Left[..half]], (a, b) => Math.Abs(a - b) < 0.001f);
    }

    /// <summary>
    /// A cycle rises through zero once, so over one second the count of rising crossings is the
    /// frequency in hertz.
    /// </summary>
    private static int Cycles(float[] sound) => sound.Zip(sound.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
}
