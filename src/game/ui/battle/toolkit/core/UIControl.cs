/*
 * Holds a scene's options for building, aiming and overlays, answers for them through static
 * methods, and connects the level's events to the build bar, the ability bar and the game-over
 * screen. OnCreate publishes the instance that the static methods read. OnStart may still switch
 * the build mode, so its value is settled only after that. The event handlers are attached only
 * while the component is enabled.
 */
namespace DIRida;

/// <summary>The options of a scene's toolkit interface, and what the pointer does on the field.</summary>
public sealed partial class UIControl : Component
{
    public const float DefaultReferenceWidth = 1366;

    /// <summary>False on a menu that shows toolkit screens outside a level.</summary>
    public bool isGameScene = true;

    /// <summary>The first tap selects and explains, and the second confirms.</summary>
    public bool touchMode;
    public _BuildMode buildMode = _BuildMode.PointNBuild;
    public bool disableCameraDragOnDragNDrop = true;

    /// <summary>From the pointer to the dragged tower, in screen pixels.</summary>
    public Vector2 dragNDropOffset;
    public bool usePieMenuForBuild;
    public _TargetMode targetMode = _TargetMode.DragNDrop;
    public bool alwaysShowHPOverlay;
    public bool showTextOverlay;
    /// <summary>
    /// The screen's width in canvas units, which UI.GetScaleFactor divides by its width in pixels:
    /// 1366 on a screen 2732 pixels wide gives 0.5 units to a pixel.
    /// </summary>
    public float scaleReferenceWidth = DefaultReferenceWidth;

    public enum _BuildMode
    {
        PointNBuild,
        DragNDrop,
    }

    public enum _TargetMode
    {
        DragNDrop,
        SelectNDeploy,
    }

    public static UIControl instance { get; private set; } = null!;

    public static bool IsGameScene() => instance.IsAlive() && instance.isGameScene;

    public static bool InTouchMode() => instance.IsAlive() && instance.touchMode;

    /// <summary>
    /// Needs the control to exist, as do the other queries that read the instance directly.
    /// InTouchMode and its like answer false without one.
    /// </summary>
    public static bool UsePointNBuildMode() => instance.buildMode == _BuildMode.PointNBuild;

    public static bool UseDragNDropMode() => instance.buildMode == _BuildMode.DragNDrop;

    public static bool DisableCameraDragOnDragNDrop() => instance.IsAlive() && instance.disableCameraDragOnDragNDrop;

    public static bool UsePieMenuForBuild() => instance.usePieMenuForBuild;

    public static bool UseDragNDropTgtMode() => instance.targetMode == _TargetMode.DragNDrop;

    public static bool UseSelectNDeployTgtMode() => instance.targetMode == _TargetMode.SelectNDeploy;

    public static bool AlwaysShowHPOverlay() => instance.alwaysShowHPOverlay;

    public static bool ShowTextOverlay() => instance.showTextOverlay;

    public static float GetScaleReferenceWidth() => instance.IfAlive()?.scaleReferenceWidth ?? DefaultReferenceWidth;

    // Nothing is blurred behind a screen: each has a dimmer.
    public static void BlurFadeIn() { }

    public static void BlurFadeOut() { }

    protected override void OnCreate()
    {
        instance = this;
        // The index is static and outlives the scene, so one left from an earlier level would
        // count as an armed ability here.
        pendingAbilityIdx = None;
    }

    protected override void OnStart()
    {
        if (!isGameScene || !TowerManager.UseFreeFormMode() || buildMode != _BuildMode.PointNBuild)
            return;
        Log.Warning(
            "PointNBuild mode is not supported when using FreeFormMode in TowerManager, changed to DragNDrop instead"
        );
        buildMode = _BuildMode.DragNDrop;
    }

    protected override void OnEnable()
    {
        Orlo.onNewBuildableE += UIBuildButton.NewBuildable;
        Orlo.onReplaceBuildableE += UIBuildButton.ReplaceBuildable;
        Orlo.onNewAbilityE += UIAbilityButton.NewAbility;
        Orlo.onGameOverE += UIGameOverScreen.Show;
    }

    /// <summary>
    /// Must mirror OnEnable. A handler left attached would be added a second time on the next
    /// enabling, and one event would then be handled twice.
    /// </summary>
    protected override void OnDisable()
    {
        Orlo.onNewBuildableE -= UIBuildButton.NewBuildable;
        Orlo.onReplaceBuildableE -= UIBuildButton.ReplaceBuildable;
        Orlo.onNewAbilityE -= UIAbilityButton.NewAbility;
        Orlo.onGameOverE -= UIGameOverScreen.Show;
    }
}
