namespace DIRida;

/// <summary>Turns a particle marker to its object's heading each time it is shown.</summary>
public sealed class SelectIndicator : Component
{
    private Particles? pSystem;

    protected override void OnCreate() => pSystem = Get<Particles>();

    protected override void OnEnable()
    {
        if (pSystem is null)
            return;
        pSystem.Stop();
        pSystem.StartAngle = Transform.Euler.Y;
        pSystem.Play();
    }
}
