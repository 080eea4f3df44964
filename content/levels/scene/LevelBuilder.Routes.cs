using CreepPath = DIRida.Path;

namespace Keep.Content;

// The lines that creeps walk.
public sealed partial class LevelBuilder
{
    /// <summary>How far from the road's middle a creep may walk.</summary>
    private const float Straying = 0.45f;

    private const float CornerRadius = 0.9f;

    private SceneObject Routes()
    {
        Dictionary<Road, CreepPath> paths = level.Roads.ToDictionary(road => road, PathAlong);
        foreach ((Road road, CreepPath path) in paths)
            path.nextPath = [.. level.After(road).Select(next => paths[next])];

        // An indicator follows the shortest way, so each longer branch of a fork needs one of its own.
        IEnumerable<Road> shown = level
            .Roads.Where(road => level.Gates.Exists(gate => gate.At == road.Start))
            .Union(level.Roads.SelectMany(road => level.After(road).OrderBy(WayToCastle).Skip(1)));
        return new SceneObject("Routes")
            .With([.. paths.Values.Select(path => path.SceneObject)])
            .With([.. shown.Select(road => GroundArrows.Route(paths[road]))]);
    }

    private float WayToCastle(Road road) => road.Length + level.After(road).Select(WayToCastle).DefaultIfEmpty().Min();

    private CreepPath PathAlong(Road road)
    {
        CreepPath path = new SceneObject("Path").Add(new CreepPath { dynamicOffset = Straying });
        foreach (Vector2 point in Rounded(road.Points))
            path.SceneObject.With(new SceneObject("Waypoint").Placed(level.ToWorld(point)));
        path.FillWP();
        return path;
    }

    private static IEnumerable<Vector2> Rounded(Vector2[] points)
    {
        yield return points[0];
        for (int i = 1; i < points.Length - 1; i++)
        {
            Vector2 back = Toward(points[i - 1] - points[i]);
            Vector2 ahead = Toward(points[i + 1] - points[i]);
            yield return points[i] + back;
            yield return points[i] + (back + ahead) * (1 - Maths.Cos(45));
            yield return points[i] + ahead;
        }
        yield return points[^1];

        // Short of a leg's middle, so that two bends never meet.
        static Vector2 Toward(Vector2 leg) => leg.Normalized() * MathF.Min(CornerRadius, 0.45f * leg.Length());
    }
}
