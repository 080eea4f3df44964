namespace DIRida;

// Landing the attack, bouncing, and the way back to the pool with the skills' visuals.
public sealed partial class ShootObject
{
    private static float[]? magicTowerReduce;

    /// <summary>The visuals of the shooter's skills that ride on this shot.</summary>
    [NotCopied]
    public readonly List<SceneObject> effects = [];

    // Rises whenever a flight ends, so that a visual which was still loading knows that it is too late.
    [NotCopied]
    private int m_VisualsEpoch;

    public void Hit(Vector3 hitPos)
    {
        effectHit.Spawn(hitPos);
        PlaySound(hitSound, hitPos);

        if (tgtUnit.IfAlive() is { } target && attackInfo is { } attack)
        {
            attack.damage *= ChainFactor(attack.Bounces);
            target.ApplyAttack(attack);
            if (Bounce(attack, target))
                return;
        }
        hit = true;
        UnSpawn();
    }

    public void UnSpawn()
    {
        ClearEffect();
        m_BoundTo?.RemoveAttachedShootObject(this);
        m_BoundTo = null;
        if (delayDestroy > 0)
            ObjectPoolManager.Unspawn(thisObj, delayDestroy);
        else
            ObjectPoolManager.Unspawn(thisObj);
    }

    public void ApplyEffect(int id)
    {
        int epoch = m_VisualsEpoch;
        TWAssetHelper.Instance.LoadResource<SceneObject>(id, Attach);

        void Attach(SceneObject template)
        {
            if (!this.IsAlive() || epoch != m_VisualsEpoch)
                return;
            SceneObject visual = ObjectPoolManager.Spawn(template, GetPos(), GetRot(), -1)!;
            visual.Transform.SetParent(thisT);
            CUtility.SceneObjects.SetIdentity(visual.Transform);
            effects.Add(visual);
        }
    }

    public void ClearEffect()
    {
        m_VisualsEpoch++;
        foreach (SceneObject visual in effects)
            ObjectPoolManager.Unspawn(visual);
        effects.Clear();
    }

    public void RemovePreAttackBecauseOfUnexpectedDestroy()
    {
        if (attackInfo is not null)
            tgtUnit.IfAlive()?.RemovePreAttackInfo(attackInfo);
    }

    /// <summary>The share of its damage that a shot keeps at a landing; the last of the list repeats.</summary>
    private static float ChainFactor(int bounces)
    {
        magicTowerReduce ??= Array.ConvertAll(
            GameEntry.Config.GetString(Constant.Config.GameMagicTowerDmgReduce, "1").Split(','),
            static factor => Utility.Parse.parseFloat(factor, fallback: 1)
        );
        return magicTowerReduce[Math.Min(bounces, magicTowerReduce.Length - 1)];
    }

    private bool Bounce(AttackInfo attack, Unit from)
    {
        if (attack.srcUnit is not { } shooter || attack.Bounces + 1 >= shooter.GetRelateCount())
            return false;

        (attack.linkCount ??= []).Add(from.instanceID);
        Unit? next = SpawnManager.GetNearestUnit(
            from,
            attack.linkCount,
            shooter.GetRelateRange(),
            UnitTower._TargetGroup.All
        );
        if (next is null)
            return false;

        // Lightning leaps on from the creep that it struck.
        if (type == _Type.Lightning)
            Reparent(null, targetPos);
        attack.SetTargetUnit(next);
        FlyTo(next);
        return true;
    }
}
