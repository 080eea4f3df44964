/*
 * Checks that the debugger's full window shows the log newest first, including what was logged
 * before it opened, and that a click near the corner removes its label.
 */
namespace Keep.Framework.Tests;

public sealed class DebuggerTests : FrameworkWorld
{
    [Fact]
    public void The_window_follows_the_log_and_closes_at_a_click()
    {
        Launch(new UIComponent());
        DebuggerComponent debugger = Root.Add<DebuggerComponent>();
        Log.Info("before");
        debugger.ShowFullWindow = true;
        Frames();
        Log.Warning("after");
        Frames();
        Assert.EndsWith("[Warning] after\n[Info] before", Scenes.Find<Label>()!.Text);

        World.Input.Post(InputEvent.PointerDown(Vector2.One * 5));
        World.Input.Post(InputEvent.PointerUp(Vector2.One * 5));
        Frames();

        Assert.Null(Scenes.Find<Label>());
    }
}
