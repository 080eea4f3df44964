/*
 * Opens the display on entry, hands the level's cameras to TransformUtility, and closes the
 * display on leaving. The joystick is registered only when the form reports that it is open, and
 * leaving or changing the level arrives as an event.
 */
namespace DIRida;

/// <summary>A level is being played, under its heads-up display.</summary>
public sealed class ProcedureGame : ProcedureBase
{
    protected override void OnEnter(StateMachine machine)
    {
        base.OnEnter(machine);
        // Subscribed before the form is requested, so that an opening completed within the call is
        // still heard.
        Listen<FormOpened>(OnFormOpened);
        Listen<LeaveGameEventArgs>(OnLeaveGame);
        Listen<EnterGameEventArgs>(OnEnterGame);
        GameEntry.UI.OpenUIForm(UIFormType.UIMainForm, this);
        TransformUtility.ScenceCamera = CameraControl.GetMainCam();
        TransformUtility.CGUICamera = GameEntry.UI.UICamera!;
        ProxyManager.TaskProxy.PlayLevel();
    }

    protected override void OnLeave(StateMachine machine, bool isShutdown)
    {
        base.OnLeave(machine, isShutdown);
        GameEntry.UI.CloseUIForm(UIFormType.UIMainForm);
    }

    private static void OnFormOpened(FormOpened e)
    {
        if (e.Form is not UIMainForm form)
            return;
        DismissLaunchPage();
        HeroControl.instance.RegistJoystick(form);
    }

    private void OnLeaveGame(LeaveGameEventArgs e)
    {
        GameControl.instance.ClearResources();
        UnloadScene();
    }
}
