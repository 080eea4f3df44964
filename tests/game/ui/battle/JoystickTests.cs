/*
 * Drives the on-screen stick and the steering keys with posted input events and judges them by how
 * the hero moves. Each test opens a level, sends events and then measures the hero's speed over a
 * few frames, so a check also moves the game on. Screen up and down become world Z, and full speed
 * is 5 in every direction tested. Positions are compared in screen pixels for the ring and in
 * canvas units for the handle.
 */
namespace DIRida.Tests;

public sealed class JoystickTests : DisplayLevel
{
    private static readonly Vector2 s_Touch = new(120, 250);

    private static MyjoyStick Stick => Form.MyjoyStick;

    [IsolatedFact]
    public void The_first_touch_after_the_tour_starts_the_level_and_any_deflection_runs_at_full_speed()
    {
        World.Screen.Resize(375, 667);
        Open(new LevelPlan { Waves = Waves(3) }, toured: false);
        // This touch falls within the camera's tour and must be lost: once the tour is over, the
        // pause button is still not running.
        Send(InputEvent.PointerDown(s_Touch), InputEvent.PointerUp(s_Touch));
        Until(GameControl.IsGameReadyToStart);
        Frames(2);
        Assert.False(Form.pauseButton.IsRunning);

        Send(InputEvent.PointerDown(s_Touch), InputEvent.PointerMove(s_Touch + new Vector2(2, 0)));
        Assert.True(GameControl.IsGamePlaying() && Form.pauseButton.IsRunning && !Form.m_Tips.SceneObject.Active);
        AssertNear(s_Touch.WithZ(), Stick.background.ScreenCenter.WithZ(), 0.1f);
        // Two pixels of movement leave the hero standing, although the touch has already started
        // the level.
        AssertNear(Vector3.Zero, Velocity());

        // In this window the ring's radius is 60 pixels.
        Send(InputEvent.PointerMove(s_Touch + new Vector2(30, 0)));
        AssertNear(new Vector3(5, 0, 0), Velocity(), 0.01f);
        // A canvas unit is half a pixel here, so 30 pixels put the handle at 60. The pull of 200
        // pixels below is held at the ring's radius, 60 pixels or 120 units.
        AssertNear(new Vector3(60, 0, 0), Stick.handle.AnchoredPosition.WithZ(), 0.1f);
        Send(InputEvent.PointerMove(s_Touch + new Vector2(0, -200)));
        AssertNear(new Vector3(0, 0, -5), Velocity(), 0.01f);
        AssertNear(new Vector3(0, -120, 0), Stick.handle.AnchoredPosition.WithZ(), 0.1f);

        Send(InputEvent.PointerUp(s_Touch));
        AssertReleased();
    }

    [IsolatedFact]
    public void Keys_start_and_steer_give_way_to_a_finger_and_do_nothing_under_a_dialog()
    {
        Open(new LevelPlan { Waves = Waves(3) });
        Send(InputEvent.KeyDown(Key.W), InputEvent.KeyUp(Key.W));
        Assert.True(GameControl.IsGamePlaying());
        Send(InputEvent.KeyDown(Key.Left));
        AssertNear(new Vector3(-5, 0, 0), Velocity(), 0.01f);

        // Left is still held. The finger overrides it without blending, as X is 0, and lifting the
        // finger hands the steering back to the key.
        Send(InputEvent.PointerDown(s_Touch), InputEvent.PointerMove(s_Touch + new Vector2(0, 90)));
        AssertNear(new Vector3(0, 0, 5), Velocity(), 0.01f);
        Send(InputEvent.PointerUp(s_Touch));
        AssertNear(new Vector3(-5, 0, 0), Velocity(), 0.01f);

        SceneObject dimmer = Keep.Content.Kit.Dimmer().Spawn(Form.Transform);
        Frames(2);
        // S goes down while the dialog is up and has no effect yet, but it counts as held once the
        // dialog has gone, so the hero then runs diagonally.
        Send(InputEvent.KeyDown(Key.S));
        AssertReleased();
        dimmer.Destroy();
        Frames(2);
        Assert.True(Velocity() is { X: < -1, Z: < -1 });

        Send(InputEvent.KeyUp(Key.Left), InputEvent.KeyUp(Key.S));
        AssertReleased();
    }

    [IsolatedFact]
    public void A_press_beside_the_column_steers_as_on_the_field_with_the_whole_ring_at_its_edge_but_not_under_a_dialog()
    {
        World.Screen.Resize(375, 667);
        Open(new LevelPlan { Waves = Waves(3) });
        // The press lies left of the column, whose edge is at X 0. The ring is shown at X 60, its
        // own radius from that edge, but the pull is measured from the press: at X -170 the finger
        // is far left of the ring and still steers right.
        Vector2 beside = new(-200, s_Touch.Y);
        Send(InputEvent.PointerDown(beside), InputEvent.PointerMove(beside + new Vector2(30, 0)));
        AssertNear(new Vector3(5, 0, 0), Velocity(), 0.01f);

        // In this window the ring's radius is 60 pixels.
        AssertNear(new Vector3(60, s_Touch.Y, 0), Stick.background.ScreenCenter.WithZ(), 0.1f);
        AssertNear(new Vector3(60, 0, 0), Stick.handle.AnchoredPosition.WithZ(), 0.1f);
        Send(InputEvent.PointerMove(beside + new Vector2(0, -200)));
        AssertNear(new Vector3(0, 0, -5), Velocity(), 0.01f);
        Send(InputEvent.PointerUp(beside));
        AssertReleased();

        Keep.Content.Kit.Dimmer().Spawn(Form.Transform);
        Frames(2);
        Send(InputEvent.PointerDown(beside), InputEvent.PointerMove(beside + new Vector2(90, 0)));
        AssertReleased();
    }

    [IsolatedFact]
    public void A_held_stick_lets_go_when_it_is_hidden_or_the_window_loses_the_focus()
    {
        Open(new LevelPlan { Waves = Waves(3) });
        Action[] interruptions = [() => App.Current.NotifyFocus(false), () => Stick.SceneObject.Active = false];
        foreach (Action interrupt in interruptions)
        {
            Send(InputEvent.PointerDown(s_Touch), InputEvent.PointerMove(s_Touch + new Vector2(90, 0)));
            Assert.True(Hero.Moving);
            interrupt();
            // Shown again for the interruption that hid it. The finger has not been lifted, so the
            // move that follows checks that an old press does not take hold again without a new
            // one.
            Stick.SceneObject.Active = true;
            Send(InputEvent.PointerMove(s_Touch + new Vector2(100, 0)));
            AssertReleased();
        }
    }

    private void AssertReleased()
    {
        // Measuring the speed runs six frames, so the flag and the ring are looked at after those.
        AssertNear(Vector3.Zero, Velocity());
        Assert.False(Hero.Moving || Stick.background.SceneObject.Active);
    }

    private Vector3 Velocity()
    {
        Vector3 before = Hero.GetPos();
        // Six frames times ten gives units per second for frames of a sixtieth of a second.
        Frames(6);
        return (Hero.GetPos() - before) * 10;
    }
}
