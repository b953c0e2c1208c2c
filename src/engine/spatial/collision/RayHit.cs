namespace SixthSlice.Engine.Spatial.Collision;

/// <summary>What a ray met, where in the world, and how far from its origin.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
