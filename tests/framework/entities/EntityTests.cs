namespace Keep.Framework.Tests;

public sealed class EntityTests : FrameworkWorld
{
    private readonly EntityComponent m_Entities;
    private readonly string m_Bar;

    public EntityTests()
    {
        m_Entities = Launch(new EntityComponent());
        m_Bar = Asset("Bar.prefab", () => new SceneObject("Bar").With(new SceneObject("Tip")));
    }

    [Fact]
    public void Hidden_instances_go_when_over_capacity_or_expired_unless_they_are_locked()
    {
        EntityLogic[] bars = [Show(1), Show(2), Show(3)];
        Array.ForEach(bars, bar => m_Entities.HideEntity(bar));
        Frames(2);
        Assert.Equal([false, false, true], bars.Select(bar => bar.IsAlive()));

        bars[2].Group.SetInstanceLocked(bars[2], true);
        Seconds(6);
        Assert.True(bars[2].IsAlive());
        bars[2].Group.SetInstanceLocked(bars[2], false);
        Frames(2);
        Assert.False(bars[2].IsAlive());
    }

    [Fact]
    public void An_entity_put_under_a_level_outlives_it_if_hidden_and_frees_its_id_if_not()
    {
        Transform level = new SceneObject("Level").Spawn().Transform;
        EntityLogic hidden = Show(1);
        hidden.Transform.SetParent(level);
        Show(2).Transform.SetParent(level);

        m_Entities.HideEntity(1);
        level.SceneObject.DestroyNow();
        Frames(2);

        Assert.Same(hidden, Show(2));
    }

    [Fact]
    public void An_id_hidden_while_loading_can_be_shown_again_at_once()
    {
        List<EntityShown> shown = Hear<EntityShown>();
        m_Entities.ShowEntity(1, typeof(Bar), m_Bar, "Bars", userData: "first");
        Assert.Throws<FrameworkException>(() => Show(1));
        m_Entities.HideEntity(1);
        m_Entities.ShowEntity(1, typeof(Bar), m_Bar, "Bars", userData: "second");
        Frames(3);

        Assert.Equal("second", Assert.Single(shown).UserData);
    }

    [Fact]
    public void Hiding_an_owner_hides_what_is_attached_to_it()
    {
        EntityLogic owner = Show(1);
        EntityLogic child = Show(2);
        m_Entities.AttachEntity(child, 1, "Tip");
        Assert.Same(owner.Transform.Find("Tip"), child.Transform.Parent);

        m_Entities.HideEntity(1);

        Assert.Empty(m_Entities.Entities);
        Assert.Equal((child.Group.Transform, null), (child.Transform.Parent, child.Owner));
    }

    private EntityLogic Show(int id)
    {
        m_Entities.ShowEntity(id, typeof(Bar), m_Bar, "Bars");
        Frames(2);
        return m_Entities.FindEntity(id)!;
    }

    private sealed class Bar : EntityLogic;
}
