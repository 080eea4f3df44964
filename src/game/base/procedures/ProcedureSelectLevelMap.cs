namespace DIRida;

/// <summary>Between levels: the map, the tab bar and their music.</summary>
public sealed class ProcedureSelectLevelMap : ProcedureBase
{
    private MapUI? mapUI;

    protected override void OnEnter(StateMachine machine)
    {
        base.OnEnter(machine);
        Listen<FormOpened>(OnFormOpened);
        Listen<EnterGameEventArgs>(OnEnterGame);
        GameEntry.UI.OpenUIForm(UIFormType.MapUI, this);
        GameEntry.UI.OpenUIForm(UIFormType.TabbarUI, this);
        BgmManager.Instance.PlayBgm(SoundId.MapMusic);
    }

    protected override void OnLeave(StateMachine machine, bool isShutdown)
    {
        base.OnLeave(machine, isShutdown);
        GameEntry.UI.CloseUIForm(UIFormType.MapUI);
        GameEntry.UI.CloseUIForm(UIFormType.TabbarUI);
        BgmManager.Instance.StopBgm();
    }

    private void OnFormOpened(FormOpened e)
    {
        // A map that opens after the bar is taken up by the bar itself.
        if (e.Form is TabbarUI bar && mapUI is { Available: true })
            bar.currentTabUI = mapUI;
        if (e.Form is not MapUI map)
            return;
        mapUI = map;
        TransitionUI.Hide();
        DismissLaunchPage();
    }
}
