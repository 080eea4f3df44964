namespace Keep.Engine;

/// <summary>Where a ray first entered a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
