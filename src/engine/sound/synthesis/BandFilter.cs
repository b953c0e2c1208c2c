namespace SixthSlice.Engine.Sound.Synthesis;

/// <summary>A state-variable band-pass filter, which stays stable while its frequency moves.</summary>
internal sealed class BandFilter
{
    private float _band;
    private float _low;

    /// <summary>Filters one sample; the centre frequency passes at its full level.</summary>
    public float Next(float sample, float hertz, float focus)
    {
        var gain = MathF.Tan(MathF.PI * hertz / Wave.SampleRate);
        var band = (_band + gain * (sample - _low)) / (1 + gain * (gain + 1 / focus));
        _band = 2 * band - _band;
        _low += 2 * gain * band;
        return band / focus;
    }
}
