namespace DIRida;

/// <summary>Something that bursts out of a creep and then flies to the hero.</summary>
public class DroppedItem : Component
{
    private const float BurstRadius = 1.5f;

    /// <summary>How far above the hero's feet the burst ends.</summary>
    public float yOffset;

    private Routine? m_Flight;

    protected static UnitHero Hero => HeroControl.instance.Hero;

    /// <param name="finish">Runs when the item reaches the hero.</param>
    /// <param name="delay">How long it lies still after the burst.</param>
    public void OnShow(Action? finish, float delay = 0)
    {
        if (Hero.IsAlive())
            CollectFacilityTreasureAnimation(Hero.targetPoint ?? Hero.Transform, Vector3.Zero, finish, delay);
        else
            DroppedItemCreator.Instance.HideUnit(this);
    }

    public void OnHide()
    {
        m_Flight?.Stop();
        m_Flight = null;
        Transform.KillTweens();
    }

    public void CollectFacilityTreasureAnimation(
        Transform targetTransform,
        Vector3 offset,
        Action? onComplete,
        float delay
    )
    {
        Vector3 landing = Transform.Position + Rng.OnSphere() * BurstRadius;
        EffectManager.BurstOut(
            Transform,
            landing with
            {
                Y = Hero.Transform.Position.Y + yOffset,
            },
            () => FlyToTargetTransform(targetTransform, offset, onComplete, delay)
        );
    }

    public void FlyToTargetTransform(Transform targetTransform, Vector3 offset, Action? onComplete, float delay)
    {
        m_Flight = StartRoutine(
            EffectManager.IE_FlyToTargetTransform(Transform, targetTransform, offset, Arrive, delay)
        );

        void Arrive()
        {
            onComplete?.Invoke();
            DroppedItemCreator.Instance.HideUnit(this);
        }
    }
}
