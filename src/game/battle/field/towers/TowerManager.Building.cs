namespace DIRida;

public sealed partial class TowerManager
{
    /// <summary>Builds on a slot, which has collected the coins already.</summary>
    public static UnitTower BuildTower(UnitTower template, TowerPlatform slot)
    {
        UnitTower tower = template.Instantiate(
            slot.Transform.Position,
            BuildPlatform.Upright(slot.GetRot()),
            slot.Transform
        );
        AddTower(tower);
        return tower;
    }

    /// <summary>Builds on a node of a platform. An upgrade in place leaves the creeps' routes as they are.</summary>
    public static void BuildTower(
        UnitTower template,
        BuildPlatform platform,
        int nodeID,
        bool useRsc = true,
        bool isUpgrade = false,
        int typeID = -1
    )
    {
        if (useRsc)
        {
            List<float> cost = template.GetCost(-1);
            if (!RscManager.HasSufficientRsc(cost))
            {
                Log.Info("Insufficient resources");
                return;
            }
            RscManager.SpendRsc(cost);
        }

        UnitTower tower = template.Instantiate(platform.GetNode(nodeID).pos, BuildPlatform.Upright(platform.GetRot()));
        if (UseFreeFormMode())
            platform.Transform.SetParent(tower.Transform, keepWorldPose: true);
        if (typeID >= 0)
            tower.SetTypeID(typeID);
        AddTower(tower, platform, nodeID, updatePath: !isUpgrade);
    }

    /// <summary>Registers a tower that the scene placed: on the node under it, or else on a platform of its own.</summary>
    public static void PreBuildTower(UnitTower tower)
    {
        float cell = GetGridSize();
        Vector3 position = tower.GetPos();
        if (
            Physics.FindInSphere(position, cell, LayerMask.Of(Orlo.GetLayerPlatform()), []) is [var first, ..]
            && first.Get<BuildPlatform>() is { } platform
            && platform.GetNearestNode(position) is var node
            && Vector3.Distance(node.pos, position) < cell
        )
        {
            AddTower(tower, platform, node.ID);
            tower.Transform.Position = node.pos;
        }
        else
            AddTower(tower, CreatePlatformForTower(tower, cell), 0);
    }

    /// <summary>A platform of one node that belongs to a tower standing freely.</summary>
    public static BuildPlatform CreatePlatformForTower(UnitTower tower, float size)
    {
        // Switched off, so that it never starts and formats itself.
        var platform = new BuildPlatform { Enabled = false };
        new SceneObject("platform") { Layer = Orlo.GetLayerPlatform() }
            .With(new SphereCollider { Radius = size / 2 }, platform)
            .Spawn(tower.Transform);
        platform.Transform.Euler = new Vector3(90, 0, 0);
        platform.SingleNodePlatform();
        return platform;
    }

    /// <summary>Upgrades the towers of a template one by one, for as long as the first one's price can be paid.</summary>
    public static void UpgradeAllTowerOfType(int prefabID)
    {
        List<UnitTower> towers = GetAllTowerOfType1(prefabID);
        if (towers.Count == 0)
            return;
        List<float> price = towers[0].GetUpgradeCost(0);
        foreach (UnitTower tower in towers.TakeWhile(_ => RscManager.HasSufficientRsc(price)))
            tower.Upgrade(0);
    }
}
