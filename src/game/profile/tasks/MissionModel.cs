namespace DIRida;

/// <summary>The progress since the profile began, which nothing resets.</summary>
public sealed class MissionModel : TaskModelBase
{
    public int unlockEquipmentQualityHighest;
    public int highestAttack;
    public int highestHp;
    public int highestSpeed;

    public override void Reset() { }
}
