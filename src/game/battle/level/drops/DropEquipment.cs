namespace DIRida;

/// <summary>A piece of equipment that a creep has dropped. It is only for show: the result forms grant it.</summary>
public sealed class DropEquipment : DroppedItem
{
    private const float BurstSeconds = 1;

    /// <summary>The template of the burst on the hero.</summary>
    public Particles? explode;

    public void Explode()
    {
        if (explode is null)
            return;
        SceneObject burst = ObjectPoolManager.Spawn(explode.SceneObject, BurstSeconds)!;
        burst.Transform.SetParent(Hero.Transform);
        burst.Transform.Position = Hero.GetTargetPoint();
        burst.Require<Particles>().Play();
    }
}
