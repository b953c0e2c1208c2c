namespace SixthSlice.Engine.Motion;

public readonly partial struct TweenTarget
{
    /// <summary>Turns to local Euler angles, each by the shortest way.</summary>
    public Tween Rotate(Vector3 to, float seconds)
    {
        var node = _node;
        return Run(seconds, () => node.LocalEuler, (from, t) => node.LocalEuler = from + Shortest(from, to) * t);
    }

    /// <summary>Turns to local Euler angles the full way, beyond 360 degrees if they say so.</summary>
    public Tween RotateFully(Vector3 to, float seconds)
    {
        var node = _node;
        return Vector(() => node.LocalEuler, angles => node.LocalEuler = angles, to, seconds);
    }

    /// <summary>Turns about the object's own axes by some degrees.</summary>
    public Tween RotateBy(Vector3 degrees, float seconds)
    {
        var node = _node;
        return Run(seconds, () => node.LocalRotation, (from, t) => node.LocalRotation = from * Angles.FromEuler(degrees * t));
    }

    /// <summary>Turns to a local rotation by the shortest arc.</summary>
    public Tween Rotate(Quaternion to, float seconds)
    {
        var node = _node;
        return Run(seconds, () => node.LocalRotation, (from, t) => node.LocalRotation = Quaternion.Slerp(from, to, t));
    }

    /// <summary>Turns about z to an angle by the shortest way.</summary>
    public Tween Turn(float to, float seconds) => Rotate(new Vector3(0, 0, to), seconds);

    private static Vector3 Shortest(Vector3 from, Vector3 to) =>
        new(Angles.Delta(from.X, to.X), Angles.Delta(from.Y, to.Y), Angles.Delta(from.Z, to.Z));
}
