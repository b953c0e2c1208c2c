namespace SixthSlice.Engine.Modelling;

/// <summary>Makes the point lists that lathes, sweeps and tubes follow.</summary>
public static class Profile
{
    /// <summary>Points on a circle, both ends included; 0 degrees points outward and 90 up.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        Sample(steps, share =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, share) / 180);
            return center + new Vector2(cos, sin) * radius;
        });

    /// <summary>The values of a curve at even steps from 0 to 1, both ends included.</summary>
    public static T[] Sample<T>(int steps, Func<float, T> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => curve(step / (float)steps))];
}
