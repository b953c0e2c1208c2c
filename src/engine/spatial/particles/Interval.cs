namespace SixthSlice.Engine.Spatial.Particles;

/// <summary>The bounds that a random value is drawn between; written as one number or as a pair.</summary>
public readonly record struct Interval(float Min, float Max)
{
    /// <summary>Always the same value.</summary>
    public static implicit operator Interval(float value) => new(value, value);

    /// <summary>Any value between two bounds.</summary>
    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
