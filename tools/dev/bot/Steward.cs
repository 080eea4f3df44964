using DIRida;

namespace Keep.Dev;

/// <summary>
/// What a free player does with the rewards between levels. Every step makes the profile calls that its screen makes
/// for the button that costs nothing: it never pays gems, watches an advertisement or buys. What a screen hands over
/// through the reward dialog shows in that dialog, which the bot then confirms.
/// </summary>
internal static class Steward
{
    /// <summary>What a worn point of each value is worth against one of life, to choose between pieces for one slot.</summary>
    private const float DamageWeight = 5;
    private const float ShotWeight = 500;
    private const float SpeedWeight = 50;

    private static UserProxy User => ProxyManager.UserProxy;
    private static TaskProxy Tasks => ProxyManager.TaskProxy;

    public static void Spend()
    {
        TakeFreeThings();
        ClaimGoals();
        OpenBoxes();
        Dig();
        while (Wear() | TryMerge() || TryUpgradeCard()) { }
    }

    /// <summary>The day's first coins in the shop, and the day's free spin once the wheel shows.</summary>
    private static void TakeFreeThings()
    {
        if (User.GetCounter(Constant.Setting.FreeCoinCount) == 0)
        {
            User.AddCounter(Constant.Setting.FreeCoinCount);
            Hand([new ItemData(RewardType.Item, (int)ItemType.coin, Config(Constant.Config.ShopFreeCoinCount))]);
        }

        if (
            Shows(MainButtonType.LuckySpin)
            && User.GetCounter(Constant.Setting.SpinFreeCount) < Config(Constant.Config.LuckySpinFreeTimes)
        )
        {
            List<ItemData> slots = StoreUtils.GetItems(
                GameEntry.Config.GetString(Constant.Config.LuckySpinReward),
                dealRandomEquipment: false
            );
            ItemData prize = slots[LuckySpinDialog.GetSlotTargetIdx()].Resolved();
            Tasks.PlayLuckySpin();
            Hand([prize], closed: () => User.AddCounter(Constant.Setting.SpinFreeCount));
        }
    }

    /// <summary>The finished daily and weekly tasks, the chests that their experience opens, and the finished missions.</summary>
    private static void ClaimGoals()
    {
        if (!Shows(MainButtonType.Tasks))
            return;
        foreach (int period in (int[])[TaskProxy.Daily, TaskProxy.Weekly])
        {
            foreach (TaskCellUIData task in Tasks.GetDailyTaskList(period).Where(task => task.CanClaim))
            {
                if (period == TaskProxy.Daily)
                    Tasks.ClaimDailyTask(task.task);
                else
                    Tasks.ClaimWeeklyTask(task.task);
                User.AddItem((int)ItemType.coin, task.task.CoinReward);
            }

            bool isDaily = period == TaskProxy.Daily;
            int exp = isDaily ? Tasks.GetDailyTaskExp() : Tasks.GetWeeklyTaskExp();
            IReadOnlyList<int> thresholds = isDaily ? Tasks.GetDailyRewardExp() : Tasks.GetWeeklyRewardExp();
            List<ItemData> chests = isDaily ? Tasks.GetDailyRewardList() : Tasks.GetWeeklyRewardList();
            for (int chest = 0; chest < Math.Min(thresholds.Count, chests.Count); chest++)
            {
                bool isClaimed = isDaily ? Tasks.IsDailyRewardExpClaimed(chest) : Tasks.IsWeeklyRewardExpClaimed(chest);
                if (isClaimed || exp < thresholds[chest])
                    continue;
                if (isDaily)
                    Tasks.ClaimDailyExpReward(chest);
                else
                    Tasks.ClaimWeeklyExpReward(chest);
                Hand([chests[chest].Resolved()]);
            }
        }

        for (bool claimed = true; claimed; )
        {
            claimed = false;
            foreach (MissionCellUIData mission in Tasks.GetMissionList().Where(mission => mission.CanClaim))
            {
                Tasks.ClaimMission(mission.Id);
                Hand(
                    StoreUtils
                        .GetItems(mission.mission.Reward, dealRandomEquipment: false)
                        .ConvertAll(reward => reward.Resolved())
                );
                claimed = true;
            }
        }
    }

    /// <summary>Every box held, a kind at a time, as the shop's open button does while there are any.</summary>
    private static void OpenBoxes()
    {
        ItemType[] boxes = [ItemType.normalBox, ItemType.classicalBox, ItemType.epicBox];
        foreach ((int boxType, ItemType box) in boxes.Index())
        {
            int held = User.ItemCount(box);
            if (held <= 0 || !User.CostItem((int)box, held))
                continue;
            User.DrawEquipments(boxType, held);
            Tasks.OpenBox(held);
        }
    }

    /// <summary>One artifact for each key.</summary>
    private static void Dig()
    {
        while (User.CostItem((int)ItemType.artifactKey, 1))
            User.DrawCards(1);
    }

    /// <summary>Puts on, for each slot, the piece that adds the most.</summary>
    private static bool Wear()
    {
        bool changed = false;
        foreach (IGrouping<int, EquipmentData> slot in User.allEquipmentDatas.GroupBy(piece => piece.DrEquipment.Type))
        {
            EquipmentData best = slot.MaxBy(Worth)!;
            if (!best.IsEquipped() && (User.Model.Equipping[slot.Key] is not { } worn || Worth(best) > Worth(worn)))
            {
                User.EquipEquipment(best);
                changed = true;
            }
        }
        return changed;
    }

    /// <summary>The cheapest merge of three equal pieces that the coins pay for, the worn piece among them if it can be.</summary>
    private static bool TryMerge()
    {
        int[] prices = GameEntry
            .Config.GetString(Constant.Config.GameMergeEquipmentCostCoin)
            .Split(',')
            .Select(int.Parse)
            .ToArray();
        EquipmentData[]? three = User
            .allEquipmentDatas.Where(piece => !piece.IsMaxGrade())
            .GroupBy(piece => (piece.Id, piece.Grade))
            .Where(same => same.Count() >= EquipmentData.MergeCount)
            .Select(same =>
                same.OrderByDescending(piece => piece.IsEquipped()).Take(EquipmentData.MergeCount).ToArray()
            )
            .MinBy(same => prices[same[0].Grade]);
        if (three is null || !User.CostItem((int)ItemType.coin, prices[three[0].Grade]))
            return false;
        User.MergeEquipment(three[0], three[1], three[2]);
        return true;
    }

    /// <summary>The cheapest card upgrade for which there are copies and coins.</summary>
    private static bool TryUpgradeCard()
    {
        CardData? card = User
            .Model.Cards.Where(card =>
                !User.IsCardAtTop(card)
                && card.Count >= User.GetUpgradeCardNeedCount(card.Level)
                && User.EnoughItem(ItemType.coin, User.GetUpgradeCardNeedCoin(card.Level))
            )
            .MinBy(card => User.GetUpgradeCardNeedCoin(card.Level));
        if (card is null || !User.CostItem((int)ItemType.coin, User.GetUpgradeCardNeedCoin(card.Level)))
            return false;
        User.UpgradeCard(card.Id);
        return true;
    }

    private static float Worth(EquipmentData piece) =>
        piece.GetHpValue()
        + DamageWeight * piece.GetAtkValue()
        - ShotWeight * piece.GetAtkSpeedValue()
        + SpeedWeight * piece.GetSpeedValue();

    private static bool Shows(MainButtonType button) =>
        MainButton.MainButtonShowLevel[(int)button] is >= 0 and var level && User.IsLevelCleared(level);

    private static int Config(string key) => GameEntry.Config.GetInt(key);

    private static void Hand(List<ItemData> rewards, Action? closed = null) =>
        RewardDialog.ShowRewardDialog(rewards, closeAction: closed);
}
