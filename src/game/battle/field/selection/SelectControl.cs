/*
 * Keeps the selected unit in static state, while the markers are reached through the instance that
 * OnCreate stores. SelectNode moves a transform that OnStart caches, so it must not be called
 * before OnStart has run.
 */
namespace DIRida;

/// <summary>Keeps the selected unit, and marks the selected node of a platform.</summary>
public sealed class SelectControl : Component
{
    public RangeIndicator rIndicator = null!;
    public SceneObject nIndicator = null!;

    private Transform nIndicatorT = null!;

    public static Unit? selectedUnit { get; private set; }

    public static SelectControl instance { get; private set; } = null!;

    /// <summary>
    /// A unit that died while selected comes back as null here, though selectedUnit still holds it
    /// until the next SelectUnit or ClearUnit.
    /// </summary>
    public static Unit? GetSelectedUnit() => selectedUnit.IfAlive();

    public static void SelectUnit(Unit? unit) => selectedUnit = unit;

    public static void RefreshUnit() => SelectUnit(selectedUnit);

    public static void ClearUnit()
    {
        selectedUnit = null;
        // The static reference can outlast the component, so without a live instance only the
        // selection is cleared.
        instance.IfAlive()?.rIndicator.Hide();
    }

    public static void SelectNode(BuildPlatform platform, int nodeID)
    {
        instance.nIndicatorT.Position = platform.GetNode(nodeID).pos;
        instance.nIndicatorT.Rotation = platform.GetRot();
        instance.nIndicator.Active = true;
    }

    public static void ClearNode() => instance.IfAlive()?.nIndicator.Active = false;

    public static void ClearAll()
    {
        ClearUnit();
        ClearNode();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        nIndicatorT = nIndicator.Transform;
        nIndicatorT.LocalScale = new Vector3(TowerManager.GetGridSize());
        ClearAll();
    }
}
