namespace DIRida;

/// <summary>A creep's bar, which shows once the creep is hurt: a crowd would be hidden under its full ones.</summary>
public sealed class CreepHp : ActorHp
{
    public SceneObject gauge = null!;

    protected override bool IsShown => gauge.Active;

    protected override void Init() => gauge.Active = false;

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        bool hurt = Value < 1;
        if (gauge.Active != hurt)
            gauge.Active = hurt;
    }
}
