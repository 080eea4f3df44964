/*
 * Plays a level with one tower slot and checks how the hero's coins turn into towers there. Each
 * test starts with PlayWithSlot, which sets m_Slot, and then puts the hero on or off the slot with
 * StandAt while game time runs. Payment depends on where she stands, for how long and whether she
 * moves, while UpgradeTower and RefreshCost change the slot without her.
 */
namespace DIRida.Tests;

public sealed class SlotTests : TestLevel
{
    private static readonly Vector3 s_Site = new(5, 0, -5);
    private static readonly Vector3 s_Pad = s_Site + Vector3.Back * 1.447f;

    private TowerPlatform m_Slot = null!;

    [IsolatedFact]
    public void Sixty_coins_build_a_tower_of_fifty_in_25_payments_and_the_rest_waits_for_another_visit()
    {
        PlayWithSlot(coins: 60);
        List<int> wallet = [];
        Orlo.onRscChangedE += amounts => wallet.Add(amounts[0]);

        Hero.Transform.Position = s_Site + Vector3.Back * 0.8f;
        Assert.InRange(Until(m_Slot.IsUnlock), 2.4, 2.6);

        // Each payment takes 2 coins, so the wallet reads 58, 56 and so on down to 10.
        Assert.Equal(Enumerable.Range(1, 25).Select(payment => 60 - 2 * payment), wallet);
        AssertNear(s_Site, m_Slot.CurrentTower!.GetPos());
        AssertNear(Vector3.Up, m_Slot.CurrentTower.Transform.Up);

        // She has not left since the tower was built, so the 10 coins stay with her and the next
        // level still asks for 100.
        Seconds(2);
        Assert.Equal((10, "100"), (Coins, m_Slot.UpdateCanvas.Money.Text));

        StandAt(Vector3.Zero, seconds: 0.1);
        StandAt(s_Pad, seconds: 2);
        // The new visit pays 10 of 100, which leaves 90 and fills a tenth.
        Assert.Equal((0, "90", 0.1f), (Coins, m_Slot.UpdateCanvas.Money.Text, m_Slot.UpdateCanvas.FillBg.FillAmount));
        Assert.True(DroppedItemCreator.Instance.IsAllUnitsHide());
    }

    [IsolatedFact]
    public void Nothing_is_paid_in_passing_or_on_the_move_or_in_a_pause_or_at_the_last_level()
    {
        PlayWithSlot(coins: 500);

        StandAt(s_Site, seconds: 0.4);
        StandAt(Vector3.Zero, seconds: 0.2);
        Hero.UpdateJoyStickMove(FrameTime, Vector3.Right);
        StandAt(s_Site, seconds: 2);
        GameControl.PauseGame();
        // She stops only once the game is paused, and no time runs between resuming and the
        // upgrade, so she never stands still on an unfinished slot in running time.
        Hero.StopMove();
        Seconds(2);
        GameControl.ResumeGame();
        // Asking for nine levels ends at the last one, tower 105.
        m_Slot.UpgradeTower(9);
        StandAt(Vector3.Zero, seconds: 0.2);
        StandAt(s_Pad, seconds: 2);

        Assert.Equal((500, 105), (Coins, m_Slot.CurrentTower!.prefabID));
        Assert.False(m_Slot.UpdateCanvas.SceneObject.Active);
    }

    [IsolatedFact]
    public void A_discount_builds_every_level_that_the_landed_coins_now_cover()
    {
        PlayWithSlot(coins: 40);
        StandAt(s_Site, seconds: 3);
        Assert.False(m_Slot.IsUnlock());

        // At a tenth, which is as low as it goes, the levels cost 5, 10, 15 and 20.
        InGamePropsControl.Instance.ApplyGlobalBuff(UnitBuffType.ReduceCost, "Sale", -1, 2, -1);
        m_Slot.RefreshCost();

        // The 40 coins cover 5, 10 and 15, and the 10 left over go towards the 20 of the fourth
        // level.
        Assert.Equal((3, 10), (m_Slot.TotalLevel, m_Slot.Remaining));
        Assert.Equal([m_Slot.CurrentTower!], TowerManager.GetActiveTowerList());
    }

    [IsolatedFact]
    public void Props_stack_and_pass_to_every_tower_that_the_slot_builds()
    {
        DRInGameProps prop = AddRows<DRInGameProps>("|1|2||||1|-1|101,105|3|0.25|-1|0|0|-1|-1|-1|-1").Find(1)!;
        PlayWithSlot(coins: 0);

        m_Slot.ApplyInGameProps(prop);
        m_Slot.UpgradeTower(2);
        m_Slot.ApplyInGameProps(prop);
        m_Slot.UpgradeTower(1);
        Seconds(1);

        // The prop came once before any tower stood and once on the second, and the third tower
        // carries both: 2 times 0.25.
        Assert.Equal(
            (103, 0.5f),
            (m_Slot.CurrentTower!.prefabID, m_Slot.CurrentTower.GetBuffMagnitude(UnitBuffType.ATK))
        );
    }

    private void PlayWithSlot(int coins) =>
        Play(new LevelPlan { Coins = coins, Slots = [m_Slot = Plain.Slot(s_Site, Plain.Family(cost: 50))] });

    private void StandAt(Vector3 place, double seconds)
    {
        Hero.Transform.Position = place;
        Seconds(seconds);
    }
}
