/*
 * Copies components one for one, with no change of axes or scale, so a pose set from a node
 * compares equal when read back.
 */
using Jitter2.LinearMath;

namespace SixthSlice.Engine.Spatial.Dynamics;

/// <summary>Between the engine's vectors and those of the solver.</summary>
internal static class JitterMath
{
    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToEngine(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToEngine(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);
}
