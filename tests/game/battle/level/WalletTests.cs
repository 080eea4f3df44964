/*
 * Checks the wallet's rounding, its change events and its carrying over between levels, all
 * through the static RscManager. The wallet holds two amounts, which the events here report as
 * "first second".
 */
namespace DIRida.Tests;

public sealed class WalletTests : TestLevel
{
    [IsolatedFact]
    public void Costs_are_compared_unrounded_and_paid_rounded_and_only_changes_are_announced()
    {
        List<string> heard = [];
        Orlo.onRscChangedE += amounts => heard.Add(string.Join(' ', amounts));
        Play(new LevelPlan { Coins = 10 });

        Assert.False(RscManager.SpendChip(1));
        // 10.4 would round to the 10 at hand but is compared as it is, so it is refused; 9.6
        // passes below and is paid as 10.
        Assert.False(RscManager.SpendRsc([10.4f]));
        // Three entries do not fit a wallet of two, so even a cost of zeros is refused and the
        // gain after it changes nothing.
        Assert.False(RscManager.SpendRsc([0f, 0, 0]));
        RscManager.GainRsc([1f, 1, 1]);
        Assert.True(RscManager.SpendRsc([9.6f]));
        // Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        RscManager.GainRsc([2.5f, 3.5f]);
        RscManager.GainChip(2);
        Assert.True(RscManager.SpendCash(2));
        Assert.Equal(["0 0", "2 4", "2 6", "0 6"], heard);

        // Modifiers lose their fraction before they are added: 10 - 1 = 9 and 5 + 2 = 7.
        Assert.Equal([9, 7], RscManager.ApplyModifier((List<int>)[10, 5], [-1.7f, 2.9f]));
        // A modifier list of another length leaves the amounts as they were.
        Assert.Equal([10, 5], RscManager.ApplyModifier((List<int>)[10, 5], [1]));
        Assert.Equal([2, 2], RscManager.ApplyMultiplier((List<int>)[5, 3], 0.5f));
        Assert.Equal([1, 2], RscManager.MatchRscList([1, 2, 3], 0));
    }

    [IsolatedFact]
    public void Amounts_regenerate_and_can_be_carried_into_the_next_level()
    {
        Load(
            new LevelPlan
            {
                Wallet =
                {
                    carryOver = true,
                    regenerateRsc = true,
                    regenModList = [0.5f, 0],
                    regenMulList = [1, 1],
                },
            }
        );
        // The rate becomes 0.5 * (1 + 1) = 1 a second, and 3.5 seconds give 3 whole coins.
        RscManager.ModifyRegenMulRate([1, 0]);
        Seconds(3.5);
        Assert.Equal([3, 0], RscManager.GetResourceList());

        RscManager.CachedRsc();
        // The cached 3 coins win over the 50 in the plan.
        Load(new LevelPlan { Coins = 50, Wallet = { carryOver = true } });
        Assert.Equal(3, Coins);
    }
}
