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
}
