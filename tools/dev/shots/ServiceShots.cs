/*
 * Takes the reward dialogs and the store, advertisement and rating windows, each over the launch
 * page. Its Over hands the opening to LaunchShots.Over, which runs it only when the proxies are
 * ready.
 */
using DIRida;

namespace Keep.Dev;

/// <summary>The reward dialogs, and what stands in for the store and the advertisements.</summary>
public sealed class ServiceShots : IShotSource
{
    private const int GemChest = 5;

    public IEnumerable<Shot> Shots =>
        [
            Over("form-10016", () => ShowRewards("3,320;2,40;6,1")),
            Over("form-10016-many", () => ShowRewards("3,24000;2,300;1,15;5,3;2,1,2;4,2,1;3,1001,1,8;10,1")),
            Over(
                "form-10103",
                () => MessageManager.Instance.GeneralRewardDialog((int)ItemType.diamond, 40, true, null, null, true)
            ),
            Over(
                "host-store",
                () => TwIAPManager.Instance.BuyProductID(ProxyManager.UserProxy.GetDRItemIAP(GemChest)!, null)
            ),
            Over("host-advertisement", () => DoReRoduzud.Instance.showRewardedAD("")),
            Over("sdk-rating", () => RateBehaviour.Show(null)),
        ];

    /// <summary>
    /// Rewards are written as entries split by semicolons, with commas between an entry's numbers:
    /// "3,320;2,40;6,1" holds three.
    /// </summary>
    private static void ShowRewards(string rewards) =>
        RewardDialog.ShowRewardDialog(StoreUtils.GetItems(rewards, dealRandomEquipment: false));

    /// <summary>
    /// One wait of 2.7 seconds serves all these dialogs; a shot that needs another moment can call
    /// LaunchShots.Over itself.
    /// </summary>
    private static Shot Over(string name, Action open) => LaunchShots.Over(name, open, seconds: 2.7);
}
