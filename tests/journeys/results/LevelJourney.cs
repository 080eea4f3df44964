using System.Reflection;
using DIRida;
using Keep.Host;

namespace Keep.Journeys;

/// <summary>A base for tests of the dialogs in a level: a whole run, in the second level.</summary>
public abstract class LevelJourney : IDisposable
{
    private bool m_HasQuit;

    protected LevelJourney()
    {
        Game.EnterLevel(2);

        // The guides that follow a win would cover the next level's dialogs.
        User.Model.finishedGuide.Add(1);
        User.Model.finishedGuide.Add(5);
    }

    protected static UserProxy User => ProxyManager.UserProxy;

    protected static (int Coins, int Gems) Purse => (User.ItemCount(ItemType.coin), User.ItemCount(ItemType.diamond));

    protected static List<DrawRewardCard> Cards => Scenes.FindAll<DrawRewardCard>();

    protected Harness Game { get; } = new();

    public void Dispose()
    {
        if (!m_HasQuit)
            Game.Dispose();
    }

    /// <summary>Closes the window, and returns the profile as it was saved.</summary>
    protected UserModel Quit()
    {
        Preferences saved = Preferences.Current;
        m_HasQuit = true;
        Game.Dispose();
        return Json.Read<UserModel>(saved.GetString(nameof(UserProxy)))!;
    }

    /// <summary>Changes what the running level pays.</summary>
    protected static void SetPay(int coins, int gems)
    {
        typeof(DRLevelReward)
            .GetProperty(nameof(DRLevelReward.Coin))!
            .SetValue(GameControl.instance.levelReward, coins);
        typeof(DRLevelReward)
            .GetProperty(nameof(DRLevelReward.Diamond))!
            .SetValue(GameControl.instance.levelReward, gems);
    }

    /// <summary>Gives the level ten waves, and skips to one of them.</summary>
    protected static void ReachWaveOfTen(int wave)
    {
        List<Wave> waves = SpawnManager.instance!.waveList;
        while (waves.Count < 10)
            waves.Add(new Wave(waves.Count));
        typeof(SpawnManager)
            .GetField("currentWaveIdx", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(SpawnManager.instance, wave - 1);
        GameControl.StartGame();
    }

    protected static bool IsOpen(UIFormType form) => GameEntry.UI.HasUIForm(form);

    /// <summary>Waits until a dialog has popped up.</summary>
    protected T Opened<T>(UIFormType form)
        where T : BaseDialog
    {
        Game.Until(() => GameEntry.UI.GetUIForm(form)?.UIAnimationFinish == true);
        return (T)GameEntry.UI.GetUIForm(form)!;
    }

    protected void DoubleClick(string path) => Game.ClickAt(Game.Reach(path).ScreenCenter, times: 2);

    protected void WatchAdvertisement() => Game.Seconds(SimulatedAdvertisements.RewardedSeconds + 0.2);

    protected void SkipAdvertisement() => Game.Click("Advertisement/Close");
}
