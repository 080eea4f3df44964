using DIRida;

namespace Keep.Content;

/// <summary>A character's model, assembled on first use and shared by all who look like it.</summary>
public sealed class Figure(Func<RigModel> assemble)
{
    private readonly Lazy<RigModel> m_Model = new(assemble);

    public RigModel Model => m_Model.Value;

    public float Height => Model.Mesh!.Bounds.Max.Y;

    /// <summary>The figure with an animator that plays each of its clips in the unit state of the same name.</summary>
    public SceneObject Build()
    {
        var animator = new Animator(UnitAnimation.Graph);
        foreach (Clip clip in Model.Clips)
            animator.Replace("Dummy" + clip.Name, clip);
        return Model.InWorld(Model.Name).With(animator);
    }

    /// <summary>A unit sets off only the clips that it has been given.</summary>
    public void LendClipsTo(Unit unit)
    {
        (unit.clipIdle, unit.clipMove, unit.clipAttack) = (Named("Idle"), Named("Move"), Named("Attack"));
        (unit.clipSpawn, unit.clipHit) = (Named("Spawn"), Named("Hit"));
        (unit.clipDestroyed, unit.clipDestination) = (Named("Destroyed"), Named("Destination"));

        Clip? Named(string name) => Model.Clips.FirstOrDefault(clip => clip.Name == name);
    }
}
