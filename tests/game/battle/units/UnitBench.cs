namespace DIRida.Tests;

/// <summary>A level in play, with units that stand still and act only when a test tells them to.</summary>
public abstract class UnitBench : TestLevel
{
    /// <summary>Out of the hero's reach.</summary>
    protected static readonly Vector3 Post = new(0, 0, -12);

    /// <summary>A finished tower on the post. Its own steps are off unless it is to fight by itself.</summary>
    protected static UnitTower Tower(UnitTower? template = null, bool fights = false)
    {
        UnitTower tower = (template ?? Plain.Tower()).Instantiate(Post, Quaternion.Identity);
        TowerManager.AddTower(tower);
        tower.Enabled = fights;
        return tower;
    }

    /// <summary>A creep that stays where it is put, measured from the post.</summary>
    protected static UnitCreep Creep(float x = 0, float z = 2, float hp = 100) =>
        Spawn(Plain.Creep(hp, speed: 0), Post + new Vector3(x, 0, z));

    /// <summary>An effect that changes only what <paramref name="change"/> sets.</summary>
    protected static Effect Effect(int id, bool multiplies, Action<Stats> change, float seconds = 1)
    {
        var effect = new Effect { prefabID = id, duration = seconds };
        effect.effType = multiplies ? DIRida.Effect._EffType.Multiplier : DIRida.Effect._EffType.Modifier;
        effect.Reset();
        change(effect.stats);
        return effect;
    }

    protected static void Buff(Unit unit, UnitBuffType type, float magnitude) =>
        unit.ApplyBuff(type, Unit.CreateInGamePropsBuffSource(1), duration: -1, magnitude, interval: -1);

    protected static void Skill(Unit unit, UnitSkillType type, float magnitude) =>
        unit.ApplySkill(type, duration: -1, magnitude, probability: 1, applyBuffTime: 2.5f);
}
