namespace DIRida;

// All units share one animator graph, whose placeholders each unit replaces with its own clips.
public partial class Unit
{
    /// <summary>The child that carries the animator, when the unit itself does not.</summary>
    public Transform? animatorT;
    public Animator? animator;
    public Clip? clipIdle;
    public Clip? clipHit;
    public Clip? clipDestroyed;
    public Clip? clipAttack;

    /// <summary>The seconds from the start of the attack clip to the shot.</summary>
    public float animationAttackDelay;
    public Clip? clipMove;
    public Clip? clipSpawn;
    public Clip? clipDestination;
    public Clip? clipConstruct;
    public Clip? clipDeconstruct;

    // What a move last told the animator, so that a walk at an even pace tells it nothing more in each step. Whatever
    // else sets the animator's speed or switches it on, and the unit's object put away, forget it.
    [NotCopied]
    private float m_ToldSpeed = float.NaN;

    [NotCopied]
    private bool m_ToldFrozen;

    public virtual void InitAnimation()
    {
        if (animatorT.IsAlive())
            animator = animatorT.Get<Animator>();
        ForgetToldMove();
        RefreshClips();
    }

    public void RefreshClips()
    {
        if (animator is null)
            return;
        animator.Replace("DummyIdle", clipIdle);
        animator.Replace("DummyHit", clipHit);
        animator.Replace("DummyAttack", clipAttack);
        animator.Replace("DummyDestroyed", clipDestroyed);
        animator.Replace("DummyMove", clipMove);
        animator.Replace("DummySpawn", clipSpawn);
        animator.Replace("DummyDestination", clipDestination);
        animator.Replace("DummyConstruct", clipConstruct);
        animator.Replace("DummyDeconstruct", clipDeconstruct);
    }

    /// <summary>Also holds a frozen unit's pose, and lets a thawed one go on.</summary>
    public virtual void AnimPlayMove(float speed)
    {
        bool frozen = IsStunned();
        if (animator is null || (speed == m_ToldSpeed && frozen == m_ToldFrozen))
            return;
        (m_ToldSpeed, m_ToldFrozen) = (speed, frozen);
        animator.Set("Speed", speed);
        animator.Enabled = !frozen;
    }

    public virtual void AnimPlayHit()
    {
        Trigger("Hit", clipHit);
        SceneObject.GetOrAdd<HitFlash>().Play();
    }

    /// <summary>Returns the length of the clip.</summary>
    public virtual float AnimPlayDestroyed() => Hold("Destroyed", clipDestroyed);

    /// <summary>Returns the wind-up before the shot.</summary>
    public virtual float AnimPlayAttack()
    {
        Trigger("Attack", clipAttack);
        return animator is null ? 0 : animationAttackDelay;
    }

    public void AnimPlaySpawn() => Trigger("Spawn", clipSpawn);

    /// <inheritdoc cref="AnimPlayDestroyed"/>
    public float AnimPlayDestination() => Hold("Destination", clipDestination);

    public void AnimPlayConstruct() => Trigger("Construct", clipConstruct);

    public void AnimPlayDeconstruct() => Trigger("Deconstruct", clipDeconstruct);

    public void AnimReset()
    {
        ForgetToldMove();
        animator?.Set("Destroyed", false);
        animator?.Set("Destination", false);
        animator?.Set("Speed", 0f);
    }

    // An animator that was put away with its object has forgotten its parameters.
    protected override void OnEnable() => ForgetToldMove();

    private void ForgetToldMove() => m_ToldSpeed = float.NaN;

    private void Trigger(string trigger, Clip? clip)
    {
        if (clip is not null)
            animator?.Trigger(trigger);
    }

    private float Hold(string flag, Clip? clip)
    {
        if (animator is null || clip is null)
            return 0;

        // A unit that dies frozen would never play its end.
        ForgetToldMove();
        animator.Enabled = true;
        animator.Set(flag, true);
        return clip.Length;
    }
}
