namespace SixthSlice.Engine.Sound.Synthesis;

/// <summary>The sound of a room: eight echoes that feed each other and grow duller as they fade.</summary>
/// <param name="Seconds">How long the room takes to fall by 60 dB.</param>
/// <param name="Level">How loud the room is beside the direct sound.</param>
public sealed record Reverb(float Seconds, float Level)
{
    private const float Brightness = 0.55f;

    // What lies under about 250 Hz stays out of the room, where it would turn the bass to mud.
    private const float BassCut = 0.035f;

    // An inaudible offset keeps the fading echoes out of the denormal range, where arithmetic is many times slower.
    private const float Floor = 1e-12f;

    // Prime lengths, so that no two echoes ever line up into a tone.
    private static readonly int[] Delays = [709, 887, 1087, 1319, 1583, 1861, 2179, 2521];
    private static readonly float[] InputSigns = [1, -1, -1, 1, 1, 1, -1, -1];

    /// <summary>Adds the room to a wave, in place.</summary>
    internal void Apply(Wave wave)
    {
        var lines = Array.ConvertAll(Delays, delay => new DelayLine(delay, Seconds));
        var bass = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            var direct = (wave.Left[i] + wave.Right[i]) / 2 + Floor;
            bass += (direct - bass) * BassCut;
            var input = direct - bass + Floor;
            var (left, right) = (0f, 0f);
            for (var line = 0; line < lines.Length; line += 2)
            {
                left += lines[line].Output;
                right += lines[line + 1].Output;
            }

            // Taking twice the mean from every line mixes them all without gaining or losing energy.
            var shared = (left + right) * 2 / lines.Length;
            for (var line = 0; line < lines.Length; line++)
                lines[line].Feed(input * InputSigns[line] + lines[line].Output - shared);

            wave.Left[i] += left * Level / 2;
            wave.Right[i] += right * Level / 2;
        }
    }

    private sealed class DelayLine(int length, float fadeSeconds)
    {
        private readonly float[] _samples = new float[length];
        private readonly float _gain = MathF.Pow(0.001f, length / (fadeSeconds * Wave.SampleRate));
        private int _position;

        public float Output { get; private set; }

        public void Feed(float sample)
        {
            Output += (_samples[_position] * _gain - Output) * Brightness;
            _samples[_position] = sample;
            _position = _position + 1 == _samples.Length ? 0 : _position + 1;
        }
    }
}
