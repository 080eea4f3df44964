namespace DIRida;

/// <summary>Something that bursts out of a creep and then flies to the hero.</summary>
public class DroppedItem : Component
{
    private const float BurstRadius = 1.5f;

    /// <summary>How far above the hero's feet the burst ends.</summary>
    public float yOffset;

    private Routine? m_Flight;

    // Where the item flies once its burst has landed, kept here so that a coin makes no closures on its way.
    private Transform? m_FlightTarget;
    private Vector3 m_FlightOffset;
    private Action? m_Arrived;
    private float m_RestSeconds;
    private Action? m_BurstLanded;
    private Action? m_Arrive;

    // The steps of the last flight, once its routine has let them go, for the next.
    [NotCopied]
    private ItemFlight? m_SpareFlight;

    // The last burst's leap, played again by the next burst once it has ended.
    [NotCopied]
    private Leap? m_Burst;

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
        (m_FlightTarget, m_Arrived) = (null, null);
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
        (m_FlightTarget, m_FlightOffset, m_Arrived, m_RestSeconds) = (targetTransform, offset, onComplete, delay);
        landing.Y = Hero.Transform.Position.Y + yOffset;
        if (m_Burst is { IsActive: false })
            EffectManager.BurstOutAgain(m_Burst, landing);
        else
            m_Burst = EffectManager.BurstOut(Transform, landing, m_BurstLanded ??= FlyOnceLanded);
    }

    public void FlyToTargetTransform(Transform targetTransform, Vector3 offset, Action? onComplete, float delay)
    {
        m_Arrived = onComplete;
        ItemFlight flight = m_SpareFlight ?? new ItemFlight(letGo: spare => m_SpareFlight = spare);
        m_SpareFlight = null;
        m_Flight = StartRoutine(flight.Begin(Transform, targetTransform, offset, m_Arrive ??= Arrive, delay));
    }

    private void FlyOnceLanded() => FlyToTargetTransform(m_FlightTarget!, m_FlightOffset, m_Arrived, m_RestSeconds);

    private void Arrive()
    {
        Action? arrived = m_Arrived;
        arrived?.Invoke();
        DroppedItemCreator.Instance.HideUnit(this);
    }
}
