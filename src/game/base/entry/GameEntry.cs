/*
 * Gives the game's code static access to the framework's components, so that callers need no
 * reference to a scene object. OnStart, in the other part of the class, calls FindComponents
 * before anything else there, and that fills the properties through Get. Code that runs earlier
 * reads null from them, whatever their types say.
 */
namespace DIRida;

/// <summary>Where the game finds the framework's components. Each is null until this component, beside them, has started.</summary>
public sealed partial class GameEntry : Component
{
    /// <summary>
    /// The null! only quiets the compiler, so it gives no warning when a property is read too early
    /// or its component is absent. The private setters keep assignment inside this class.
    /// </summary>
    public static BaseComponent Base { get; private set; } = null!;
    public static ConfigComponent Config { get; private set; } = null!;
    public static DataNodeComponent DataNode { get; private set; } = null!;
    public static DataTableComponent DataTable { get; private set; } = null!;
    public static DebuggerComponent Debugger { get; private set; } = null!;
    public static DownloadComponent Download { get; private set; } = null!;
    public static EntityComponent Entity { get; private set; } = null!;
    public static EventComponent Event { get; private set; } = null!;
    public static FsmComponent Fsm { get; private set; } = null!;
    public static LocalizationComponent Localization { get; private set; } = null!;
    public static NetworkComponent Network { get; private set; } = null!;
    public static ObjectPoolComponent ObjectPool { get; private set; } = null!;
    public static ProcedureComponent Procedure { get; private set; } = null!;
    public static ResourceComponent Resource { get; private set; } = null!;
    public static SceneComponent Scene { get; private set; } = null!;
    /// <summary>
    /// The component, not to be confused with Constant.Setting, which holds keys.
    /// </summary>
    public static SettingComponent Setting { get; private set; } = null!;
    public static SoundComponent Sound { get; private set; } = null!;
    public static UIComponent UI { get; private set; } = null!;
    public static WebRequestComponent WebRequest { get; private set; } = null!;
    public static FileSystemComponent FileSystem { get; private set; } = null!;
    public static BuiltinDataComponent BuiltinData { get; private set; } = null!;

    // What the scene lacks stays null, so a small scene needs only the services that it uses.
    private void FindComponents()
    {
        // The ! checks nothing: a missing component shows up only where its property is first
        // used. A new service needs both a property above and a line here, or it stays null.
        Base = Get<BaseComponent>()!;
        Config = Get<ConfigComponent>()!;
        DataNode = Get<DataNodeComponent>()!;
        DataTable = Get<DataTableComponent>()!;
        Debugger = Get<DebuggerComponent>()!;
        Download = Get<DownloadComponent>()!;
        Entity = Get<EntityComponent>()!;
        Event = Get<EventComponent>()!;
        Fsm = Get<FsmComponent>()!;
        Localization = Get<LocalizationComponent>()!;
        Network = Get<NetworkComponent>()!;
        ObjectPool = Get<ObjectPoolComponent>()!;
        Procedure = Get<ProcedureComponent>()!;
        Resource = Get<ResourceComponent>()!;
        Scene = Get<SceneComponent>()!;
        Setting = Get<SettingComponent>()!;
        Sound = Get<SoundComponent>()!;
        UI = Get<UIComponent>()!;
        WebRequest = Get<WebRequestComponent>()!;
        FileSystem = Get<FileSystemComponent>()!;
        BuiltinData = Get<BuiltinDataComponent>()!;
    }
}
