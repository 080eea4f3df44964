namespace DIRida.Tests;

public sealed class LevelControlTests : TestLevel
{
    [IsolatedFact]
    public void A_tower_paid_for_by_the_hero_wins_the_level()
    {
        TowerPlatform slot = Plain.Slot(new Vector3(0, 0, 7), Plain.Family());
        Play(
            new LevelPlan
            {
                Coins = 60,
                HeroAt = new(0, 7),
                Slots = [slot],
                Waves = [Plain.Wave(Plain.Creep(hp: 20), count: 3)],
            }
        );
        Until(() => Dialog(UIFormType.SuccessDialog) is not null);
        Assert.Equal((13, 20, "101,1;"), (Coins, GameControl.GetLife(), Level.GetTowerString()));
    }
}
