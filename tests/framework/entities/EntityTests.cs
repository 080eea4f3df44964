/*
 * Checks the life of entities from request through loading, showing and hiding to reuse or
 * destruction. All of them are made from one prefab in the group "Bars", which Launch sets up with
 * a capacity of 1 and an expiry of 5 seconds. Most tests go through Show, which requests an entity
 * and turns the frames that its load needs.
 */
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
        // With room for one hidden instance, the two that were hidden first are destroyed and the
        // last one stays.
        Assert.Equal([false, false, true], bars.Select(bar => bar.IsAlive()));

        bars[2].Group.SetInstanceLocked(bars[2], true);
        // Six seconds pass the expiry of five, so the lock alone keeps the instance; once unlocked
        // it is gone within two frames.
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
        // Hiding has taken entity 1 out of the level, so it survives this. Entity 2 is still shown
        // under the level and is destroyed with it.
        level.SceneObject.DestroyNow();
        Frames(2);

        // This needs both halves: id 2 must be free again, and the instance hidden as 1 must be
        // alive to be reused.
        Assert.Same(hidden, Show(2));
    }

    [Fact]
    public void An_id_hidden_while_loading_can_be_shown_again_at_once()
    {
        List<EntityShown> shown = Hear<EntityShown>();
        m_Entities.ShowEntity(1, typeof(Bar), m_Bar, "Bars", userData: "first");
        // An id is taken from the moment of the request, not from the end of the load, so a second
        // request throws.
        Assert.Throws<FrameworkException>(() => Show(1));
        m_Entities.HideEntity(1);
        m_Entities.ShowEntity(1, typeof(Bar), m_Bar, "Bars", userData: "second");
        Frames(3);

        // The hidden request must not surface when its load ends; the one event carries the data
        // of the second.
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
        // The child is hidden along with its owner and goes back under its group, so it doesn't
        // stay in the hidden owner's hierarchy.
        Assert.Equal((child.Group.Transform, null), (child.Transform.Parent, child.Owner));
    }

    [Fact]
    public void An_entity_taken_from_the_pool_shows_under_its_new_id_with_its_new_data_and_is_set_up_once()
    {
        List<EntityShown> shown = Hear<EntityShown>();
        m_Entities.ShowEntity(1, typeof(Noted), m_Bar, "Bars", userData: "first");
        Frames(2);
        var noted = (Noted)m_Entities.FindEntity(1)!;
        m_Entities.HideEntity(noted);
        Frames(2);

        m_Entities.ShowEntity(2, typeof(Noted), m_Bar, "Bars", userData: "second");
        // An instance from the pool needs no load, so it is found under the new id before another
        // frame has run.
        Assert.Same(noted, m_Entities.FindEntity(2));
        Frames(2);
        Assert.Equal((2, true), (noted.Id, noted.Available));
        // Set-up belongs to the instance and runs once, with the first data; showing runs again
        // for each use.
        Assert.Equal(["set up first", "shown first", "shown second"], noted.Calls);
        Assert.Equal(["first", "second"], shown.Select(news => news.UserData));
    }

    /// <summary>
    /// Two frames are enough for the load to finish. An instance that waits in the pool is taken
    /// before a new one is built.
    /// </summary>
    private EntityLogic Show(int id)
    {
        m_Entities.ShowEntity(id, typeof(Bar), m_Bar, "Bars");
        Frames(2);
        return m_Entities.FindEntity(id)!;
    }

    private sealed class Bar : EntityLogic;

    private sealed class Noted : EntityLogic
    {
        public List<string> Calls { get; } = [];

        protected override void OnInit(object? userData) => Calls.Add($"set up {userData}");

        protected override void OnShow(object? userData)
        {
            base.OnShow(userData);
            Calls.Add($"shown {userData}");
        }
    }
}
