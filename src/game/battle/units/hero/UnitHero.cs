namespace DIRida;

/// <summary>The player's avatar: it walks where the joystick says, shoots as a turret does and pays the tower slots.</summary>
public sealed partial class UnitHero : Unit
{
    private const int FirstAttackStep = 3;

    /// <summary>Worn models are made under this, which is at or below the body's rig.</summary>
    public Transform skinParent = null!;
    public Particles? playerHitEffect;
    public MeshView? playerRenderer;
    public Material playerSharedMaterial = Material.Lit;
    public int invincibleTimeAfterHit = 2;

    /// <summary>Whether the joystick is moving the hero.</summary>
    public bool Moving { get; private set; }

    public override bool IsHero() => true;

    public override bool IsTower() => true;

    public override bool IsTurret() => true;

    public void Init()
    {
        hp = GetFullHP();
        InitHpUI();
        ResetHeights();
    }

    public void UpdateJoyStickMove(float deltaTime, Vector3 joyStickMoveDir)
    {
        if (IsDestroyed())
            return;

        AnimPlayMove(1);
        MoveDetla(joyStickMoveDir * GetSpeed() * deltaTime);
        if (!HasTarget() && !attackAnimating && joyStickMoveDir != Vector3.Zero)
            turretPivot?.Rotation = turretPivot.Rotation.Nlerp(
                Quaternion.Facing(joyStickMoveDir),
                aimSpeed * Time.Delta
            );
        Moving = true;
    }

    /// <summary>Moves over the ground, sliding along the level's edges.</summary>
    public void MoveDetla(Vector3 moveDelta)
    {
        Rect ground = GameControl.instance.groundRect;
        Vector3 wanted = GetPos() + moveDelta;
        Transform.Position = new Vector3(
            Math.Clamp(wanted.X, ground.X, ground.Right),
            wanted.Y,
            Math.Clamp(wanted.Z, ground.Y, ground.Top)
        );
        ResetHeights();
    }

    public void StopMove()
    {
        AnimPlayMove(0);
        Moving = false;
    }

    /// <summary>Pays coins and hands the caller one coin to move. Without enough coins nothing happens.</summary>
    public void RemoveItem(int value, Action<Money>? onComplete)
    {
        if (RscManager.SpendCash(value))
            DroppedItemCreator.Instance.CreateItem(DroppedItemId.Coin, GetTargetPoint(), onComplete);
    }

    public override float AnimPlayAttack()
    {
        TLog.user_start_step(FirstAttackStep);
        return base.AnimPlayAttack();
    }

    protected override void OnCreate()
    {
        playerRenderer?.Material = playerSharedMaterial.Copy();
        invincibleTimeAfterHit = GameEntry.Config.GetInt(Constant.Config.GameInvincibleTimeAfterHit);
        PutOnEquipments();
        base.OnCreate();
    }
}
