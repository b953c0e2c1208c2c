namespace SixthSlice.Engine.Motion;

/// <summary>A smooth curve through keys that never overshoots them; flat before the first key and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>A curve from (0, 0) to (1, 1) that follows an easing.</summary>
    public static Curve From(Ease ease)
    {
        const float samples = 32;
        return new Curve([.. Enumerable.Range(0, (int)samples + 1).Select(i => (i / samples, ease.Apply(i / samples)))]);
    }

    /// <summary>The value at a time.</summary>
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= Length)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = (1 - t) * Tangent(next - 1) - t * Tangent(next);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * bend;
    }

    private float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
