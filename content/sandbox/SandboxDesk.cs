/*
 * Listens to the game's events while it is enabled, and writes a line to the log for each. A new
 * wave also opens the castles and earns a perk point.
 */
using DIRida;

namespace Keep.Content;

/// <summary>Opens the gate, pays a perk point for each wave, and logs what happens for the checks that watch the window.</summary>
internal sealed class SandboxDesk : Component
{
    /// <summary>
    /// Each subscription needs its match in OnDisable. A restart builds a new desk, and a handler
    /// left behind would run twice for a wave and pay two points.
    /// </summary>
    protected override void OnEnable()
    {
        Orlo.onNewWaveE += OnNewWave;
        Orlo.onPopupMessageE += Report;
        Orlo.onTowerConstructingE += OnConstructing;
        Orlo.onActivateAbilityE += OnAbility;
    }

    protected override void OnStart() => Report("ready");

    protected override void OnDisable()
    {
        Orlo.onNewWaveE -= OnNewWave;
        Orlo.onPopupMessageE -= Report;
        Orlo.onTowerConstructingE -= OnConstructing;
        Orlo.onActivateAbilityE -= OnAbility;
    }

    private static void OnNewWave(int wave)
    {
        GameControl.OpenCastles();
        PerkManager.GainRsc(1);
        Report($"wave {wave}");
    }

    /// <summary>
    /// Logs the state as well, since the event can come at more than one point of a tower's
    /// construction.
    /// </summary>
    private static void OnConstructing(UnitTower tower) =>
        Report($"{tower.constructState} {tower.unitName}, damage {tower.GetDamageMax()}");

    private static void OnAbility(Ability ability) => Report($"{ability.name} fired");

    private static void Report(string news) => Log.Info($"Sandbox: {news}");
}
