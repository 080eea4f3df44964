namespace DIRida;

public partial class Unit
{
    /// <summary>Whether an attack's damage is shared out among the muzzles.</summary>
    public static bool damagePerShootPoint = true;

    /// <summary>Whether the targets are chosen afresh before each attack.</summary>
    public bool resetTargetOnAttack;
    public bool targetReset = true;
    public _TurretScanType turretScanType;

    /// <summary>For the collider scan: every creep inside it is hit along with the target.</summary>
    public Collider? scanCollider;

    public ShootObject? shootObject;

    /// <summary>The muzzles.</summary>
    public List<Transform> shootPoint = [];
    public float shootPointSpacing = 0.2f;
    public float continousShootSpacing = 0.2f;

    public VisualObject? shootEffObj_AOE;
    public VisualObject? shootEffObj_Resource;
    public VisualObject? shootEffObj_Mine;
    public float shootEffectDuration;

    [NotCopied]
    public bool attackAnimating;

    // The steps of attacks that have ended, for the next: a tower shoots every second or so for the whole level.
    [NotCopied]
    private readonly List<Volley> m_SpareVolleys = [];

    /// <summary>The shots that are fixed to a muzzle, and end with the unit.</summary>
    [NotCopied]
    public List<ShootObject> attachedShootObject = [];

    public enum _TurretScanType
    {
        Normal,
        Collider,
        Link,
    }

    /// <summary>Shoots at every target, if the cooldown is over and the turret is aimed.</summary>
    public void Attack()
    {
        if (cooldown > 0)
            return;
        if (resetTargetOnAttack && !targetReset)
        {
            targetReset = true;
            ClearTarget();
            ScanForTarget();
        }
        if (!aimed || !HasTarget())
            return;

        targetReset = false;
        cooldown = GetCooldown();
        continousShootSpacing = cooldown / 10;

        // By index, since a shot can land inside this call.
        for (int i = 0; i < attackTargetList.Count; i++)
            Scheduler.Run(Shoot(attackTargetList[i]));
        CreepAttackCount();
    }

    /// <summary>Rolls one record for each muzzle, waits out the wind-up, and sends the same records in every volley.</summary>
    public IEnumerator<Wait> Shoot(Unit targetUnit)
    {
        Volley volley = m_SpareVolleys is [.., var spare] ? spare : new Volley(this);
        if (m_SpareVolleys is [.., _])
            m_SpareVolleys.RemoveAt(m_SpareVolleys.Count - 1);
        return volley.Aim(targetUnit);
    }

    public void AddAttachedShootObject(ShootObject shot) => attachedShootObject.Add(shot);

    public void RemoveAttachedShootObject(ShootObject shot) => attachedShootObject.Remove(shot);

    public void ClearAttachedShootObject()
    {
        while (attachedShootObject is [.., ShootObject shot])
        {
            attachedShootObject.RemoveAt(attachedShootObject.Count - 1);
            shot.RemovePreAttackBecauseOfUnexpectedDestroy();
            ObjectPoolManager.Unspawn(shot.SceneObject);
        }
    }

    /// <summary>Shows an area, mine or resource action at each muzzle in turn.</summary>
    public void FireMiscEffect(VisualObject? vObj)
    {
        if (vObj?.obj is not null)
            StartRoutine(ShowAtMuzzles(vObj));
    }

    private void Fire(AttackInfo record, Transform muzzle)
    {
        SceneObject pooled = ObjectPoolManager.Spawn(shootObject!.SceneObject, muzzle.Position, Quaternion.Identity);
        ShootObject shot = pooled.Require<ShootObject>();
        foreach (UnitSkillData skill in skillList)
        {
            if (skill.DrSkill is { AttackEff: not NoVisual } row)
                shot.ApplyEffect(row.AttackEff);
        }
        aimCD = shot.aimCooldown;
        shot.InitShoot(record, muzzle);
    }

    private IEnumerator<Wait> ShowAtMuzzles(VisualObject visual)
    {
        foreach (Transform muzzle in shootPoint)
        {
            visual.Spawn(muzzle.Position);
            yield return Wait.Seconds(shootPointSpacing);
        }
    }
}
