/*
 * Announces battle news through static events, so the code that raises a message and the code that
 * hears it need no reference to each other or to an Orlo component. Each event is paired with a
 * static method that raises it, because C# lets only the declaring class invoke an event. Hearers
 * run synchronously, in the order they subscribed, before the raising call returns; an exception
 * in one skips those after it and reaches the caller. No message is stored, so a late subscriber
 * must read the current state elsewhere.
 */
namespace DIRida;

// The events outlive every level, so each hearer takes itself off when it goes away.
public sealed partial class Orlo
{
    public delegate void PopupMessageHandler(string msg);
    public delegate void textOverlayHandler(string msg, Vector3 pos);
    public delegate void GameOverHandler(bool playerWon);
    /// <summary>
    /// Hearers get the very list that was passed in, so one that needs the old amounts to compare
    /// with later must copy them.
    /// </summary>
    public delegate void RscChangedHandler(List<int> rsclist);
    public delegate void LifeChangedHandler(int life);
    public delegate void AbilityRscChangedHandler(int rsc);
    public delegate void PerkRscChangedHandler(int rsc);
    public delegate void EnableSpawnHandler();
    public delegate void NewWaveHandler(int wave);
    public delegate void SpawnCountDownHandler();
    public delegate void NewUnitHandler(Unit unit);
    public delegate void OnTowerConstructHandler(UnitTower tower);
    /// <summary>
    /// Unlike the other tower handlers this one may receive null, so a hearer checks before using
    /// the tower.
    /// </summary>
    public delegate void NewTowerHandler(UnitTower? tower);
    public delegate void NewBuildableHandler(UnitTower tower);
    public delegate void ReplaceBuildableHandler(int idx, UnitTower tower);
    public delegate void NewAbilityHandler(Ability ability);
    public delegate void ActivateAbilityHandler(Ability ability);

    /// <summary>
    /// Unsubscribing needs the same method and target as subscribing; a lambda written out again
    /// would not match and would stay attached.
    /// </summary>
    public static event PopupMessageHandler? onPopupMessageE;
    public static event textOverlayHandler? onTextOverlayE;
    public static event GameOverHandler? onGameOverE;
    public static event RscChangedHandler? onRscChangedE;
    public static event LifeChangedHandler? onLifeChangedE;
    public static event AbilityRscChangedHandler? onAbilityRscChangedE;
    public static event PerkRscChangedHandler? onPerkRscChangedE;
    public static event EnableSpawnHandler? onEnableSpawnE;
    public static event NewWaveHandler? onNewWaveE;
    public static event SpawnCountDownHandler? onSpawnCountDownE;
    public static event NewUnitHandler? onNewUnitE;
    public static event OnTowerConstructHandler? onTowerConstructingE;
    public static event NewTowerHandler? onNewTowerE;
    public static event NewBuildableHandler? onNewBuildableE;
    public static event ReplaceBuildableHandler? onReplaceBuildableE;
    public static event NewAbilityHandler? onNewAbilityE;
    public static event ActivateAbilityHandler? onActivateAbilityE;

    /// <summary>
    /// With no subscribers the event is null, and the message is dropped without an error.
    /// </summary>
    public static void PopupMessage(string msg) => onPopupMessageE?.Invoke(msg);

    public static void TextOverlay(string msg, Vector3 pos) => onTextOverlayE?.Invoke(msg, pos);

    /// <summary>
    /// Nothing here remembers that the game has ended, so a second call notifies the hearers again.
    /// </summary>
    public static void OnGameOver(bool playerWon) => onGameOverE?.Invoke(playerWon);

    /// <summary>The list is the wallet's own, for reading only.</summary>
    public static void OnRscChanged(List<int> rsclist) => onRscChangedE?.Invoke(rsclist);

    /// <summary>
    /// The number is not compared with the previous one, so an unchanged value still notifies.
    /// </summary>
    public static void OnLifeChanged(int life) => onLifeChangedE?.Invoke(life);

    public static void OnAbilityRscChanged(int rsc) => onAbilityRscChangedE?.Invoke(rsc);

    public static void OnPerkRscChanged(int rsc) => onPerkRscChangedE?.Invoke(rsc);

    public static void OnEnableSpawn() => onEnableSpawnE?.Invoke();

    /// <summary>Waves are counted from 1.</summary>
    public static void OnNewWave(int wave) => onNewWaveE?.Invoke(wave);

    public static void OnSpawnCountDown() => onSpawnCountDownE?.Invoke();

    public static void OnNewUnit(Unit unit) => onNewUnitE?.Invoke(unit);

    public static void OnTowerConstructing(UnitTower tower) => onTowerConstructingE?.Invoke(tower);

    /// <summary>Without a tower when one has been removed.</summary>
    public static void OnNewTower(UnitTower? tower) => onNewTowerE?.Invoke(tower);

    public static void OnNewBuildable(UnitTower tower) => onNewBuildableE?.Invoke(tower);

    /// <summary>
    /// The index is passed on unchecked, so raiser and hearers must number the buildables alike.
    /// </summary>
    public static void OnReplaceBuildable(int idx, UnitTower tower) => onReplaceBuildableE?.Invoke(idx, tower);

    public static void OnNewAbility(Ability ability) => onNewAbilityE?.Invoke(ability);

    public static void OnActivateAbility(Ability ability) => onActivateAbilityE?.Invoke(ability);
}
