/*
 * Casts a camera ray through a screen point and turns the outcome into a SelectInfo: a platform
 * node, or a bare terrain point while a tower is dragged in free-form mode. A failed search also
 * gives a record, holding the reason and, where terrain was hit, the point. The layer masks are
 * built on the first search and shared by later ones. Sample towers are shown from such a record
 * and stay active until hidden.
 */
namespace DIRida;

// Finding the place to build under a point of the screen, and showing a sample tower there.
public sealed partial class TowerManager
{
    private const string NoPlatform = "No platform has been found";

    private static bool initMask;
    private static LayerMask mask;
    private static LayerMask maskPlatform;
    private static LayerMask maskTerrain;
    /// <summary>
    /// Each drag brings a new ID, so its first search over a platform makes a fresh record even on
    /// the node where the last drag ended.
    /// </summary>
    private static int lastSelectID = -1;

    private int activeSampleTowerIdx = -1;

    public static void InitMask()
    {
        if (initMask)
            return;
        initMask = true;
        maskPlatform = LayerMask.Of(Orlo.GetLayerPlatform());
        maskTerrain = LayerMask.Of(Orlo.GetLayerTerrain());
        mask = maskPlatform | maskTerrain;
    }

    /// <param name="ID">Positive for a caller that asks often: the drag's record is kept while its node is.</param>
    /// <param name="towerSize">The radius to keep clear in free-form mode.</param>
    public static SelectInfo GetSelectInfo(Vector3 pointer, int ID = -1, float towerSize = 1)
    {
        InitMask();
        Ray ray = CameraControl.GetMainCam().ScreenRay(pointer.XY);
        if (UseFreeFormMode() && GetDragNDropTower() is { } dragged)
            return FreePoint(ray, dragged, towerSize);

        if (!Physics.CastRay(ray, RaycastForTerrain() ? mask : maskPlatform, out RayHit hit))
            return new SelectInfo(NoPlatform);
        if (hit.Collider.SceneObject.Layer != Orlo.GetLayerPlatform())
            return new SelectInfo(NoPlatform, hit.Point);
        if (hit.Collider.Get<BuildPlatform>() is not { } platform)
            return new SelectInfo(NoPlatform);

        int nodeID = platform.GetNearestNode(platform.GetTilePos(hit.Point, GetGridSize())).ID;
        // The kept record is not evaluated again, which is why a drop builds a new one for its
        // node. The default ID of -1 never gets here.
        if (ID > 0 && ID == lastSelectID && sInfo?.platform == platform && sInfo.nodeID == nodeID)
            return sInfo;
        if (ID > 0)
            lastSelectID = ID;
        return new SelectInfo(platform, nodeID);
    }

    /// <summary>
    /// Needs a type that has a sample. Hide the current sample before showing another type, as only
    /// the latest index is remembered.
    /// </summary>
    public static void ShowSampleTower(int prefabID, SelectInfo info)
    {
        TowerManager manager = Current;
        manager.activeSampleTowerIdx = manager.sampleList.FindIndex(tower => tower.prefabID == prefabID);
        UnitTower sample = manager.sampleList[manager.activeSampleTowerIdx];
        sample.Transform.Rotation = info.GetRot();
        sample.Transform.Position = info.GetPos();
        sample.SceneObject.Active = true;
        SelectControl.SelectUnit(sample);
    }

    public static void HideSampleTower()
    {
        SelectControl.ClearUnit();
        if (GetInstance() is { activeSampleTowerIdx: >= 0 } manager)
            manager.sampleList[manager.activeSampleTowerIdx].SceneObject.Active = false;
    }

    private static SelectInfo FreePoint(Ray ray, UnitTower dragged, float radius)
    {
        if (!Physics.CastRay(ray, maskTerrain, out RayHit hit))
            return new SelectInfo("No valid build-point has been found");

        // The dragged tower may already hang at this point, so a single hit on its own object
        // still counts as clear; any second collider blocks.
        List<Collider> near = Physics.FindInSphere(hit.Point, radius, ~maskTerrain, []);
        bool clear = near is [] || (near is [var only] && only.SceneObject == dragged.SceneObject);
        return clear ? new SelectInfo(hit.Point) : new SelectInfo("Invalid build-point!", hit.Point);
    }
}
