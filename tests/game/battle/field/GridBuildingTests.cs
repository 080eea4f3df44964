/*
 * Plays levels with a building platform across the road and checks how towers on it steer creeps,
 * cost coins and count toward limits. Other tests cover towers placed by the scene, the list of
 * buildable towers and the range indicator. The platform is a field, and the test framework
 * creates a new instance of the class for each test, so no test sees another's towers.
 */
namespace DIRida.Tests;

public sealed class GridBuildingTests : TestLevel
{
    private readonly BuildPlatform m_Platform = Plain.At(
        new Vector3(0, 0, 10),
        new BuildPlatform(),
        new BoxCollider { Size = new Vector3(1, 1, 0.1f) }
    );

    /// <summary>
    /// Makes 5 columns by 3 rows of nodes around (0, 0, 10), numbered row by row. Node 8 is
    /// therefore row 1, column 3, and lies at (1, 0, 10).
    /// </summary>
    public GridBuildingTests() => m_Platform.Transform.LocalScale = new Vector3(5, 3, 1);

    [IsolatedFact]
    public void A_paid_tower_sends_a_creep_on_the_platform_round_it_and_counts_toward_its_limit()
    {
        Path road = Plain.Road(LevelPlan.Gate, LevelPlan.Keep);
        // With the platform as a waypoint between gate and castle, the road crosses its nodes, and
        // towers there can change the way.
        road.waypointTList.Insert(1, m_Platform.Transform);
        Play(
            new LevelPlan
            {
                Coins = 70,
                Roads = [road],
                Extras = [m_Platform.SceneObject],
            }
        );
        UnitCreep creep = Spawn(Plain.Creep(hp: 1000));
        // The first column lies at x = -2, so by now the creep is on the platform with the towers'
        // column still ahead.
        Until(() => creep.GetPos().X > -1.9f);

        UnitTower template = Plain.Tower(id: 7, cost: 50);
        TowerManager.BuildTower(template, m_Platform, 8);
        // The first tower leaves 20 of 70 coins, so this second one cannot be paid for and is not
        // built.
        TowerManager.BuildTower(template, m_Platform, 0);

        UnitTower tower = Assert.Single(TowerManager.GetActiveTowerList());
        Assert.Equal((20, false), (Coins, TowerManager.CheckTowerCounterLimit(7, limit: 1)));
        // Runs until the creep has left the field. The lower bound shows that it goes round the
        // tower, the upper one that it does not return to the gate, which is 11 away. With 1000
        // hit points it outlasts the tower's fire.
        for (; Creeps.Count > 0; Frames())
            Assert.InRange(Vector3.Distance(creep.GetPos(), tower.GetPos()), 0.8f, 10);

        TowerManager.RemoveTower(tower);
        Assert.True(TowerManager.CheckTowerCounterLimit(7, limit: 1));
    }

    [IsolatedFact]
    public void A_wall_turns_a_creep_back_until_it_is_opened()
    {
        UnitCreep creep = WalkOntoPlatform(coins: 150);

        // Nodes 3, 8 and 13 are column 3 in all three rows, so together they close the platform;
        // 150 coins pay for exactly these three.
        foreach (int node in new[] { 3, 8, 13 })
            TowerManager.BuildTower(Plain.Tower(), m_Platform, node);
        // At speed 2 the walk back from about -1.9 to -5 takes under two seconds, well within the
        // limit.
        Until(() => creep.GetPos().X < -5, limit: 5);
        m_Platform.RemoveTower(13);

        Until(() => creep.GetPos().X > 5, limit: 15);
    }

    [IsolatedFact]
    public void Towers_that_the_scene_placed_snap_to_a_node_or_get_their_own_and_take_the_effects_of_their_spot()
    {
        var effect = new Effect { prefabID = 90 };
        Effect_DB.instance = new Effect_DB { effectList = [effect] };
        (UnitTower near, UnitTower far) = (Plain.Tower(), Plain.Tower());
        (near.Transform.Position, far.Transform.Position) = (new Vector3(1.2f, 0, 10.3f), new Vector3(8, 0, 0));
        // The spot is 0.2 to the side of the far tower and 3 above it, so the far tower takes the
        // effect and the near one does not.
        TowerBuffSpot spot = Plain.At(new Vector3(8.2f, 3, 0), new TowerBuffSpot { buffEffectPIDList = [90] });

        Play(new LevelPlan { Extras = [m_Platform.SceneObject, near.SceneObject, far.SceneObject, spot.SceneObject] });
        Seconds(3);

        Assert.Same(near, m_Platform.GetNode(8).GetTower());
        AssertNear(new Vector3(1, 0, 10), near.GetPos());
        AssertNear(new Vector3(8, 0, 0), far.buildPlatform!.GetNode(0).pos);
        Assert.Equal((0, 1), (near.allEffectList.Count, far.allEffectList.Count));
    }

    [IsolatedFact]
    public void An_unlocked_tower_joins_the_buildables_or_takes_the_place_of_one()
    {
        TowerDatabase.towerList = [.. Enumerable.Range(1, 4).Select(id => Plain.Tower(id))];
        TowerDatabase.towerList[2].hideInInspector = true;
        Load(new LevelPlan { Towers = { unavailablePrefabIDList = [4] } });

        // The list starts with 1 and 2, since 3 is hidden and 4 unavailable. Tower 3 then takes
        // the place of 1, 4 goes to the end, and 99, which the database lacks, changes nothing.
        TowerManager.AddBuildable(3, replacePID: 1);
        TowerManager.AddBuildable(4);
        TowerManager.AddBuildable(99);
        Frames(5);

        Assert.Equal([3, 2, 4], TowerManager.GetBuildableList().Select(tower => tower.prefabID));
        Assert.Empty(TowerManager.GetActiveTowerList());
    }

    [IsolatedFact]
    public void The_range_indicator_draws_a_sector_as_an_arc_and_goes_with_its_unit()
    {
        RangeIndicator indicator = Plain.Alone(new RangeIndicator(), new LineView());
        Load(new LevelPlan { Extras = [indicator.SceneObject] });
        UnitTower tower = Plain.Tower().Instantiate(Vector3.Zero, Quaternion.FromEuler(0, 90, 0));
        (tower.isPreview, tower.targetingFov, tower.targetingDir) = (true, 90, 45);

        // The tower's turn of 90 degrees plus its direction of 45 centres the sector on 135. Half
        // the field of view on either side makes it run from 90, which is right, to 180, which is
        // back.
        indicator.Show(tower);

        List<Vector3> arc = indicator.Require<LineView>().Points;
        Assert.Equal(14, arc.Count);
        AssertNear(Vector3.Right * 1.75f, arc[0]);
        AssertNear(Vector3.Back * 1.75f, arc[^1]);

        tower.SceneObject.DestroyNow();
        Frames();
        Assert.False(indicator.SceneObject.Active);
    }

    /// <summary>
    /// Returns while the creep is just past the first column, so that a wall built next at x = 1
    /// stands in front of it.
    /// </summary>
    private UnitCreep WalkOntoPlatform(int coins)
    {
        Path road = Plain.Road(LevelPlan.Gate, LevelPlan.Keep);
        road.waypointTList.Insert(1, m_Platform.Transform);
        Play(
            new LevelPlan
            {
                Coins = coins,
                Roads = [road],
                Extras = [m_Platform.SceneObject],
            }
        );
        UnitCreep creep = Spawn(Plain.Creep(hp: 1000));
        Until(() => creep.GetPos().X > -1.9f);
        return creep;
    }
}
