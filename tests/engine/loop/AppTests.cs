/*
 * Checks that OpenLink passes the opener's verdict to its callback in a later frame and not inside
 * the call, and that having no opener, or one that fails, counts as false.
 */
namespace Keep.Engine.Tests;

public class AppTests : TestWorld
{
    [Fact]
    public void A_link_is_answered_in_a_frame_after_its_opener_has_given_its_verdict()
    {
        var verdict = new TaskCompletionSource<bool>();
        World.App.LinkOpener = _ => verdict.Task;
        // One list gathers the answers of all three links, so each later check also shows that no
        // earlier callback ran twice.
        List<bool> answers = [];
        World.App.OpenLink("https://example.org/", answers.Add);
        Frames();
        Assert.Empty(answers);

        verdict.SetResult(false);
        Assert.Empty(answers);
        Frames();
        Assert.Equal([false], answers);

        World.App.LinkOpener = null;
        World.App.OpenLink("https://example.org/", answers.Add);
        Assert.Equal([false], answers);
        Frames();
        Assert.Equal([false, false], answers);

        // An opener that broke down showed no page either.
        World.App.LinkOpener = _ => Task.FromException<bool>(new IOException("no opener"));
        World.App.OpenLink("https://example.org/", answers.Add);
        Frames();
        Assert.Equal([false, false, false], answers);
    }
}
