/*
 * Follows effects through their life in EffectCreator: creation, recycling, hiding and preloading,
 * frame by frame. The constructor registers one asset and initialises both creators before a test
 * asks for a unit. Create is the common way in; the number of frames it runs decides whether the
 * unit is ready when the test touches it.
 */
namespace DIRida.Tests;

public sealed class CreatorTests : ServicesWorld
{
    private const int Spark = 1;

    public CreatorTests()
    {
        Asset(Spark, () => new SceneObject("Spark"));
        EffectCreator.Instance.Init();
        ChildUICreator.Instance.Init();
    }

    private static EffectCreator Effects => EffectCreator.Instance;

    [IsolatedFact]
    public void Ids_wrap_past_those_in_use_and_with_none_free_nothing_is_created()
    {
        Assert.Equal(6001, Create()!.Id);
        // The ids run from 6000 to 7000, 1001 in all. After 6001 the next 999 units take 6002 to
        // 7000 and the last wraps to 6000. Hiding others[40] frees 6002 + 40 = 6042, the only id
        // left to give.
        EffectBase[] others = [.. Enumerable.Range(0, 1000).Select(_ => Create(frames: 0)!)];
        Assert.Equal([6002, 7000, 6000], [others[0].Id, others[^2].Id, others[^1].Id]);
        Assert.Null(Create());

        Effects.HideUnit(others[40]);
        Assert.Equal(6042, Create()!.Id);
        Assert.Equal((1001, 0), (Effects.Units.Count, ChildUICreator.Instance.Units.Count));

        Effects.HideAllUnits();
        Assert.Empty(GameEntry.Entity.Entities);
    }

    [IsolatedFact]
    public void A_unit_recycled_before_it_is_ready_vanishes_at_once_and_is_given_back_later()
    {
        Create();
        EffectBase early = Create(frames: 0)!;
        // The second call checks that recycling twice does no harm. The object is inactive at
        // once, but the unit leaves the list only as frames pass.
        early.DoRecycle();
        early.DoRecycle();
        Assert.Equal((false, true), (early.SceneObject.Active, early.Available));

        Frames(3);
        Assert.DoesNotContain(early, Effects.Units);
        Assert.Same(early, Create());
        Assert.True(early is { Visible: true, IsReady: true });
    }

    [IsolatedFact]
    public void A_unit_hidden_before_it_is_ready_is_not_listed_and_its_next_use_is_left_alone()
    {
        Create();
        EffectBase early = Create(frames: 0)!;
        early.DoRecycle();
        // Hidden while its recycling is still pending; that leftover request must not take away
        // the unit's next use, which is the same object.
        Effects.HideUnit(early);
        Frames();
        Assert.DoesNotContain(early, Effects.Units);

        Assert.Same(early, Create());
        Assert.True(early.Visible);
    }

    [IsolatedFact]
    public void A_preload_ends_at_a_missing_asset_and_its_instances_wait_until_they_are_unlocked()
    {
        // Loading stops at 404, so the fourth request makes nothing and two instances remain. The
        // 500-second frames show that age alone does not release them.
        Effects.Preload(Spark, Spark, 404, Spark);
        Frames(3);
        Frames(2, seconds: 500);
        Assert.Equal(["Asset Info is not exist assetid = 404"], TakeErrors());
        Assert.Equal([false, false], Waiting().Select(effect => effect.Available));

        Effects.ClearAllPreloadUnits();
        Frames(2);
        Assert.Empty(Waiting());

        static List<EffectBase> Waiting() => Scenes.FindAll<EffectBase>(includeInactive: true);
    }

    [IsolatedFact]
    public void An_entity_takes_its_pose_from_its_data()
    {
        var data = new EntityData(GameEntry.Entity.GenerateSerialId(), Spark) { Position = new(1, 2, 3) };
        GameEntry.Entity.ShowEntity<Entity>(EffectCreator.GroupName, 0, data);
        Frames(3);

        Entity entity = GameEntry.Entity.GetGameEntity(-1)!;
        Assert.Equal(("[Entity -1]", data.Position), (entity.Name, entity.Transform.LocalPosition));
        Assert.Empty(Effects.Units);
    }

    /// <summary>
    /// The first call in a test needs frames for its callback to come; later ones call back before
    /// any frame has run, so frames: 0 returns a unit that is not yet ready.
    /// </summary>
    private EffectBase? Create(int frames = 3)
    {
        EffectBase? created = null;
        Effects.CreateEffect(Spark, effect => created = effect);
        Frames(frames);
        return created;
    }
}
