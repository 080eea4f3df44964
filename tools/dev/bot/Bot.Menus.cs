using DIRida;

namespace Keep.Dev;

// The way from one level to the next.
public sealed partial class Bot
{
    private const double MenuLimit = 120;

    /// <summary>The looks in a row that find nothing over the map before it counts as bare.</summary>
    private const int QuietLooks = 5;

    private static bool IsLoading =>
        UIHelper.GetCurrentOpenUIForm(UIGroups.Loading) is not []
        || GameEntry.UI.IsLoadingUIForm(UIFormType.GuideUI)
        || GameEntry.UI.IsLoadingUIForm(UIFormType.RewardDialog);

    /// <summary>Plays until the level's result shows. A slot machine that was open at the end comes before it.</summary>
    public void PlayToResult() => PlayUntil(() => TopDialog() is LevelResultDialog { UIAnimationFinish: true });

    /// <summary>Leaves a level by its result's Home button or, if it is still running, through the pause.</summary>
    public void GoHome()
    {
        bool isRunning = !GameControl.IsGameOver();
        if (isRunning)
            game.Click("PauseBtn");
        game.Click("Home");
        if (isRunning)
            game.Click("Leave");
        game.Until(() => !GameControl.instance.IsAlive());
    }

    /// <summary>Follows the guides and answers the dialogs that the map has in store, until it shows bare for a while.</summary>
    public void Settle()
    {
        int quietLooks = 0;
        for (double end = game.Clock.Elapsed + MenuLimit; quietLooks < QuietLooks; game.Frames(FramesPerLook))
        {
            if (game.Clock.Elapsed > end)
                throw new TimeoutException("The map does not come clear.");
            quietLooks++;
            if (GameEntry.UI.Forms.Any(form => form is GuideUI || IsDialog(form)) || IsLoading)
            {
                quietLooks = 0;
                AnswerDialogs();
            }
            else if (TabbarUI.Instance?.currentTabUI is not MapUI)
            {
                quietLooks = 0;
                game.TryClick("Tabs/Map");
            }
        }
    }

    /// <summary>Follows the guides that the map has in store, and starts the level that it offers.</summary>
    public void PressPlay()
    {
        for (double end = game.Clock.Elapsed + MenuLimit; !GameControl.instance.IsAlive(); game.Frames(FramesPerLook))
        {
            if (game.Clock.Elapsed > end)
                throw new TimeoutException("It finds no way to the play button.");
            if (GameEntry.UI.Forms.Any(form => form is GuideUI || IsDialog(form)))
                AnswerDialogs();
            else if (!game.TryClick("PlayBtn"))
                game.TryClick("Tabs/Map");
        }
    }
}
