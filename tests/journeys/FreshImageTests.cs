using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Keep.Journeys;

public class FreshImageTests
{
    private static int s_Runs;

    [IsolatedTheory]
    [InlineData(Key.W, 1)]
    [InlineData(Key.S, 2.5)]
    public void Every_row_starts_with_untouched_statics(Key key, float amount)
    {
        Assert.Equal(1, ++s_Runs);
        Assert.True(key != Key.None && amount > 0);
    }

    [IsolatedFact]
    public void A_lambda_takes_its_captures_into_an_image_that_knows_nothing_of_this_one()
    {
        s_Runs = 10;
        string name = "second run";
        Assert.Equal("second run 1", FreshImage.Run(() => $"{name} {++s_Runs}"));
    }

    // Each journey loads our assemblies anew; an image that stays loaded after its run costs the suite about 100 MB.
    [Fact]
    public void An_image_that_played_a_run_is_collected_once_disposed()
    {
        // A finished image is unloaded in the next quiet between the images that run beside it.
        WeakReference context = PlayInAnImage();
        for (int i = 0; i < 240 && context.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Thread.Sleep(250);
        }
        Assert.False(context.IsAlive);
    }

    private static void PlayAShortRun()
    {
        using var harness = new Harness();
        harness.Seconds(8);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayInAnImage()
    {
        using var image = new FreshImage();
        MethodInfo play = image.Counterpart(
            typeof(FreshImageTests).GetMethod(nameof(PlayAShortRun), BindingFlags.NonPublic | BindingFlags.Static)!
        );
        play.Invoke(null, null);
        return new WeakReference(AssemblyLoadContext.GetLoadContext(play.DeclaringType!.Assembly));
    }
}
