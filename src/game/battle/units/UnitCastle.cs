namespace DIRida;

/// <summary>The end of the creeps' road. It does not fight; it shows the player's life as its hit points.</summary>
public sealed class UnitCastle : Unit
{
    private const int BarAssetId = 10303;

    public Particles? hitParticle;
    public bool m_isOpen;
    public ActorHp? m_ActorHp;

    public void OnLifeChanged(int life)
    {
        hp = life;
        hitParticle?.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Orlo.onLifeChangedE += OnLifeChanged;
        HpAssetId = BarAssetId;
        InitHpUI();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Orlo.onLifeChangedE -= OnLifeChanged;
    }
}
