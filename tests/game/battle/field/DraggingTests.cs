/*
 * Drags towers onto platforms and open ground with posted pointer events, and checks where they
 * may be dropped. The constructor makes m_Template the one tower in the database and collects
 * pop-up messages in m_Refusals. Each test plays a level and drops towers through Drop, then
 * judges the result by the coins left, the messages and the towers standing.
 */
namespace DIRida.Tests;

public sealed class DraggingTests : TestLevel
{
    private readonly List<string> m_Refusals = [];
    private readonly UnitTower m_Template = Plain.Tower(id: 7, cost: 50);

    public DraggingTests()
    {
        TowerDatabase.towerList = [m_Template];
        Orlo.onPopupMessageE += m_Refusals.Add;
        Scenes.Find(LaunchPage.Cover)!.Destroy();
    }

    [IsolatedFact]
    public void A_drop_is_judged_by_the_platform_under_the_pointer_even_if_that_has_not_moved()
    {
        (BuildPlatform left, BuildPlatform right) = (Platform(-3), Platform(3));
        Play(new LevelPlan { Coins = 120, Extras = [left.SceneObject, right.SceneObject] });

        // The nodes of both platforms have the same number.
        Drop(left.GetPos(), right.GetPos());
        Assert.Equal((false, true, 70), (left.GetNode(0).IsOccupied(), right.GetNode(0).IsOccupied(), Coins));

        // The pointer still rests on the right platform, which is taken, so this drop is invalid.
        // The next one builds on the left and leaves 20 of 70 coins. Once that tower is destroyed
        // the node is free again, but 20 coins cannot pay for a tower that costs 50.
        Drop();
        Drop(left.GetPos());
        left.GetNode(0).GetTower()!.Destroyed(false, false);
        Drop();

        Assert.Equal(["Invalid Build Point", "Insufficient Resources"], m_Refusals);
        Assert.Equal((20, null), (Coins, TowerManager.GetDragNDropTower()));
    }

    [IsolatedFact]
    public void A_new_drag_looks_again_at_the_place_under_a_pointer_that_has_not_moved()
    {
        BuildPlatform platform = Platform(3);
        Play(new LevelPlan { Coins = 120, Extras = [platform.SceneObject] });
        Drop(platform.GetPos());

        UnitTower dragged = TowerManager.CreateDragNDropTower(m_Template);
        Seconds(0.2);

        // The node now holds the first tower: the second hangs under the pointer and may not be dropped there.
        Assert.False(TowerManager.DnDHasValidPos());
        Assert.InRange(dragged.GetPos().Y, -100, 100);
    }

    [IsolatedFact]
    public void A_free_tower_needs_clear_ground_and_the_second_button_puts_it_back()
    {
        // The box is 1 thick and centred half a unit down, so its top lies at height 0.
        BoxCollider ground = Plain.At(Vector3.Down / 2, new BoxCollider { Size = new Vector3(40, 1, 40) });
        ground.SceneObject.Layer = Orlo.GetLayerTerrain();
        Play(
            new LevelPlan
            {
                Coins = 200,
                Towers = { freeFormMode = true },
                Extras = [ground.SceneObject],
            }
        );
        Vector3 place = Hero.GetPos() + Vector3.Right * 3;

        // The first tower costs 50 of the 200 coins. The second, only 0.7 away, is refused, and
        // the third is called off with the secondary button, so one tower and 150 coins remain.
        Drop(place);
        Drop(place + Vector3.Right * 0.7f);
        TowerManager.CreateDragNDropTower(m_Template);
        Seconds(0.2);
        World.Input.Post(InputEvent.PointerDown(World.Input.Pointer, PointerButton.Secondary));
        Frames();

        // The place went to screen coordinates and back, hence the small tolerance.
        Assert.InRange(Vector3.Distance(place, Assert.Single(TowerManager.GetActiveTowerList()).GetPos()), 0, 0.05f);
        Assert.Equal(["Invalid Build Point"], m_Refusals);
        Assert.Equal((150, null), (Coins, TowerManager.GetDragNDropTower()));
    }

    private static BuildPlatform Platform(float x) =>
        Plain.At(new Vector3(x, 0, 0), new BuildPlatform(), new BoxCollider { Size = new Vector3(1, 1, 0.1f) });

    /// <summary>
    /// Starts a drag, moves the pointer over the given places and clicks at the last. With no
    /// places, the click falls wherever the pointer was left.
    /// </summary>
    private void Drop(params Vector3[] way)
    {
        TowerManager.CreateDragNDropTower(m_Template);
        Seconds(0.2);
        foreach (Vector3 place in way)
        {
            // Pointer events carry screen coordinates, so the place is projected first. The frame
            // after each move lets the game see every stop instead of only the last.
            World.Input.Post(InputEvent.PointerMove(CameraControl.GetMainCam().WorldToScreen(place).XY));
            Frames();
        }
        World.Input.Post(InputEvent.PointerDown(World.Input.Pointer));
        World.Input.Post(InputEvent.PointerUp(World.Input.Pointer));
        Frames(3);
    }
}
