/*
 * Checks two kinds of object pool on simulated time. ObjectPoolManager hands out copies of a
 * template: the constructor loads a level and calls Init, and the tests then spawn and return
 * copies and look into the first pool through Shots. PrefabPoolManager is set up by hand for one
 * asset id and checked for its counts and for purging when idle. Frames and Seconds move the time
 * on which delayed returns and purging depend.
 */
namespace DIRida.Tests;

public sealed class ObjectPoolTests : ServicesWorld
{
    private readonly SceneObject m_Shot = new("Shot");
    private readonly Scene m_Level;

    public ObjectPoolTests()
    {
        m_Level = Scenes.Load("Level");
        ObjectPoolManager.Init();
    }

    /// <summary>
    /// Valid only once a Spawn or New has made a pool, since Init leaves poolList empty.
    /// </summary>
    private static Pool Shots => ObjectPoolManager.instance!.poolList[0];

    [IsolatedFact]
    public void Copies_are_reused_in_the_order_they_came_back_and_go_with_their_level()
    {
        SceneObject first = ObjectPoolManager.Spawn(m_Shot);
        Assert.Equal(2, Shots.GetTotalObjectCount());
        (SceneObject second, SceneObject third) = (ObjectPoolManager.Spawn(m_Shot), ObjectPoolManager.Spawn(m_Shot));
        // Spoils the scale, so that the later check for Vector3.One shows it restored on reuse.
        third.Transform.LocalScale = Vector3.Zero;
        SceneObject stranger = m_Shot.Instantiate();
        // The repeated return of third counts once, and the stranger, which no pool made, is
        // destroyed, so two copies rest. Third came back before first and is therefore the next
        // one out.
        Array.ForEach([third, first, third, stranger], ObjectPoolManager.Unspawn);
        Frames();
        Assert.Equal((2, false, false), (Shots.inactiveList.Count, third.Active, stranger.IsAlive()));

        Assert.Same(third, ObjectPoolManager.Spawn(m_Shot, Vector3.Up, Quaternion.Identity));
        Assert.Equal(
            (true, Vector3.Up, Vector3.One),
            (third.Active, third.Transform.Position, third.Transform.WorldScale)
        );

        ObjectPoolManager.New(m_Shot, 1001);
        Assert.Equal(3, Shots.GetTotalObjectCount());
        Scenes.Unload(m_Level);
        Assert.DoesNotContain([first, second, third], copy => copy.IsAlive());
        ObjectPoolManager.Init();
        Assert.Empty(ObjectPoolManager.instance!.poolList);
    }

    [IsolatedFact]
    public void A_copy_given_no_place_stands_where_its_template_does()
    {
        (m_Shot.Transform.Position, m_Shot.Transform.Rotation) = (new Vector3(1, 2, 3), Quaternion.FromEuler(0, 90, 0));
        SceneObject shot = ObjectPoolManager.Spawn(m_Shot);
        Assert.Equal(
            (m_Shot.Transform.Position, m_Shot.Transform.Rotation),
            (shot.Transform.Position, shot.Transform.Rotation)
        );
    }

    [IsolatedFact]
    public void A_timed_return_rests_a_second_and_never_reaches_into_the_next_use()
    {
        // Keeps the pool to one copy, so each later Spawn must hand back the same shot.
        ObjectPoolManager.New(m_Shot, 1);
        SceneObject shot = ObjectPoolManager.Spawn(m_Shot, activeDuration: 1);
        Seconds(1.9);
        Assert.Equal((false, 0), (shot.Active, Shots.inactiveList.Count));
        Seconds(0.2);
        Assert.Single(Shots.inactiveList);

        // Back early while it flies, back early while it rests, and sent back although it is idle.
        foreach (double age in new[] { 0.5, 1.5, 2.5 })
        {
            Assert.Same(shot, ObjectPoolManager.Spawn(m_Shot, activeDuration: 1));
            Seconds(age);
            ObjectPoolManager.Unspawn(shot, delay: 0.5f);
            ObjectPoolManager.Unspawn(shot);
            ObjectPoolManager.Unspawn(shot, delay: 0.5f);
            Assert.Same(shot, ObjectPoolManager.Spawn(m_Shot));
            // Longer than a timed return and its second of rest together, so one left over from
            // the earlier use would show by now.
            Seconds(3);
            Assert.True(shot.Active && Shots.activeList.Contains(shot), $"after {age} s");
            ObjectPoolManager.Unspawn(shot);
        }
    }

    [IsolatedFact]
    public void A_pool_by_asset_id_frees_an_instance_once_and_is_purged_only_when_long_idle()
    {
        Asset(7, () => new SceneObject("Spark").With(new ActivatablePoolPrefabBase { AssetId = 7 }));
        var pool = new PrefabPool { AssetId = 7, Count = 2 };
        var pools = new PrefabPoolManager
        {
            PoolKeys = [7],
            PoolValues = [pool],
            PoolInfo = ["sparks"],
        };
        new SceneObject("Pools").With(pools).Spawn();

        PoolPrefabBase spark = pools.Spawn(7)!;
        // Sixty seconds in use do not count as idle; once the spark is returned, the pool outlives
        // 39 seconds but not 46.
        Frames(60, seconds: 1);
        Assert.True(pools.IsInPool(7) && spark.SceneObject.Active);
        pools.Despawn(spark);
        pools.Despawn(spark);
        // Count is 2, so a second Despawn that was counted would show more than F2.
        Assert.Equal("Spark T2-U0:F2", pool.ToString());

        Seconds(39);
        Assert.True(pools.IsInPool(7));
        Seconds(7);
        Assert.Equal((false, false), (pools.IsInPool(7), spark.IsAlive()));
        Assert.NotNull(pools.Spawn(7));
        Assert.Equal("Spark T2-U1:F1", pool.ToString());
    }
}
