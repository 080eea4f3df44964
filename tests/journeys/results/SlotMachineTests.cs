/*
 * Plays the slot machine that opens over a paused level, both with its guide and without. Open
 * hands out chips, pauses the game and passes ResumeGame to the dialog, so the tests take
 * IsGamePlaying as the sign that a prize was claimed and the dialog is done. Clearing
 * User.RunningLevel makes spins lose, and restoring it lets them win again.
 */
using DIRida;
using Keep.Framework;

namespace Keep.Journeys;

public sealed class SlotMachineTests : LevelJourney
{
    private const UIFormType Machine = UIFormType.InGamePropsDialog;

    [IsolatedFact]
    public void The_guide_leads_to_a_pet_that_joins_when_it_is_claimed_and_every_prize_can_be_described()
    {
        InGamePropsDialog dialog = Open(chips: 2);
        Game.Until(() => IsOpen(UIFormType.GuideUI));
        DoubleClick("Epic/Spin");
        Game.Until(() => dialog.reward.IsUsable);
        Assert.Equal(("Baby Dragon", "1"), (dialog.rewardTitle.Text, dialog.chipsText.Text));
        // The pet has been won but may not join before its prize is claimed; the double click
        // below must then bring one, not two.
        Assert.Empty(GameControl.instance.pets);

        DoubleClick("Prize");
        Game.Until(GameControl.IsGamePlaying);
        Assert.Single(GameControl.instance.pets);
        Assert.False(IsOpen(UIFormType.GuideUI));

        DataTable<DRInGameProps> prizes = GameEntry.DataTable.Table<DRInGameProps>();
        // Fails on a brace left from an unfilled placeholder and on an empty or zero value:
        // ">+0%</size>" matches the pattern, ">+15%</size>" does not.
        Assert.All(prizes, prize => Assert.DoesNotMatch("[{}]|>[+-]?0?%?</size>", PropTexts.Description(prize)));
        Assert.Equal(["", "+15%", "+40"], new[] { 1, 5, 13 }.Select(id => PropTexts.Value(prizes[id])));
    }

    [IsolatedFact]
    public void Lost_spins_raise_the_chances_and_go_on_for_chips_and_then_for_advertisements()
    {
        // Counts the guide as seen, so that it does not steer the spins.
        User.AddCounter(Constant.Setting.InGamePropsGuide);
        InGamePropsDialog dialog = Open(chips: 2);
        InGamePropsSlots epic = dialog.slots[^1];

        // Without a level to draw for, every spin is lost.
        User.RunningLevel = null;
        Spin();
        // One of two chips is left, so the next spin still costs a chip. After the second loss
        // none is left: the machine asks for an advertisement and the dialog may be closed.
        Assert.Equal((InGamePropsSlotsState.Normal, ChanceAfter(1), false), Seen());
        Spin();
        Assert.Equal((InGamePropsSlotsState.Ad, ChanceAfter(2), true), Seen());

        Game.Click("Epic/Spin");
        SkipAdvertisement();
        Game.Seconds(1);
        Assert.Equal((InGamePropsSlotsState.Ad, ChanceAfter(2), true), Seen());

        User.RunningLevel = GameControl.instance;
        DoubleClick("Normal/Spin");
        Game.Until(() => dialog.reward.IsUsable);
        Game.Click("Prize");
        Game.Until(GameControl.IsGamePlaying);

        Game.Seconds(1);
        Assert.Same(dialog, Open(chips: 1));
        // The prize has cleared the count of losses, even though this is the same dialog as
        // before.
        Assert.Equal((InGamePropsSlotsState.Normal, ChanceAfter(0), false), Seen());

        void Spin()
        {
            Game.Click("Epic/Spin");
            Game.Until(() => !dialog.Screen.Active);
            Game.Seconds(1);
        }

        (InGamePropsSlotsState, string, bool) Seen() => (epic.state, epic.rateText.Text, dialog.closeButton.IsUsable);

        static string ChanceAfter(int losses) =>
            $"{User.GetInGamePropsSlotsProbability(InGamePropsType.Epic, losses):P0}";
    }

    private InGamePropsDialog Open(int chips)
    {
        RscManager.GainChip(chips);
        GameControl.PauseGame();
        GameControl.OpenForm(Machine, CGUIParams.Create(GameControl.ResumeGame));
        return Opened<InGamePropsDialog>(Machine);
    }
}
