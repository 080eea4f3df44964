namespace DIRida;

// How attacks land on this unit.
public partial class Unit
{
    /// <summary>The attacks on their way here.</summary>
    [NotCopied]
    public List<AttackInfo> preAttackList = [];

    private static readonly UnitSkillType[] s_OnHitSkills =
    [
        UnitSkillType.Poison,
        UnitSkillType.Fire,
        UnitSkillType.Ice,
        UnitSkillType.Freeze,
    ];

    /// <summary>All attackers of one class share a source, so that several pets refresh one poison.</summary>
    [field: NotCopied]
    private string AttackBuffSource => field ??= CreateAttackBuffSource(GetType().Name);

    public void AddPreAttackInfo(AttackInfo aInfo) => preAttackList.Add(aInfo);

    public void RemovePreAttackInfo(AttackInfo aInfo) => preAttackList.Remove(aInfo);

    public void ClearPreAttackInfo() => preAttackList.Clear();

    /// <summary>Whether the attacks on their way will kill it, so that more would be wasted.</summary>
    public bool IsGoingToDestroy()
    {
        float pending = 0;
        foreach (AttackInfo attack in preAttackList)
            pending += attack.damage;
        return hp - pending <= 0;
    }

    /// <summary>Takes damage off the shield, and returns what gets through.</summary>
    public float ApplyShieldDamage(float dmg)
    {
        if (sh <= 0)
            return dmg;
        float absorbed = MathF.Min(sh, dmg);
        sh -= absorbed;
        return dmg - absorbed;
    }

    public void ApplyAttack(AttackInfo aInfo)
    {
        RemovePreAttackInfo(aInfo);
        SpreadToOthers(aInfo);
        if (!canBeAttacked || IsDestroyed())
            return;

        if (aInfo.damage < 0)
        {
            hp = MathF.Min(hp - aInfo.damage, GetFullHP());
        }
        else if (aInfo.damage > 0)
        {
            if (aInfo.hit)
                TakeHit(aInfo);
            else
                Orlo.TextOverlay("missed", GetTargetPoint());

            if (hp <= 0)
            {
                Destroyed();
                return;
            }
            if (aInfo.srcUnit is { } attacker)
                SufferSkillsOf(attacker);
        }

        if (!aInfo.hit)
            return;

        // Copies, since volleys and bounces land the same record again.
        for (int i = 0; i < aInfo.effectList.Count; i++)
            ApplyCopyOf(aInfo.effectList[i]);
    }

    private void TakeHit(AttackInfo aInfo)
    {
        // The record goes on to other units, so it keeps nothing of what only this one suffers.
        float factor = GetFinalDamageBuff(aInfo);
        float through = ApplyShieldDamage(aInfo.damage * factor);
        aInfo.damage = through / factor;
        shStagger = GetSHStagger();
        hp -= through;
        AnimPlayHit();
    }

    /// <summary>Each creep in the splash or in the attacker's collider gets an attack of its own, which spreads no further.</summary>
    private void SpreadToOthers(AttackInfo aInfo)
    {
        if (aInfo.srcUnit.IfAlive() is not { } attacker)
            return;

        List<Unit> victims = ListPool<Unit>.Get();
        switch (attacker.turretScanType)
        {
            case _TurretScanType.Normal when aInfo.aoeRange > 0 && (attacker.IsTower() || attacker.IsPet()):
                SpawnManager.GetUnitsWithinRange(this, aInfo.aoeRange, UnitTower._TargetGroup.All, victims);
                break;
            case _TurretScanType.Collider when aInfo.colliderScan && attacker.scanCollider.IsAlive():
                SpawnManager.GetUnitsWithinCollider(attacker.scanCollider, UnitTower._TargetGroup.All, victims);
                break;
        }
        IReadOnlyList<Effect>? effects = null;
        foreach (Unit victim in victims)
        {
            if (victim != this)
                AttackInfo.Spread(attacker, victim, ref effects);
        }
        ListPool<Unit>.Release(victims);
    }

    private void SufferSkillsOf(Unit attacker)
    {
        foreach (UnitSkillType type in s_OnHitSkills)
        {
            if (!attacker.TriggerSkill(type, out UnitSkillData? skill) || skill.DrSkill is not { } row)
                continue;

            // Poison and fire grow with the hero's strength, whoever brings them.
            bool ticks = type is UnitSkillType.Poison or UnitSkillType.Fire;
            Unit measure = HeroControl.instance.IfAlive()?.Hero ?? attacker;
            float magnitude = ticks ? -skill.magnitude * measure.GetDamageMax() : -1;
            var buff = (UnitBuffType)row.ApplyTargetBuff;
            ApplyBuff(buff, attacker.AttackBuffSource, skill.applyBuffTime, magnitude, interval: ticks ? 1 : -1);
        }
    }
}
