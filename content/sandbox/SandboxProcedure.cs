using DIRida;

namespace Keep.Content;

/// <summary>Puts the sandbox's databases in place for the run, then loads its level, and again at every restart.</summary>
internal sealed class SandboxProcedure : ProcedureBase
{
    /// <summary>Whose row gives the land its theme and the creeps their strength.</summary>
    private const int BorrowedLevel = 1;

    private Scene? m_Level;

    protected override void OnEnter(StateMachine machine)
    {
        base.OnEnter(machine);
        ProxyManager.UserProxy.PlayingLevel = BorrowedLevel;
        Effect_DB.instance = SandboxAbilities.Effects();
        Ability_DB.instance = SandboxAbilities.Database();
        Tower_DB.instance = SandboxTowers.Database();
        Perk_DB.instance = SandboxPerks.Database();

        GameEntry.UI.MainCanvas[0].Transform.Find(LaunchPage.Cover)?.SceneObject.Destroy();
        Listen<EnterGameEventArgs>(_ => Load());
        Load();
    }

    private void Load()
    {
        if (m_Level is not null)
            Scenes.Unload(m_Level);
        m_Level = Scenes.Load(nameof(Sandbox), SandboxLevel.Build(), ToolkitInterface.Build());
    }
}
