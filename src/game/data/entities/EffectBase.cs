/*
 * Collects its particle systems once in OnInit, and on each show resets its pose and then calls
 * back the code that asked for it. Playing is left to the caller through Play.
 */
namespace DIRida;

/// <summary>A particle effect made by the <see cref="EffectCreator"/>.</summary>
public class EffectBase : TUnit
{
    [NotCopied]
    private List<Particles> m_particleSystem = [];

    public void Play()
    {
        foreach (Particles particles in m_particleSystem)
            particles.IfAlive()?.Play();
    }

    public override void DoRecycleMethod() => EffectCreator.Instance.HideUnit(this);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_particleSystem = SceneObject.GetAllBelow<Particles>();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        // The pose is reset before the callback, so that the callback can place the effect.
        Transform.Position = Vector3.Zero;
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        (userData as Action<EffectBase>)?.Invoke(this);
    }
}
