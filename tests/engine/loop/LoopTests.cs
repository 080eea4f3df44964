/*
 * Runs a test world on simulated time and checks the fixed steps, clicks, background results,
 * number texts and the limit of the frame rate. Seconds and Frames move the time on, and posted
 * input or finished tasks are checked after such a frame.
 */
namespace Keep.Engine.Tests;

public class LoopTests : TestWorld
{
    [Fact]
    public void A_second_holds_fifty_steps_and_a_stall_is_capped_for_the_game_but_not_for_real_time()
    {
        StepCounter counter = new SceneObject("counter").Spawn().Add<StepCounter>();
        Seconds(1);
        Assert.Equal(50, counter.Steps);

        Frames(seconds: 30);
        // The single frame of 30 seconds adds only 10 steps, or 0.2 seconds of game time, giving
        // 60 steps and 1.2 seconds. Unscaled time takes all 30.
        Assert.Equal((60, 30), (counter.Steps, Time.UnscaledDelta));
        Assert.Equal((1.2f, 31f), (MathF.Round(Time.Now, 3), MathF.Round(Time.Unscaled, 3)));
    }

    [Fact]
    public void A_click_within_one_frame_is_seen_as_pressed_and_released()
    {
        World.Input.Post(InputEvent.PointerDown(new Vector2(3, 4)));
        World.Input.Post(InputEvent.PointerUp(new Vector2(3, 4)));
        Frames();

        const PointerButton button = PointerButton.Primary;
        Assert.True(World.Input.WasPressed(button) && World.Input.WasReleased(button) && !World.Input.IsHeld(button));
    }

    [Fact]
    public void Background_results_never_arrive_inside_the_call()
    {
        int result = 0;
        // The task is already finished, so a Watch that called back at once would fail the next
        // check.
        World.Background.Watch(Task.FromResult(7), task => result = task.Result);
        Assert.Equal(0, result);
        Frames();
        Assert.Equal(7, result);
    }

    /// <summary>
    /// A negative number that rounds to zero loses its sign: -0.04 shown with one decimal is 0.0,
    /// not -0.0.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "P0", "5%")]
    [InlineData(-0.001f, "P0", "0%")]
    [InlineData(-1.5f, null, "-1.5")]
    [InlineData(-0f, null, "0")]
    [InlineData(-0.04f, "0.0", "0.0")]
    public void Numbers_read_the_same_everywhere(float number, string? format, string shown) =>
        Assert.Equal((shown, "5%"), (number.Show(format), $"{0.05:P0}"));

    [Theory]
    [InlineData(30, 30)]
    [InlineData(0, 60)]
    [InlineData(144, 60)]
    public void No_more_than_sixty_frames_a_second_are_asked_for(int asked, int given)
    {
        World.App.FrameRate = asked;
        Assert.Equal(given, World.App.FrameRate);
    }

    private sealed class StepCounter : Component
    {
        public int Steps;

        protected override void OnStep() => Steps++;
    }
}
