/*
 * Checks two weighted draws of the profile, the daily deals and the prizes of the slot machine, on
 * rows that each test adds itself. Odds are tested by drawing many times and counting. The slot
 * machine also filters its props by the level in User.RunningLevel and by what has been drawn
 * already, so Prizes resets both before it draws.
 */
namespace DIRida.Tests;

public sealed class DrawTests : ProfileWorld
{
    [IsolatedFact]
    public void Deals_are_drawn_by_weight_whatever_the_sum_and_the_draw_ends_without_a_readable_reward()
    {
        Table<DRDailyDeals>("|1|-1|1|0|0|null");
        Assert.Empty(User.GetDailyDealsDatas());
        Assert.Equal(["DailyDeals reward is empty"], TakeErrors().Distinct());

        // Row 1 stays in the table beside these two, so the weights are 1, 0 and 3.
        Table<DRDailyDeals>("|2|3,1|0|0|0|null", "|3|4,2,1|3|0|0|null");
        User.BuyDailyDeals(User.GetDailyDealsDatas()[0]);
        TakeErrors();
        Assert.Equal([true, false, false, false, false, false], User.GetDailyDealsDatas().Select(deal => deal.bought));
        Assert.All(User.GetDailyDealsDatas(), deal => Assert.Equal(RewardType.Equipment, deal.ItemData.rewardType));
        // Deal 3 has 3 of the total weight of 4: about 1500 of 2000 draws.
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => User.GetRandomDailyDeals()!.Id == 3), 1420, 1580);
    }

    [IsolatedFact]
    public void The_slot_machine_gives_only_what_the_level_has_a_use_for()
    {
        Table<DRInGameProps>(
            Prop(1, InGamePropsKind.Pet),
            Prop(2, InGamePropsKind.TowerBuff, buff: 3000),
            Prop(3, InGamePropsKind.TowerBuff, buff: 2000),
            Prop(4, InGamePropsKind.TowerBuff, buff: 3000, towers: "6,10"),
            Prop(5, InGamePropsKind.TowerBuff, max: 1, category: 5),
            Prop(6, InGamePropsKind.TowerBuff, max: 1, category: 5),
            Prop(62, InGamePropsKind.HeroBuff)
        );
        List<int> Prizes(int pets, bool towerAtTop)
        {
            User.ClearDrawedInGameProps();
            User.RunningLevel = new Level(pets, [(5, towerAtTop)]);
            return [.. Enumerable.Range(0, 200).Select(_ => User.DrawInGameProps(InGamePropsType.Normal)!.Id)];
        }

        Assert.Null(User.DrawInGameProps(InGamePropsType.Normal));
        // Prop 4 never comes, as its towers leave out tower 5, the only one in the level.
        Assert.Equal([1, 2, 3], Prizes(pets: 3, towerAtTop: false).Where(id => id < 5).Distinct().Order());
        // A fourth pet rules out prop 1 and a tower at its top rules out prop 3. Props 5 and 6
        // share a category with a limit of one, so one of them comes, once.
        List<int> prizes = Prizes(pets: 4, towerAtTop: true);
        Assert.InRange(Assert.Single(prizes, id => id != 2), 5, 6);

        Assert.Null(User.DrawInGameProps(InGamePropsType.Normal, times: 7));
        Assert.Equal(62, User.DrawInGameProps(InGamePropsType.Epic)?.Id);
        Assert.Null(User.DrawInGameProps(InGamePropsType.Epic));
    }

    private static string Prop(
        int id,
        InGamePropsKind kind,
        int buff = -1,
        string towers = "1,5",
        int max = -1,
        int category = -1
    ) => $"|{id}|{(int)kind}||||0|0|{towers}|{buff}|0|0|0|0|{max}|{category}|0|0";

    private sealed record Level(int PetCount, IEnumerable<(int TowerId, bool IsMaxLevel)> TowerSlots) : IPropsLevel;
}
