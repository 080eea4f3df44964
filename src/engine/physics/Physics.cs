namespace Keep.Engine;

/// <summary>Queries against the running colliders, triggers included, as they stand at this very moment.</summary>
public static class Physics
{
    private const float Horizon = 1e6f;

    /// <summary>The nearest hit on some layers. A ray does not hit a collider that it starts inside.</summary>
    public static bool CastRay(Ray ray, LayerMask layers, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        maxDistance = MathF.Min(maxDistance, Horizon);
        using var near = new Snapshot<Collider>();
        Bounds swept = new Bounds(ray.Origin, ray.Origin).Including(ray.At(maxDistance));
        World.Current.Colliders.Gather(swept, layers, includeTriggers: true, near.Items);

        RayHit? nearest = null;
        foreach (Collider collider in near.Items)
        {
            float distance = collider.Shape.Entry(ray);
            if (distance <= maxDistance && (nearest is null || distance < nearest.Value.Distance))
                nearest = new RayHit(collider, ray.At(distance), distance);
        }
        hit = nearest.GetValueOrDefault();
        return nearest is not null;
    }

    /// <summary>The first hit on the way from one point to another.</summary>
    public static bool CastLine(Vector3 from, Vector3 to, LayerMask layers, out RayHit hit) =>
        CastRay(new Ray(from, to - from), layers, out hit, Vector3.Distance(from, to));

    /// <summary>Refills a list with the colliders that touch a sphere, in the order they were switched on.</summary>
    public static List<Collider> FindInSphere(Vector3 center, float radius, LayerMask layers, List<Collider> into)
    {
        into.Clear();
        var sphere = Shape.Sphere(center, radius);
        using var near = new Snapshot<Collider>();
        World.Current.Colliders.Gather(sphere.MeasureBounds(), layers, includeTriggers: true, near.Items);
        foreach (Collider collider in near.Items)
        {
            if (collider.Shape.Overlaps(sphere))
                into.Add(collider);
        }
        return into;
    }

    /// <summary>Whether any collider touches a sphere.</summary>
    public static bool AnyInSphere(Vector3 center, float radius, LayerMask layers)
    {
        using var found = new Snapshot<Collider>();
        return FindInSphere(center, radius, layers, found.Items).Count > 0;
    }
}
