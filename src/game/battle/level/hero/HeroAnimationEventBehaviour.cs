namespace DIRida;

/// <summary>Hears the cues of the hero's clips. It belongs beside her animator.</summary>
public sealed class HeroAnimationEventBehaviour : Component
{
    private UnitHero? m_Hero;

    public void Step()
    {
        if (m_Hero is { Moving: true })
            GameEntry.Sound.PlaySound(SoundId.HeroStep, Transform.Position);
    }

    protected override void OnCreate() => m_Hero = SceneObject.GetAbove<UnitHero>();
}
