/*
 * Tests the passage between map and level, and what lies over the screen or moves in it meanwhile:
 * the transition mask, toasts and flying items. Each test starts from the map of a BareGame, acts
 * through the game's own events and managers, and lets simulated time pass before checking. Enter
 * only fires the event that asks for a level, so callers wait for the procedure that follows.
 */
using DIRida;
using Keep.Framework;

namespace Keep.Journeys;

public sealed class ProcedureChainTests
{
    [IsolatedFact]
    public void A_level_that_can_not_be_loaded_leads_back_to_an_uncovered_map()
    {
        using var bare = new BareGame();
        bare.ReplaceLevel(2, () => throw new InvalidDataException());

        Enter(level: 2);
        // The map is already the current procedure here, so waiting for it straight away would
        // succeed before the level was even tried.
        bare.Game.Until(() => GameEntry.Procedure.CurrentProcedure is ProcedureChangeScene);
        bare.WaitFor<ProcedureSelectLevelMap>();

        Assert.Contains(bare.Game.TakeErrors(), error => error.Contains("Level_2.scene' failure"));
        Assert.True(GameEntry.UI.HasUIForm(UIFormType.MapUI));
    }

    [IsolatedFact]
    public void The_transition_mask_takes_every_click_from_the_screen_under_it_until_it_has_gone()
    {
        using var bare = new BareGame();
        // Taken while the button is uncovered, then used as a fixed point for the hit tests.
        Vector2 play = bare.Game.Reach("PlayBtn").ScreenCenter;
        bool covered = false;
        TransitionUI.Show(_ => covered = true);
        bare.Game.Until(() => covered);
        Assert.True(TakenByTheMask());

        TransitionUI.Hide();
        // Partway through hiding, the mask must still take clicks.
        bare.Game.Seconds(0.3);
        Assert.True(TakenByTheMask());
        bare.Game.Until(() => TransitionUI.Instance is null);
        Assert.False(TakenByTheMask());

        // False as well when nothing is hit or the mask's form is gone.
        bool TakenByTheMask() =>
            CanvasPointer.Current.HitAt(play) is { } hit
            && GameEntry.UI.GetUIForm(UIFormType.TransitionUI) is { } mask
            && hit.Transform.IsWithin(mask.Transform);
    }

    [IsolatedFact]
    public void A_toast_lies_above_a_later_dialog_lets_the_pointer_through_and_goes_after_two_seconds()
    {
        using var bare = new BareGame();
        MessageManager.Instance.Toast("Hello");
        bare.Game.Until(() => GameEntry.UI.HasUIForm(UIFormType.GlobalToast));
        var toast = (GlobalToast)GameEntry.UI.GetUIForm(UIFormType.GlobalToast)!;
        // Something must be hit at the middle of the text, but it has to belong to what lies under
        // the toast.
        Assert.False(
            CanvasPointer.Current.HitAt(toast.textLab.CanvasRect.ScreenCenter)!.Transform.IsWithin(toast.Transform)
        );

        // The loading form is opened in the dialog group to play the later dialog.
        GameEntry.UI.OpenForm(AssetTable.AssetInfoByAssetID((int)UIFormType.LoadingUI)!.ProjectPath, UIGroups.Dialog);
        // With the 0.2 seconds below this brackets the end: still there at 1.9, gone by 2.1.
        bare.Game.Seconds(1.9);
        Assert.True(toast.Available && toast.Depth > GameEntry.UI.GetUIForm(UIFormType.LoadingUI)!.Depth);

        bare.Game.Seconds(0.2);
        Assert.False(toast.Available);
    }

    [IsolatedFact]
    public void Items_fly_only_while_the_level_plays_arrive_from_any_distance_and_end_with_their_target_or_their_level()
    {
        using var bare = new BareGame();
        Enter(level: 2);
        bare.WaitFor<ProcedureGame>();
        List<string> arrived = [];
        Fly("from afar", distance: 5);
        Fly("from the spot", distance: 0);
        (Routine orphan, SceneObject target) = Fly("orphan", distance: 5);

        // The level is loaded but StartGame has not been called, so even the item with no distance
        // to cover must not arrive. The flight whose target is destroyed ends without arriving.
        target.Destroy();
        bare.Game.Seconds(2);
        Assert.Empty(arrived);
        Assert.False(orphan.IsRunning);

        GameControl.StartGame();
        bare.Game.Seconds(2);
        // The item on the spot arrives first although it was started second.
        Assert.Equal(["from the spot", "from afar"], arrived);

        // An item and a target that outlive their level, as pooled ones may, stop with it.
        (Routine stranded, _) = Fly("stranded", distance: 5, under: GameEntry.UI.Transform);
        // This flight's item and goal hang under the UI, so they survive the level, and only the
        // loss of GameControl can stop it.
        GameControl.instance.SceneObject.Destroy();
        bare.Game.Frames(2);
        Assert.False(stranded.IsRunning);
        Assert.DoesNotContain("stranded", arrived);

        (Routine, SceneObject) Fly(string name, float distance, Transform? under = null)
        {
            (SceneObject item, SceneObject goal) = (Make("Item"), Make("Goal"));
            // Item and goal are spawned alike, so this offset alone sets the distance.
            Vector3 offset = Vector3.UnitX * distance;
            return (
                Scheduler.Run(
                    EffectManager.IE_FlyToTargetTransform(
                        item.Transform,
                        goal.Transform,
                        offset,
                        () => arrived.Add(name),
                        delay: 0
                    )
                ),
                goal
            );

            SceneObject Make(string what) => new SceneObject(what).Spawn(under);
        }
    }

    private static void Enter(int level) => GameEntry.Event.Fire(null, new EnterGameEventArgs { level = level });
}
