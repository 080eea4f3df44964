namespace DIRida;

// What a wave, the level and the player's cards change of a creep. The template's own values are kept for its next use.
public sealed partial class UnitCreep
{
    private const float NothingSaved = -1;

    public float cachedHP = NothingSaved;
    public float cachedSH = NothingSaved;
    public float cachedSpd = NothingSaved;
    public List<int> cachedRscOnDestroy = [];

    /// <summary>0 while a turret creep stands to shoot.</summary>
    public float speedMultiplier = 1;

    // The level's speed with the worn effects' share, which a step would otherwise reach through the list of stats and
    // the folded effects. It changes only when its speed is set or brought back, or the effects are folded anew.
    [NotCopied]
    private float m_SpeedOfStats = float.NaN;

    public override float GetMulHPLevel()
    {
        if (GameControl.instance.IfAlive() is not { levelReward: { } row } control)
            return 0;
        return (control.levelHardness != 0 ? row.HardCreepHP : row.CreepHP) - 1;
    }

    public override float GetCreepSpeedMul() => speedMultiplier;

    public override float GetSpeedMulCardBuff() => CardBuffManager.GetEnemySpeedDownBuff();

    public override float GetFinalDamageBuff(AttackInfo attackInfo) =>
        isBoss && attackInfo.srcUnit?.IsHero() == true
            ? 1 + CardBuffManager.GetHeroAttackBossBuff()
            : base.GetFinalDamageBuff(attackInfo);

    /// <summary>A value of 0 or less brings the template's back, as it does for the shield and the speed.</summary>
    public void SetHP(float value) => Override(ref statsList[level].hp, ref cachedHP, value);

    public void SetSH(float value) => Override(ref statsList[level].sh, ref cachedSH, value);

    public void SetSpeed(float value)
    {
        Override(ref statsList[level].speed, ref cachedSpd, value);
        m_SpeedOfStats = float.NaN;
    }

    /// <summary>Copies the list; null brings the template's rewards back.</summary>
    public void SetRscGainOnDestroy(List<int>? list)
    {
        if (cachedRscOnDestroy.Count == 0)
            cachedRscOnDestroy.AddRange(rscGainOnDestroyed);
        if (list != rscGainOnDestroyed)
        {
            rscGainOnDestroyed.Clear();
            rscGainOnDestroyed.AddRange(list ?? cachedRscOnDestroy);
        }
        RscManager.MatchRscList(rscGainOnDestroyed, 0);
    }

    public void ResetHP() => Restore(ref statsList[level].hp, cachedHP);

    public void ResetSH() => Restore(ref statsList[level].sh, cachedSH);

    public void ResetSpeed()
    {
        Restore(ref statsList[level].speed, cachedSpd);
        m_SpeedOfStats = float.NaN;
    }

    public void ResetRscGainOnDestroy()
    {
        if (cachedRscOnDestroy.Count > 0)
            SetRscGainOnDestroy(null);
    }

    protected override void OnEffectsFolded() => m_SpeedOfStats = float.NaN;

    /// <summary>What <see cref="Unit.GetSpeed"/> gives, to the bit.</summary>
    private float WalkingSpeed()
    {
        if (float.IsNaN(m_SpeedOfStats))
            m_SpeedOfStats = LevelStats.speed + GetModSpeed();
        return m_SpeedOfStats * GetMulSpeed() * GetCreepSpeedMul();
    }

    private static void Override(ref float stat, ref float saved, float value)
    {
        if (saved < 0)
            saved = stat;
        stat = value > 0 ? value : saved;
    }

    private static void Restore(ref float stat, float saved)
    {
        if (saved >= 0)
            stat = saved;
    }
}
