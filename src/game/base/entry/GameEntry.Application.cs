/*
 * Finds the components first, then starts MainController and hooks it to the application's events.
 */
namespace DIRida;

// Passes the frames and the application's news on to the main controller.
public sealed partial class GameEntry
{
    protected override void OnStart()
    {
        FindComponents();
        // The ?. lets a scene without an EventComponent start too.
        Event?.Subscribe<FormOpenFailed>(static (_, failure) => UI.DropFailed(failure));
        MainController.Start();
        MainController.Main = this;
        App.Current.PauseChanged += MainController.OnPause;
        App.Current.FocusChanged += MainController.OnFocus;
        App.Current.Quitting += MainController.OnQuit;
        // Passes the last loaded scene's index: with three scenes loaded, 2.
        Scenes.SceneLoaded += static _ => MainController.OnSceneLoaded(Scenes.Loaded.Count - 1);
    }

    protected override void OnStep() => MainController.FixedUpdate();

    protected override void OnFrame() => MainController.Update();

    protected override void OnLateFrame() => MainController.LateUpdate();
}
