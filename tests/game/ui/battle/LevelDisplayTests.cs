/*
 * Checks the level's main form against the state of the game: wave segments, coins, pause button,
 * last-wave banner and start prompt. The tests open levels from small plans, start play with a key
 * and then compare what the form shows with what the game reports. Some open several levels in one
 * run, so that anything left over from the level before would show up.
 */
namespace DIRida.Tests;

public sealed class LevelDisplayTests : DisplayLevel
{
    /// <summary>
    /// Reads the sprite names afresh on each use, in the order in which the images are found below
    /// the layout, which the tests expect to be that of the waves.
    /// </summary>
    private static string[] Segments =>
        [.. Form.WaveProcess.Layout.SceneObject.GetAllBelow<Image>().Select(segment => segment.Sprite!.Name)];

    [IsolatedFact]
    public void The_display_follows_a_level_and_shows_nothing_of_it_in_the_next()
    {
        Open(new LevelPlan { Coins = 30, Waves = Waves(4) });
        Assert.True(Form.m_Guide.SceneObject.IsActiveInScene);
        Send(InputEvent.KeyDown(Key.D), InputEvent.KeyUp(Key.D));
        Orlo.OnNewWave(2);
        // The level has four waves, so a fifth must change nothing: two segments stay blue and the
        // flag stays at X 2 * 109 - 226 = -8.
        Orlo.OnNewWave(5);
        Frames(5);
        Assert.Equal(["blue_circle", "blue_rect", "red_rect", "red_circle_r"], Segments);
        Assert.Equal(new Vector2(2 * 109 - 226, -20), Form.WaveProcess.Flag.CanvasRect.AnchoredPosition);

        Open(
            new LevelPlan
            {
                Number = 2,
                Coins = 75,
                Waves = Waves(2),
            }
        );
        Assert.Equal(["red_circle", "red_circle_r"], Segments);
        Assert.Equal(
            ("Level 2", false, false),
            (Form.m_Level.Text, Form.m_Guide.SceneObject.Active, Form.pauseButton.IsRunning)
        );
        Assert.Equal("75", Form.SceneObject.GetBelow<InGameCurrencyCell>()!.m_currenty.Text);
        Assert.Equal("75", Form.SceneObject.GetBelow<HeroHp>()!.m_currency.Text);
        // A level without creeps has two bars, so a higher count would mean that bars of the first
        // level had stayed.
        Assert.Equal(2, ChildUICreator.Instance.Units.Count);
    }

    [IsolatedFact]
    public void The_pause_button_acts_only_while_the_level_is_played()
    {
        Open(new LevelPlan { Waves = Waves(3) });
        Send(InputEvent.KeyDown(Key.D), InputEvent.KeyUp(Key.D));
        ClickPause();
        Assert.True(GameControl.IsGamePaused());
        Dialog(UIFormType.PauseGameDialog)!.Close();
        // Closing the dialog is followed by an explicit resume, so that the second half starts
        // from a running game.
        GameControl.ResumeGame();

        GameControl.EndGame(playerWon: true, delay: true);
        ClickPause();
        Assert.True(GameControl.IsGameOver());
        // The state alone would not show that the click was ignored, so the dialog is checked as
        // well.
        Assert.Null(Dialog(UIFormType.PauseGameDialog));
    }

    [IsolatedFact]
    public void The_final_wave_waits_for_its_banner_which_does_not_take_the_stick_away()
    {
        // With a single wave the first is also the last, so the banner comes at once. No creep is
        // out after 2 seconds, and one is at 2.6, when the banner has gone.
        Open(new LevelPlan { Waves = Waves(1) });
        // The key stays down throughout, so Hero.Moving tells whether the banner interrupts the
        // steering.
        Send(InputEvent.KeyDown(Key.D));
        Seconds(2);
        Assert.True(GameEntry.UI.GetUIForm(UIFormType.LastWaveToast) is LastWaveToast && Hero.Moving);
        Assert.Empty(Creeps);

        Seconds(0.6);
        Assert.False(GameEntry.UI.HasUIForm(UIFormType.LastWaveToast));
        Assert.Single(Creeps);
        Assert.Equal(["blue_circle_r"], Segments);
    }

    [IsolatedFact]
    public void The_start_prompt_makes_way_for_a_slot_that_lies_under_it()
    {
        World.Screen.Resize(750, 1334);
        var heights = new HashSet<float>();
        // From just below the hero to the bottom of the screen, which covers the prompt's place and all it may move to.
        foreach (float depth in (float[])[2, 3.5f, 5, 6.5f, 8, 9.5f])
        {
            TowerPlatform slot = Plain.Slot(new Vector3(0.5f, 0, -depth), Plain.Family(cost: 50));
            Open(
                new LevelPlan
                {
                    Number = 2,
                    Slots = [slot],
                    Waves = Waves(2),
                }
            );
            Seconds(0.6);
            Assert.True(Form.m_Tips.SceneObject.IsActiveInScene);
            Camera eye = CameraControl.GetMainCam();
            // Nine points, a unit apart, stand for the slot's pad. Each is projected to the
            // screen, and none may fall on the prompt's plate.
            Vector3[] pad =
            [
                .. from x in (float[])[-1, 0, 1]
                from z in (float[])[-1, 0, 1]
                select slot.Transform.Position + new Vector3(x, 0, z),
            ];
            Assert.DoesNotContain(pad, point => Form.m_Plate.ContainsScreenPoint(eye.WorldToScreen(point).XY));
            heights.Add(Form.m_GuideText.AnchoredPosition.Y);
        }
        // Without this the test could pass with a prompt that never moves and happens to be clear
        // of the slots. The six depths must bring out at least three different heights.
        Assert.True(heights.Count > 2, $"The prompt stood at {string.Join(", ", heights)} only.");
    }

    private void ClickPause()
    {
        // The place is taken from the button's current layout, so the click follows the window's
        // size. Press and release go into one frame, and the five frames after them give a dialog
        // time to open, which the check for no dialog relies on.
        Vector2 button = ((CanvasRect)Form.pauseButton.Transform).ScreenCenter;
        Send(InputEvent.PointerDown(button), InputEvent.PointerUp(button));
        Frames(5);
    }
}
