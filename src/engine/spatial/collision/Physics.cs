namespace SixthSlice.Engine.Spatial.Collision;

/// <summary>Questions about the colliders of the world, always answered for where their nodes are right now.</summary>
public static class Physics
{
    private static readonly List<Collider> Colliders = [];

    /// <summary>The nearest collider of a layer along a ray, or null.</summary>
    public static RayHit? Raycast(Ray ray, string layer, float maxDistance = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (!IsInWorldOn(layer, collider) || collider.DistanceAlong(ray) is not { } distance || distance > maxDistance)
                continue;
            if (nearest is null || distance < nearest.Value.Distance)
                nearest = new RayHit(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    /// <summary>Fills a list with the colliders of a layer that touch an upright box, in the order they were enabled.</summary>
    public static void OverlapBox(Vector3 center, Vector3 halfExtents, string layer, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (IsInWorldOn(layer, collider) && collider.Overlaps(center, halfExtents))
                found.Add(collider);
        }
    }

    internal static void Add(Collider collider) => Colliders.Add(collider);

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    // A model in a dialog has its place in canvas units, which would put it somewhere in the middle of the world.
    private static bool IsInWorldOn(string layer, Collider collider) =>
        collider.Node.Layer == layer && collider.Node.GetInParents<Canvas>() is null;
}
