namespace Keep.Framework.Tests;

/// <summary>A world with the framework's services on a launch scene, loading from a folder of its own and the library.</summary>
public abstract class FrameworkWorld : TestWorld
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("keep-").FullName;
    protected SceneObject Root { get; private set; } = null!;
    protected Canvas Canvas { get; private set; } = null!;
    protected EventComponent Events => Root.Require<EventComponent>();

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    protected T Launch<T>(T service, ResourceLoadMode mode = ResourceLoadMode.Editor)
        where T : Component
    {
        Canvas = Canvas.ForScreen();
        Canvas.SceneObject.With(new SceneObject("Dialogs", new CanvasRect()).With(new FormGroup { Depth = 3 }));
        Root = new SceneObject("Framework")
            .With(
                new BaseComponent { ResourceMode = mode, UseEditorResources = true },
                new ResourceComponent { ReadOnlyPath = Folder },
                new EventComponent(),
                new FsmComponent(),
                new ObjectPoolComponent(),
                new FileSystemComponent(),
                service
            )
            .With(
                Canvas.Transform.Root.SceneObject,
                new SceneObject("Bars").With(new EntityGroup { Capacity = 1, ExpirySeconds = 5 })
            );
        Scenes.Load("Launch", Root);
        Frames();
        return service;
    }

    /// <summary>Registers an asset and returns its name.</summary>
    protected string Asset(string file, Func<object> build)
    {
        World.Assets.Register(AssetNames.ResourcePath("Assets/" + file), build);
        return "Assets/" + file;
    }

    /// <summary>A list that collects the events of a kind from now on.</summary>
    protected List<T> Hear<T>()
        where T : GameEvent<T>
    {
        var heard = new List<T>();
        Events.Subscribe<T>((_, e) => heard.Add(e));
        return heard;
    }
}
