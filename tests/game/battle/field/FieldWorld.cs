namespace DIRida.Tests;

/// <summary>A bare world with a tower manager, in which tests lay out platforms, paths and towers that do nothing.</summary>
public abstract class FieldWorld : TestWorld
{
    protected FieldWorld() => Place(Vector3.Zero, new TowerManager());

    protected static T Place<T>(Vector3 position, T component)
        where T : Component
    {
        var placed = new SceneObject(typeof(T).Name).With(component);
        placed.Transform.Position = position;
        placed.Spawn();
        return component;
    }

    protected static Vector3 At(float x, float z) => new(x, 0, z);

    protected static Transform Point(float x, float z)
    {
        Transform point = new SceneObject("Point").Spawn().Transform;
        point.Position = At(x, z);
        return point;
    }

    protected static Path Road(params Transform[] waypoints) =>
        Place(Vector3.Zero, new Path { waypointTList = [.. waypoints] });

    /// <summary>A platform whose first node lies at (x, z), so that its nodes have whole coordinates.</summary>
    protected static BuildPlatform Platform(int columns, int rows, float x = 0, float z = 0)
    {
        BuildPlatform platform = Place(At(x + (columns - 1) / 2f, z + (rows - 1) / 2f), new BuildPlatform());
        platform.SceneObject.Add(new BoxCollider { Size = new Vector3(1, 1, 0.1f) });
        platform.Transform.LocalScale = new Vector3(columns, rows, 1);
        TowerManager.FormatPlatform(platform);
        return platform;
    }

    protected static UnitTower Tower(BuildPlatform platform, int node, bool isMine = false)
    {
        UnitTower tower = Place(platform.GetNode(node).pos, new UnitTower { Enabled = false, isMine = isMine });
        TowerManager.AddTower(tower, platform, node);
        return tower;
    }

    /// <summary>Points as "x,z x,z …".</summary>
    protected static string Written(IEnumerable<Vector3> route) =>
        string.Join(' ', route.Select(point => $"{MathF.Round(point.X, 1) + 0},{MathF.Round(point.Z, 1) + 0}"));
}
