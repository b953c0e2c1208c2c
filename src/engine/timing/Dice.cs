namespace SixthSlice.Engine.Timing;

/// <summary>The game's one source of chance: the same seed gives the same game.</summary>
public static class Dice
{
    private static Random _random = new();

    /// <summary>A float from 0 to 1.</summary>
    public static float Value => _random.NextSingle();

    /// <summary>Starts the sequence that belongs to a seed.</summary>
    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>A float between two bounds.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>True in <paramref name="percent"/> of a hundred draws.</summary>
    public static bool Chance(int percent) => Range(0, 100) < percent;

    /// <summary>One of the items.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Shuffles a list in place.</summary>
    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    /// <summary>A point on the unit sphere.</summary>
    public static Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * cos, height, radius * sin);
    }

    /// <summary>A point inside the unit sphere.</summary>
    public static Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);

    /// <summary>A point inside the unit circle.</summary>
    public static Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
