/*
 * Maps command names to actions that take one int. The console builds its buttons from the keys of
 * NewCmd and sends a name and number to DoIntDebug, which runs the matching action. Closing wraps
 * the commands that must shut the debug form first. Entries that ignore the number discard it.
 */
namespace DIRida;

/// <summary>The commands of the testers' console, each of which takes one whole number.</summary>
public sealed class DebugHandler : Singleton<DebugHandler>
{
    private const int EpicBox = 2;
    private const int SimulatedDraws = 1000;

    private readonly bool m_EnableDebug = false;

    /// <summary>In the order in which the console lists them.</summary>
    public OrderedDictionary<string, Action<int>> NewCmd { get; } =
        new()
        {
            ["AddCoin"] = _ => User.AddItem((int)ItemType.coin, 100),
            ["AddDiamond"] = _ => User.AddItem((int)ItemType.diamond, 1000),
            ["AddEnergy"] = _ => User.AddItem((int)ItemType.energy, 100),
            ["AddArtifactKeys"] = _ => User.AddItem((int)ItemType.artifactKey, 1),
            ["AddCash"] = AddCash,
            ["AddCard"] = count => User.DrawCards(count),
            ["AddEquipments"] = count => User.DrawEquipments(EpicBox, Math.Max(count, 0)),
            ["Guide"] = Closing(id => GuideManager.ExecuteGuide(id, check: false)),
            ["Tasks"] = Closing(_ => GameEntry.UI.OpenUIForm(UIFormType.TaskDialog)),
            ["SetLevel"] = SetLevel,
            ["ShowInterstitial"] = _ => DoReRoduzud.Instance.showInterstitialAD(null),
            ["ShowRewarded"] = _ => DoReRoduzud.Instance.showRewardedAD(""),
            ["ShowDebug"] = _ => GameEntry.Debugger.ShowFullWindow = true,
            ["Clear Data"] = _ => ProxyManager.ClearCacheData(),
            ["GetInGameProp"] = Closing(GetInGameProp),
            ["Official"] = _ => SwitchServer(),
            ["Sim_Slots"] = type => SimulateSlots((InGamePropsType)type),
        };

    public bool EnableDebug => m_EnableDebug;

    private static UserProxy User => ProxyManager.UserProxy;

    /// <summary>
    /// A name that is not in the table does nothing.
    /// </summary>
    public void DoIntDebug(string cmd, int param) => NewCmd.GetValueOrDefault(cmd)?.Invoke(param);

    /// <summary>A command whose effect the console would hide.</summary>
    private static Action<int> Closing(Action<int> command) =>
        param =>
        {
            // The form is closed before the command runs, so Tasks, for example, opens its dialog
            // afterwards.
            GameEntry.UI.CloseUIForm(UIFormType.Debug);
            command(param);
        };

    private static void AddCash(int amount)
    {
        // Does nothing unless an RscManager is alive; a negative amount counts as 0.
        if (RscManager.instance.IsAlive())
            RscManager.GainCash(Math.Max(amount, 0));
    }

    private static void SetLevel(int level)
    {
        // The field starts at 0, and a profile saved at a level that does not exist could not be played.
        User.SetLevel(Math.Max(1, level));
        // Read back from the profile, so the level played is the one SetLevel left there. Both
        // must be set before the restart.
        User.PlayingLevel = User.Level;
        GameControl.RestartLevel();
    }

    private static void GetInGameProp(int id)
    {
        // An id with no entry in the table is ignored.
        if (User.InGamePropsTables.Find(id) is { } prop)
            InGamePropsControl.Instance.OnDrawInGameProps(prop);
    }

    private static void SwitchServer()
    {
        // Flipped first, so the message names the server now in use.
        BaseURL.IsOfficial = !BaseURL.IsOfficial;
        MessageManager.Instance.Toast(BaseURL.IsOfficial ? "Now:Official" : "Now:Test");
    }

    private static void SimulateSlots(InGamePropsType type)
    {
        // The typed number is cast without a check, so an undefined type is counted under -1
        // without drawing, as is a draw that yields nothing. If prop 7 came 640 times and 360
        // draws were empty, the lines would read 7:640 and -1:360. The query is lazy: the draws
        // happen inside string.Concat.
        IEnumerable<string> lines = Enumerable
            .Range(0, SimulatedDraws)
            .CountBy(_ => (Enum.IsDefined(type) ? User.DrawInGameProps(type)?.Id : null) ?? -1)
            .Select(drawn => $"{drawn.Key}:{drawn.Value}\n");
        MessageManager.Instance.Toast(string.Concat(lines));
    }
}
