/*
 * Gives each battle event its interface sound: a static method per event hands one clip of the
 * current manager to PlayUISound. With no manager or an unset clip the argument is null, which
 * PlayUISound ignores, so callers such as GameControl need no check of their own. The sounds
 * therefore share the interface sources and volume, and do not depend on where the event took
 * place.
 */
namespace DIRida;

// A clip for each event of a battle. One that a level leaves out is silent.
public sealed partial class AudioManager
{
    public SoundClip? playerWon;
    public SoundClip? playerLost;
    public SoundClip? lostLife;
    public SoundClip? newWave;
    public SoundClip? waveCleared;
    public SoundClip? buildStart;
    public SoundClip? buildComplete;
    public SoundClip? upgradeStart;
    public SoundClip? upgradeComplete;
    public SoundClip? towerSold;
    public SoundClip? perkPurchased;
    public SoundClip? invalidAction;

    /// <summary>
    /// The ?. only guards against null here; PlayUISound tests whether the manager is still alive.
    /// </summary>
    public static void OnPlayerWon() => PlayUISound(instance?.playerWon);

    public static void OnPlayerLost() => PlayUISound(instance?.playerLost);

    public static void OnLostLife() => PlayUISound(instance?.lostLife);

    public static void OnNewWave() => PlayUISound(instance?.newWave);

    public static void OnWaveCleared() => PlayUISound(instance?.waveCleared);

    public static void OnBuildStart() => PlayUISound(instance?.buildStart);

    public static void OnBuildComplete() => PlayUISound(instance?.buildComplete);

    public static void OnUpgradeStart() => PlayUISound(instance?.upgradeStart);

    public static void OnUpgradeComplete() => PlayUISound(instance?.upgradeComplete);

    public static void OnTowerSold() => PlayUISound(instance?.towerSold);

    public static void OnPerkPurchased() => PlayUISound(instance?.perkPurchased);

    public static void OnInvalidAction() => PlayUISound(instance?.invalidAction);
}
