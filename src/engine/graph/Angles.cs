namespace SixthSlice.Engine.Graph;

/// <summary>Rotations in degrees. Euler angles turn about z first, then x, then y.</summary>
public static class Angles
{
    /// <summary>The rotation for three Euler angles.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The rotation for three Euler angles.</summary>
    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>A turn about an axis.</summary>
    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        const float straightUp = 0.99999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var radians = MathF.Abs(m.M32) < straightUp
            ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float Delta(float from, float to) => Wrap(to - from + 180) - 180;

    /// <summary>The angle from one direction to another; its sign tells which way it turns about <paramref name="axis"/>.</summary>
    public static float Signed(Vector3 from, Vector3 to, Vector3 axis)
    {
        var cross = Vector3.Cross(from, to);
        var angle = float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(from, to)));
        return Vector3.Dot(axis, cross) < 0 ? -angle : angle;
    }
}
