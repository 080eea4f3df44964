namespace DIRida;

/// <summary>A creep's bar, which shows once the creep is hurt: a crowd would be hidden under its full ones.</summary>
public sealed class CreepHp : ActorHp
{
    public SceneObject gauge = null!;

    // Whether the gauge shows, kept beside it, so that a frame of an unhurt creep does not reach the gauge's object.
    [NotCopied]
    private bool m_Hurt;

    protected override bool IsShown => m_Hurt;

    protected override void Init() => gauge.Active = m_Hurt = false;

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        bool hurt = Value < 1;
        if (m_Hurt != hurt)
            gauge.Active = m_Hurt = hurt;
    }
}
