/*
 * Builds the scene that holds the game's services and registers it under one name, by which Scene
 * loads it again. Register hands the catalog a function that calls Build, and Build assembles two
 * roots: the "Game" object with its components and children, and the SDK's own root. The
 * procedures pass from Register through Build to the procedure component, so the list in Register
 * sets which ones it gets.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The scene that a run starts in and never unloads: the framework's services, the canvas and its groups.</summary>
public sealed class LaunchScene : IContentSource
{
    private const string Name = "Launch";

    /// <summary>
    /// The path is derived from the same name that Register uses, so loading and registering stay
    /// in step.
    /// </summary>
    public static SceneAsset Scene() =>
        AssetLibrary.Current.Load<SceneAsset>(AssetNames.ResourcePath(AssetUtility.GetSceneAsset(Name)))!;

    public void Register(Catalog catalog)
    {
        // Passed as a function, so that the objects and procedures are created when the scene is
        // built and not during registration.
        catalog.Scene(
            Name,
            () =>
                Build(
                    new ProcedureLaunch(),
                    new ProcedurePreload(),
                    new ProcedureSelectLevelMap(),
                    new ProcedureChangeScene(),
                    new ProcedureGame(),
                    new ProcedureUnloadScene()
                )
        );
        catalog.Add(TextSettingsHelper.SettingsAsset, InlineSprites.Settings);
    }

    /// <summary>
    /// The procedures are a parameter, so a caller can build the same scene around another set.
    /// </summary>
    internal static SceneObject[] Build(params Procedure[] procedures) =>
        [Services(procedures).With(Background(), Interface(), Entities(), Cache()), SdkContent.Root()];

    // Frame hooks run in this order: what the loaders announce is heard, and acted on, within the same frame.
    private static SceneObject Services(Procedure[] procedures) =>
        new SceneObject("Game").With(
            new BaseComponent { ResourceMode = ResourceLoadMode.Resource },
            new BuiltinResourceComponent(),
            new ResourceComponent(),
            new GameEntry(),
            new EventComponent(),
            new FsmComponent(),
            new ProcedureComponent { Procedures = procedures },
            new ConfigComponent { ReaderType = typeof(CsvConfigHelper) },
            new LocalizationComponent { ReaderType = typeof(CsvLocalizationHelper) },
            new DataTableComponent(),
            new DataNodeComponent(),
            new SettingComponent(),
            new SceneComponent(),
            new ObjectPoolComponent(),
            new UIComponent(),
            new EntityComponent(),
            new SoundComponent
            {
                Groups =
                [
                    new(SoundExtension.MusicGroup),
                    new(SoundExtension.SoundGroup),
                    new(SoundExtension.UISoundGroup),
                ],
            },
            new FileSystemComponent(),
            new NetworkComponent(),
            new WebRequestComponent(),
            new DownloadComponent(),
            new DebuggerComponent(),
            BuiltinData.Build()
        );

    /// <summary>Behind every level's camera, so that the window never shows a void.</summary>
    private static SceneObject Background() =>
        new SceneObject("Background").With(
            new Camera
            {
                Orthographic = true,
                Order = -100,
                Sees = LayerMask.None,
                Background = Palette.Night,
            }
        );

    /// <summary>
    /// The cover sits on the main canvas at depth 0, under the groups, whose depths start at 1. The
    /// order of BackToFront decides what covers what: its first group gets depth 1, its second
    /// depth 2.
    /// </summary>
    private static SceneObject Interface()
    {
        Canvas canvas = Canvas.ForScreen();
        // Adds the FX layer to those the camera already sees; a plain assignment would drop the
        // others.
        canvas.Camera!.Sees |= LayerMask.Of(Constant.Layer.FXLayerId);
        canvas.SceneObject.With(Node(LaunchPage.Cover, new Image { Color = Palette.Night }).Stretch());

        // Depth 0 is the main canvas's own.
        foreach ((int place, string name) in UIGroups.BackToFront.Index())
            canvas.SceneObject.With(Node(name, new CGuiGroupHelper { Depth = place + 1 }));
        // The root is returned instead of the canvas, so that whatever stands above the canvas
        // comes along.
        return canvas.Transform.Root.SceneObject;
    }

    private static SceneObject Cache() => new SceneObject("Cache").With(new CacheManager());

    private static SceneObject Entities() =>
        new SceneObject("Entities").With(
            new SceneObject(ChildUICreator.GroupName).With(new EntityGroup { Capacity = 256 }),
            new SceneObject(EffectCreator.GroupName).With(new EntityGroup())
        );
}
