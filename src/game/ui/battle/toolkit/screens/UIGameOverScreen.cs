/*
 * Announces whether a level was won or lost, through static calls that reach the one screen held
 * in instance. OnCreate sets instance, then OnStart binds the buttons and deactivates the object
 * until Show is called. Without a live instance, Show and Hide do nothing.
 */
namespace DIRida;

/// <summary>Announces the end of a toolkit level.</summary>
public sealed class UIGameOverScreen : UIScreen
{
    public Label lbGameOverMsg = null!;
    public UIButton buttonContinue = new();
    public UIButton buttonRestart = new();
    public UIButton buttonMainMenu = new();

    public static UIGameOverScreen? instance { get; private set; }

    public static void Show(bool playerWon)
    {
        if (!instance.IsAlive())
            return;
        instance.lbGameOverMsg.Text = playerWon ? "Level Completed" : "Game Over";
        // After a defeat the button stays in view but cannot be pressed.
        instance.buttonContinue.button.Interactable = playerWon;
        instance._Show();
    }

    public static void Hide()
    {
        if (instance.IsAlive() && instance.thisObj.Active)
            instance._Hide();
    }

    // Where to go after a level is for the game's own result forms to say.
    public void OnContinueButton() { }

    public void OnRestartButton() { }

    public void OnMenuButton() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnStart()
    {
        buttonContinue.Bind(OnContinueButton);
        buttonRestart.Bind(OnRestartButton);
        buttonMainMenu.Bind(OnMenuButton);
        thisObj.Active = false;
    }
}
