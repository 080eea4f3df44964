namespace DIRida;

// The tower types that the player may build on platforms, each with a hidden copy to preview it.
public sealed partial class TowerManager
{
    /// <summary>The tower templates that are never buildable in this level.</summary>
    public List<int> unavailablePrefabIDList = [];

    [NotCopied]
    private readonly List<UnitTower> buildableList = [];

    [NotCopied]
    private readonly List<UnitTower> sampleList = [];

    public static List<UnitTower> GetBuildableList() => Current.buildableList;

    /// <summary>Makes a type buildable, in the place of another if that one is listed.</summary>
    public static void AddBuildable(int prefabID, int replacePID = -1)
    {
        if (GetInstance() is not { } manager)
            return;
        if (Tower_DB.GetPrefab(prefabID) is not { } template)
        {
            Log.Warning("Invalid prefabID?");
            return;
        }

        Log.Info($"{template.SceneObject.Name}   {prefabID}");
        UnitTower sample = CreateSample(template, parent: null);
        Log.Info($"{template.SceneObject.Name}   {sample.SceneObject.Name}");

        int index = replacePID < 0 ? -1 : manager.buildableList.FindIndex(tower => tower.prefabID == replacePID);
        if (index >= 0)
        {
            (manager.buildableList[index], manager.sampleList[index]) = (template, sample);
            Orlo.OnReplaceBuildable(index, template);
            return;
        }
        manager.buildableList.Add(template);
        manager.sampleList.Add(sample);
        Orlo.OnNewBuildable(template);
    }

    private static UnitTower CreateSample(UnitTower template, Transform? parent)
    {
        UnitTower sample = template.Instantiate(parent);
        sample.isPreview = true;
        sample.SceneObject.Active = false;
        return sample;
    }

    private void ListBuildables()
    {
        foreach (UnitTower template in Tower_DB.GetList(verify: true))
        {
            if (template.hideInInspector || unavailablePrefabIDList.Contains(template.prefabID))
                continue;
            UnitTower sample = CreateSample(template, Transform);
            sample.SceneObject.Layer = Orlo.GetLayerTerrain();
            buildableList.Add(template);
            sampleList.Add(sample);
        }
    }
}
