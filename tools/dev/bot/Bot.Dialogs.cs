using DIRida;
using Keep.Framework;

namespace Keep.Dev;

// What comes between the player and the game. The bot watches no advertisement for a reward, and leaves the choice
// on a level's result to its caller.
public sealed partial class Bot
{
    /// <summary>The names of the buttons that end a dialog and cost nothing.</summary>
    private static readonly string[] s_WaysOut = ["Close", "CloseButton", "Next", "Claim", "ConfirmButton"];

    private int m_Spins;

    private void AnswerDialogs()
    {
        switch (GameEntry.UI.Forms.OfType<GuideUI>().FirstOrDefault() ?? TopDialog())
        {
            case GuideUI guide:
                Follow(guide);
                break;
            case InGamePropsDialog machine:
                Gamble(machine);
                break;
            case CountDownAdDialog revive:
                game.TryClick(revive.noButton);
                break;
            case { } notice and not LevelRewardsDialog:
                Dismiss(notice);
                break;
        }
    }

    private static CGuiForm? TopDialog() => GameEntry.UI.Forms.Cast<CGuiForm>().LastOrDefault(IsDialog);

    private static bool IsDialog(FormLogic form) => GameEntry.UI.FindGroup(UIGroups.Dialog)!.Forms.Contains(form);

    private void Dismiss(CGuiForm notice) =>
        notice
            .SceneObject.GetAllBelow<Button>()
            .Exists(button => s_WaysOut.Contains(button.SceneObject.Name) && game.TryClick(button));

    private void Follow(GuideUI guide)
    {
        if (guide.finger.SceneObject.Active)
            game.Click(guide.unmask.Target!);
        else
            game.TryClick(guide.continueBtn);
    }

    /// <summary>The good bot tries the reels in turn; the idle one keeps to the first, which ends the matter at once.</summary>
    private void Gamble(InGamePropsDialog machine)
    {
        InGamePropsSlots reel = machine.slots[kind == BotKind.Good ? m_Spins % machine.slots.Length : 0];
        if (game.TryClick(machine.reward) || game.TryClick(machine.closeButton))
            return;
        if (reel.state == InGamePropsSlotsState.Normal && game.TryClick(reel.button))
            m_Spins++;
    }
}
