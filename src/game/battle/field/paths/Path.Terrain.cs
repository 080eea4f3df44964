namespace DIRida;

public sealed partial class Path
{
    private const float GroundProbeReach = 999;

    /// <summary>Adds waypoints on the ground between the authored ones when the level starts.</summary>
    public bool fitPathToTerrain;
    public float fitPath_stepSize = 0.25f;
    public float fitPath_heightOffset;

    // A platform takes its layer at creation, which may come after the paths are set up.
    private static bool IsPlatform(Transform waypoint) =>
        waypoint.SceneObject.Layer == Orlo.GetLayerPlatform() || waypoint.Get<BuildPlatform>() is not null;

    private void FitPathToTerrain()
    {
        List<Transform> fitted = [];
        AddWaypoint(waypointTList[0].Position);
        foreach ((Transform from, Transform to) in waypointTList.Zip(waypointTList.Skip(1)))
        {
            if (IsPlatform(from) || IsPlatform(to))
            {
                fitted.Add(to);
                continue;
            }

            // The steps are taken along the straight line, so that they do not drift with the ground.
            Vector3 point = from.Position;
            float remaining;
            do
            {
                remaining = Vector3.Distance(point, to.Position);
                point = point.Approach(to.Position, fitPath_stepSize);
                AddWaypoint(OnGround(point));
            } while (remaining > fitPath_stepSize);
        }

        foreach (Transform waypoint in fitted)
            waypoint.SetParent(Transform, keepWorldPose: true);
        waypointTList = fitted;

        void AddWaypoint(Vector3 position)
        {
            Transform waypoint = new SceneObject($"wp{fitted.Count}").Spawn(Transform).Transform;
            waypoint.Position = position;
            fitted.Add(waypoint);
        }
    }

    private Vector3 OnGround(Vector3 point)
    {
        Vector3 reach = Vector3.Up * GroundProbeReach;
        return Physics.CastLine(point + reach, point - reach, LayerMask.All, out RayHit hit)
            ? hit.Point + Vector3.Up * fitPath_heightOffset
            : point;
    }
}
