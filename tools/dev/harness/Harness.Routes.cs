using DIRida;

namespace Keep.Dev;

// Ways through the game that many shots and journeys begin with.
public sealed partial class Harness
{
    /// <summary>From a first start to the uncovered map, as a player who has come as far as a level above 1.</summary>
    /// <param name="maxLevel">The last level of this run; by default the game's own, or the player's if that is higher.</param>
    public void PlayToMap(int level, int? maxLevel = null)
    {
        Until(() => ProxyManager.hasInited);
        int last = maxLevel ?? Math.Max(level, GameEntry.Config.GetInt(Constant.Config.MaxLevel));
        GameEntry.Config.RemoveConfig(Constant.Config.MaxLevel);
        GameEntry.Config.AddConfig(Constant.Config.MaxLevel, $"{last}");
        ProxyManager.UserProxy.SetLevel(level);
        Click("BtnPlay");
        WaitForMap();
    }

    /// <summary>From a first start to the equipment page, with the profile prepared on the way.</summary>
    public void PlayToEquipment(Action<UserProxy>? prepare = null)
    {
        PlayToMap(level: 9);
        prepare?.Invoke(ProxyManager.UserProxy);
        Click("Tabs/Equipment");
        Until(() => TabbarUI.Instance?.currentTabUI is EquipmentUI);
    }

    /// <summary>Plays on until the map shows and nothing covers it.</summary>
    public void WaitForMap()
    {
        Until(() => ProxyManager.hasInited && TabbarUI.Instance?.currentTabUI is MapUI);
        Until(() => UIHelper.GetCurrentOpenUIForm(UIGroups.Loading) is []);
    }
}
