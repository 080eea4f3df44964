/*
 * Compares the lengths of configuration lists with constants, with each other and with a dialog's
 * cells. Only the number of entries counts here; whether they can be parsed is left to
 * ConfigValues.
 */
using static DIRida.Constant.Config;

namespace Keep.Pack;

/// <summary>The lists that the game reads by position are long enough for every position that it can ask for.</summary>
internal sealed class ConfigListLengths : IContentRule
{
    private const int MergeableGrades = 8;
    private const int SpinSlots = LuckySpinDialog.Slots;
    private const int MainButtons = 3;

    public void Check(ContentCheck content)
    {
        NeedAtLeast(GameDropEquipmentData, 2);
        NeedAtLeast(MainButtonShowLevel, MainButtons);
        NeedAtLeast(GameMergeEquipmentCostCoin, MergeableGrades);
        NeedAtLeast(LuckySpinProbability, SpinSlots);
        // Both bounds count: with 6 slots but 8 probabilities, 8 rewards are needed. Rewards are
        // split at ';'.
        NeedAtLeast(LuckySpinReward, Math.Max(SpinSlots, Length(LuckySpinProbability)), ';');
        NeedAtLeast(UpgradeCardNeedCoin, Length(UpgradeCardNeedCount));
        // Each pair is checked in both directions, here and in the two lines that follow the
        // weekly one, so rewards and experience must be equally long.
        NeedAtLeast(GameDailyTaskReward, Length(GameDailyTaskRewardExp), ';');
        NeedAtLeast(GameWeeklyTaskReward, Length(GameWeeklyTaskRewardExp), ';');
        NeedAtLeast(GameDailyTaskRewardExp, Length(GameDailyTaskReward, ';'));
        NeedAtLeast(GameWeeklyTaskRewardExp, Length(GameWeeklyTaskReward, ';'));
        // The needed length is itself a configured value: 3 refreshes a day need 3 costs.
        NeedAtLeast(
            GameCostOfDailyDealsCanRefreshWithCoins,
            Utility.Parse.parseInt(Value(GameCountOfDailyDealsCanRefreshWithCoinsEveryDay))
        );

        foreach ((SuccessDialog dialog, SourceLine where) in content.Components<SuccessDialog>())
        {
            // Unlike the lists above, this must match exactly; a surplus cell is reported too.
            if (dialog.spinRateTexts.Length != Length(GameSuccessSpin))
                content.Report(where, $"The bar needs one cell for each entry of '{GameSuccessSpin}'.");
        }

        string? Value(string name) => content.Config.GetValueOrDefault(name)?.Value;

        // The list "5,10,20" has length 3, and a value that is absent has length 0.
        int Length(string name, char separator = ',') => Value(name)?.Split(separator).Length ?? 0;

        // An absent list is passed over here, because ConfigValues already reports it as missing.
        void NeedAtLeast(string name, int count, char separator = ',')
        {
            if (content.Config.TryGetValue(name, out Sourced<string>? list) && Length(name, separator) < count)
                content.Report(list.Where, $"The list '{name}' needs {count} entries.");
        }
    }
}
