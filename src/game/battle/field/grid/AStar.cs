namespace DIRida;

/// <summary>Finds routes across build platforms; as a component it holds the level's options for that.</summary>
public sealed partial class AStar : Component
{
    // Distances in cells that tell a straight step and a diagonal one from anything longer.
    private const float StraightStep = 1.1f;
    private const float DiagonalStep = 1.5f;

    /// <summary>Half the width of a creep or an obstacle probe, in cells.</summary>
    private const float Clearance = 0.45f;

    private static AStar? instance;

    /// <summary>Flying creeps cross platforms in a straight line.</summary>
    public bool flyingBypass;
    public bool diagonalNeighbour;
    public _Smoothing pSmoothing;

    /// <summary>What is done to a route: nothing, its corners cut, or shortcuts along every line of sight.</summary>
    public enum _Smoothing
    {
        None,
        Diagonal,
        Free,
    }

    private static _Smoothing Smoothing => instance.IfAlive()?.pSmoothing ?? _Smoothing.None;

    public static bool EnableFlyingBypass() => instance.IfAlive()?.flyingBypass ?? true;

    public static bool EnableDiagonal() => instance.IfAlive()?.diagonalNeighbour ?? false;

    public static bool EnableSmoothing() => Smoothing != _Smoothing.None;

    public static bool EnableDiagonalSmoothing() => Smoothing == _Smoothing.Diagonal;

    public static bool EnableFreeSmoothing() => Smoothing == _Smoothing.Free;

    /// <summary>Finds the level's options, or gives it some with everything off.</summary>
    public static void Init() =>
        instance = instance.IfAlive() ?? Scenes.Find<AStar>() ?? new SceneObject("AStar").Spawn().Add<AStar>();

    protected override void OnCreate() => instance = instance.IfAlive() ?? this;
}
