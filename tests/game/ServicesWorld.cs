namespace DIRida.Tests;

/// <summary>
/// A world with the framework's services behind <see cref="GameEntry"/>, in the built-in load mode and without any
/// content. Its tests must be isolated: the entry, the asset table and the creators are static.
/// </summary>
public abstract class ServicesWorld : TestWorld, IAssetTableProvider
{
    private const string Folder = "Assets/Test";

    private readonly Dictionary<int, AssetInfo> m_Assets = [];

    protected ServicesWorld()
    {
        var canvas = Canvas.ForScreen();
        foreach ((int place, string name) in UIGroups.BackToFront.Index())
            canvas.SceneObject.With(
                new SceneObject(name, new CanvasRect()).With(new CGuiGroupHelper { Depth = place + 1 })
            );
        Scenes.Load(
            "Launch",
            new SceneObject("Framework")
                .With(
                    new BaseComponent { ResourceMode = ResourceLoadMode.Resource },
                    new ResourceComponent(),
                    new BuiltinResourceComponent(),
                    new EventComponent(),
                    new DataTableComponent(),
                    new EntityComponent(),
                    new ObjectPoolComponent(),
                    new SceneComponent(),
                    new SettingComponent(),
                    new SoundComponent { Groups = [new("Music"), new("Sound"), new("UISound")] },
                    new UIComponent(),
                    new GameEntry()
                )
                .With(
                    canvas.Transform.Root.SceneObject,
                    new SceneObject(ChildUICreator.GroupName).With(new EntityGroup()),
                    new SceneObject(EffectCreator.GroupName).With(new EntityGroup())
                )
        );
        AssetTable.RegisterProvider(this);
        Frames();
    }

    AssetInfo? IAssetTableProvider.AssetInfoByAssetID(int assetID) => m_Assets.GetValueOrDefault(assetID);

    int IAssetTableProvider.CountOfAssetInfo() => m_Assets.Count;

    void IAssetTableProvider.Reload() { }

    /// <summary>Puts an asset into the library and the asset table, and returns its name.</summary>
    protected string Asset(int id, Func<object> build)
    {
        m_Assets[id] = new AssetInfo(id, "", $"Asset#{id}", "", Folder, AssetExtension.asset);
        World.Assets.Register(m_Assets[id].ResourcePath, build);
        return m_Assets[id].ProjectPath;
    }
}
