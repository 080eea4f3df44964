namespace DIRida;

/// <summary>A weapon's model, with the muzzle, the shot and the clips that it gives its wearer.</summary>
public sealed class Weapon : Equipment
{
    public Transform shootPoint = null!;
    public ShootObject ShootObject = null!;
    public Clip? clipIdle;
    public Clip? clipHit;
    public Clip? clipDestroyed;
    public Clip? clipAttack;
    public float animationAttackDelay;
    public Clip? clipMove;
    public Clip? clipSpawn;
    public Clip? clipDestination;
    public Clip? clipConstruct;
    public Clip? clipDeconstruct;
}
