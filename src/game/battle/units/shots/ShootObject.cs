namespace DIRida;

/// <summary>A shot: it carries one attack from a muzzle to its target, lands it and may bounce on to the next creep.</summary>
public sealed partial class ShootObject : Component
{
    private const float RadiusOfLostTarget = 0.1f;

    public _Type type;
    public float speed = 10;
    public List<TrailView> trailList = [];

    /// <summary>How long a shot of the kind <see cref="_Type.Effect"/> lasts before it lands.</summary>
    public float effectDuration = 0.5f;

    public bool attachToShootPoint;

    /// <summary>Seconds for which the shooter holds its aim after firing this.</summary>
    public float aimCooldown;

    public VisualObject effectShoot = new();
    public VisualObject effectHit = new();

    /// <summary>Rows of the sound table; 0 is silent.</summary>
    public int shootSound;
    public int hitSound;

    /// <summary>Seconds between landing and going back to the pool.</summary>
    public float delayDestroy;

    [NotCopied]
    public Unit? tgtUnit;
    public float tgtRadius;
    public Vector3 targetPos;

    [NotCopied]
    public AttackInfo? attackInfo;
    public float shootTime;

    [NotCopied]
    public Transform? shootPoint;
    public bool shot;
    public bool hit;

    [NotCopied]
    private Unit? m_BoundTo;

    public enum _Type
    {
        Projectile = 0,
        Beam = 1,
        Effect = 2,
        Lightning = 3,
        Electric = 4,
    }

    public SceneObject thisObj => SceneObject;
    public Transform thisT => Transform;

    private float FlightTime => Time.Now - shootTime;

    public Vector3 GetPos() => thisT.Position;

    public Quaternion GetRot() => thisT.Rotation;

    public void InitShoot(AttackInfo aInfo, Transform? shootP)
    {
        if (!aInfo.tgtUnit.IsAlive())
        {
            ObjectPoolManager.Unspawn(thisObj);
            return;
        }
        attackInfo = aInfo;
        InitShoot(aInfo.tgtUnit, shootP);
    }

    public void InitShoot(Unit tUnit, Transform? shootP)
    {
        shootPoint = shootP;
        if (shootP is not null && (attachToShootPoint || type is _Type.Beam or _Type.Lightning))
            HangOn(shootP);

        (shot, hit) = (true, false);
        tgtRadius = tUnit.unitRadius;
        FlyTo(tUnit);
        if (type == _Type.Projectile && !straightProjectile)
            PlanArc();
        if (type is _Type.Projectile or _Type.Effect or _Type.Electric)
            thisT.LocalRotation = Quaternion.Identity;

        effectShoot.Spawn(GetPos(), GetRot());
        PlaySound(shootSound, GetPos());
        Fly();
    }

    public void UpdateTargetPos()
    {
        if (!tgtUnit.IsAlive())
        {
            tgtRadius = RadiusOfLostTarget;
            return;
        }
        targetPos = tgtUnit.GetTargetPoint();
        if (fallToGround)
            targetPos.Y = tgtUnit.GetPos().Y;
    }

    /// <summary>The near side of the target.</summary>
    public Vector3 ModifyTargetPosWithTgtRadius() => targetPos + (GetPos() - targetPos).Normalized() * tgtRadius;

    protected override void OnCreate() => PrepareLines();

    protected override void OnEnable()
    {
        foreach (TrailView trail in trailList)
            trail.Clear();

        // A shot that was cut short still has those of its last flight.
        ClearEffect();
    }

    protected override void OnFrame()
    {
        if (shot && !hit)
            Fly();
    }

    protected override void OnDisable()
    {
        // An attack that stayed pending would make its target look doomed, and nothing would shoot it again.
        if (shot && !hit)
            RemovePreAttackBecauseOfUnexpectedDestroy();
        shot = false;
        (attackInfo, tgtUnit, m_BoundTo) = (null, null, null);
        m_VisualsEpoch++;
    }

    private static void PlaySound(int soundId, Vector3 position)
    {
        if (soundId > 0)
            GameEntry.Sound.PlaySound(soundId, position);
    }

    // Whatever hangs on a muzzle is bound to its shooter too, or it would be carried off when the shooter goes.
    private void HangOn(Transform muzzle)
    {
        Reparent(muzzle, GetPos());
        m_BoundTo = attackInfo?.srcUnit;
        m_BoundTo?.AddAttachedShootObject(this);
    }

    // The local scale is left alone, so that a pooled shot does not take its parents' scales along.
    private void Reparent(Transform? parent, Vector3 position)
    {
        Quaternion rotation = GetRot();
        thisT.SetParent(parent);
        (thisT.Position, thisT.Rotation) = (position, rotation);
    }

    private void FlyTo(Unit target)
    {
        tgtUnit = target;
        targetPos = target.GetTargetPoint();
        initialPos = GetPos();
        shootTime = Time.Now;
        zapTimer = timeOfZap;
    }

    private void Fly()
    {
        if (tgtUnit.IsAlive() && tgtUnit.IsDestroyed())
        {
            RemovePreAttackBecauseOfUnexpectedDestroy();
            tgtUnit = null;
        }
        UpdateTargetPos();

        switch (type)
        {
            case _Type.Projectile when straightProjectile:
            case _Type.Electric:
                FlyToward(targetPos);
                break;
            case _Type.Projectile when useTrajectoryCurve:
                FlyAlongCurve();
                break;
            case _Type.Projectile:
                FlyInArc();
                break;
            case _Type.Beam:
                ShineBeam();
                break;
            case _Type.Lightning:
                Zap();
                break;
            case _Type.Effect when FlightTime > effectDuration:
                Hit(ModifyTargetPosWithTgtRadius());
                break;
        }
    }
}
