/*
 * Names the row numbers that callers hand to the sound code, as the map screen hands MapMusic to
 * BgmManager.PlayBgm. Playing finds the DRSound row by that number and takes the clip from the
 * row's AssetId, so a number without a row logs a warning and stays silent. The constants are
 * grouped by use, not by value, so look through all the groups before taking a new number: the
 * compiler accepts duplicates.
 */
namespace DIRida;

/// <summary>The rows of the sound table. The clip of each has the same number as its asset id.</summary>
public static class SoundId
{
    /// <summary>
    /// Music numbers must be above 0: PlayBgm starts nothing for 0 or less, and curBgmId is 0 once
    /// the music is stopped.
    /// </summary>
    public const int MapMusic = 50000;
    public const int BattleMusic = 50019;
    public const int BossMusic = 50050;

    public const int Victory = 50001;
    public const int ButtonClick = 50002;
    public const int DialogOpen = 50003;
    public const int DialogClose = 50004;
    public const int Defeat = 50007;
    public const int InvalidAction = 50020;
    public const int Purchase = 50021;

    /// <summary>
    /// The gap from 50010 to 50014 is not free: 50011 to 50013 are in the next group.
    /// </summary>
    public const int ArtifactCharge = 50008;
    public const int ArtifactReveal = 50009;
    public const int CardsDrawn = 50010;
    public const int SlotSpin = 50014;
    public const int SlotLost = 50015;
    public const int PrizeWon = 50016;
    public const int WheelTick = 50017;
    public const int ChanceRaised = 50018;
    public const int Equipped = 50070;
    public const int Merging = 50071;

    public const int CoinCollected = 50005;
    public const int TowerBuilt = 50006;
    public const int CastleFallen = 50011;
    public const int HeroStep = 50012;
    public const int CoinLanded = 50013;
    public const int BuildStarted = 50022;
    public const int TowerUpgraded = 50023;
    public const int TowerSold = 50024;
    public const int WaveStarted = 50025;
    public const int WaveCleared = 50026;
    public const int LifeLost = 50027;

    /// <summary>
    /// This run fills 50030 to 50049, and BossMusic holds 50050, so it can't simply be continued.
    /// </summary>
    public const int ArrowShot = 50030;
    public const int ArrowHit = 50031;
    public const int CannonShot = 50032;
    public const int Explosion = 50033;
    public const int MagicShot = 50034;
    public const int MagicHit = 50035;
    public const int FrostShot = 50036;
    public const int FrostHit = 50037;
    public const int FireShot = 50038;
    public const int LightningShot = 50039;
    public const int SwordSwing = 50040;
    public const int SwordHit = 50041;
    public const int CreepDied = 50042;
    public const int AbilityCast = 50043;
    public const int BoltShot = 50044;
    public const int SparkShot = 50045;
    public const int Toss = 50046;
    public const int Splat = 50047;
    public const int BossArrived = 50048;
    public const int BossDied = 50049;
}
