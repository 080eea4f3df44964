namespace Keep.Engine;

/// <summary>
/// One running simulation: its scenes, its clocks and the systems that serve them. There is one at a time, and the
/// engine's static fronts (<see cref="Time"/>, <see cref="Scheduler"/> and the rest) all speak to it.
/// </summary>
public sealed class World : IDisposable
{
    private bool m_Disposed;

    public World(WorldSetup setup)
    {
        Culture.Install();
        Current = this;
        App = new App(setup.DataFolder, Background);
        Clock = new FrameClock(setup.Clock);
        Random = new Random(setup.Seed);
        CosmeticRandom = new Random(setup.Seed + 1);
        Assets = setup.Assets;
        Preferences = setup.Preferences;
        Preferences.Background = Background;
        Web = new Web(setup.Network);
        Routines = new RoutineRunner(Clock);
        Drawing.Add(Canvases);
    }

    public static World Current { get; private set; } = null!;

    public App App { get; }

    public AssetLibrary Assets { get; }

    public Preferences Preferences { get; }

    public BackgroundWork Background { get; } = new();

    public Web Web { get; }

    public Input Input { get; } = new();

    public Screen Screen { get; } = new();

    public AudioMixer Audio { get; } = new();

    internal TextSettings TextSettings { get; set; } = new();

    internal FrameClock Clock { get; }

    internal Random Random { get; }

    /// <summary>For looks alone, so that an effect more or less never changes how a game goes.</summary>
    public Random CosmeticRandom { get; }

    internal SceneList Scenes { get; } = new();

    internal LoadQueue Loads { get; } = new();

    internal HookRunner Hooks { get; } = new();

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; } = new();

    internal ColliderSet Colliders { get; } = new();

    internal DrawSystem Drawing { get; } = new();

    internal CanvasSystem Canvases { get; } = new();

    internal CanvasPointer Pointer { get; } = new();

    /// <summary>Runs one frame, covering the time that the clock has advanced since the last.</summary>
    public void Frame()
    {
        Clock.BeginFrame(App.IsPaused);

        Input.BeginFrame();
        Pointer.Dispatch(Input.Events);

        Background.Deliver();
        Loads.Serve();
        Web.Frame();

        while (Clock.NextStep())
        {
            Hooks.Run(Hook.Step);
            Colliders.Contacts.Step();
            Routines.Resume(RoutinePhase.Step);
        }

        Hooks.Run(Hook.Frame);
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance(Clock);

        Hooks.Run(Hook.LateFrame);
        Routines.Resume(RoutinePhase.EndOfFrame);

        Scenes.FinishDestruction();

        Canvases.Update();

        Audio.Advance(Clock.UnscaledDelta, App.IsPaused);
    }

    /// <summary>Describes the frame just run for a renderer. A headless run never needs to ask.</summary>
    public DrawList Draw()
    {
        DrawList list = Drawing.Collect();
        list.Shade = Canvases.ShadeOfScreen();
        return list;
    }

    /// <summary>Ends the run: tells the game that it is quitting, takes every scene down and saves the preferences.</summary>
    public void Dispose()
    {
        if (m_Disposed)
            return;
        m_Disposed = true;
        Loads.Drain();
        App.NotifyQuitting();
        Scenes.UnloadAll();
        Preferences.Save();
        Web.Dispose();
    }
}
