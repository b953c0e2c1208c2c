namespace SixthSlice.Engine.Motion;

/// <summary>A string of offsets that swing from side to side, starting and ending at rest.</summary>
internal sealed class Shake
{
    // Shakes are only seen, so they draw from a stream of their own and leave the game's dice alone.
    private static readonly Random Chance = new(Seed: 6);

    private readonly Vector3[] _offsets;

    /// <summary>Makes <paramref name="vibrato"/> swings a second, each up to <paramref name="randomness"/> degrees off straight back.</summary>
    public Shake(float seconds, Vector3 strength, int vibrato, float randomness, bool fade)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        var heading = Between(0, 360);
        _offsets = new Vector3[swings + 2];
        for (var i = 0; i < swings; i++)
        {
            heading += 180 + Between(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            var depth = (i % 2 == 0 ? 1 : -1) * Between(0.5f, 1);
            var reach = fade ? 1 - (float)i / swings : 1;
            _offsets[i + 1] = new Vector3(cos, sin, depth) * strength * reach;
        }
    }

    public Vector3 At(float t)
    {
        var place = Math.Clamp(t, 0, 1) * (_offsets.Length - 1);
        var from = Math.Min((int)place, _offsets.Length - 2);
        return Vector3.Lerp(_offsets[from], _offsets[from + 1], Ease.InOutSine.Apply(place - from));
    }

    private static float Between(float min, float max) => float.Lerp(min, max, Chance.NextSingle());
}
