namespace DIRida;

/// <summary>Between levels: the map, the tab bar and their music.</summary>
public sealed class ProcedureSelectLevelMap : ProcedureBase
{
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
        if (e.Form is not CGuiForm { UIType: UIFormType.MapUI })
            return;
        TransitionUI.Hide();
        DismissLaunchPage();
    }
}
