namespace SixthSlice.Engine.Spatial;

/// <summary>A half line through the world; its direction is one unit long.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The point at a distance from the origin.</summary>
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane through a point; null when it runs along it or away from it.</summary>
    public Vector3? HitPlane(Vector3 point, Vector3 normal)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
