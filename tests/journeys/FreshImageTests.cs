/*
 * Checks the helpers that run a test or a lambda in a process of its own. A static counter shows
 * whether state leaks between runs, since it starts at 0 in a fresh process. The private methods
 * at the end are not tests themselves: they are looked up by reflection and passed to
 * TestProcess.Run, which must throw if they fail and return if they pass.
 */
using System.Reflection;

namespace Keep.Journeys;

public class FreshImageTests
{
    private static int s_Runs;

    [IsolatedTheory]
    [InlineData(Key.W, 1)]
    [InlineData(Key.S, 2.5)]
    public void Every_row_starts_with_untouched_statics(Key key, float amount)
    {
        // If the rows shared a process, the second would count to 2.
        Assert.Equal(1, ++s_Runs);
        // The row's arguments have to survive the trip to the other process, including the change
        // from the numbers 1 and 2.5 to float.
        Assert.True(key != Key.None && amount > 0);
    }

    [IsolatedFact]
    public void A_lambda_takes_its_captures_into_an_image_that_knows_nothing_of_this_one()
    {
        s_Runs = 10;
        string name = "second run";
        // The captured text travels with the lambda but the static does not: a shared process
        // would give 11 here.
        Assert.Equal("second run 1", FreshImage.Run(() => $"{name} {++s_Runs}"));
    }

    [Theory]
    [InlineData(
        nameof(FailsAnAssertion),
        "Xunit.Sdk.EqualException : Assert.Equal() Failure",
        nameof(FailsAnAssertion)
    )]
    [InlineData(nameof(EndsItsProcess), "ended with exit code 134 before it wrote", "the process ends here")]
    public void A_test_that_fails_in_its_own_process_fails_here_with_its_reason(
        string test,
        string reason,
        string where
    )
    {
        MethodInfo method = typeof(FreshImageTests).GetMethod(test, BindingFlags.NonPublic | BindingFlags.Static)!;
        // ThrowsAny accepts derived types, as the two rows need not fail with the same one.
        Exception failure = Assert.ThrowsAny<Exception>(() => TestProcess.Run(typeof(FreshImageTests), method, -1));
        Assert.Contains(reason, failure.Message);
        // The assertion's method name may be in the stack trace alone, so both texts are searched.
        Assert.Contains(where, failure.Message + failure.StackTrace);
    }

    [Fact]
    public void A_test_that_passes_in_its_own_process_passes_here()
    {
        MethodInfo method = typeof(FreshImageTests).GetMethod(
            nameof(PlaysAShortRun),
            BindingFlags.NonPublic | BindingFlags.Static
        )!;
        // Reaching the end without an exception is the whole check.
        TestProcess.Run(typeof(FreshImageTests), method, -1);
    }

    private static void FailsAnAssertion() => Assert.Equal(1, 2);

    private static void EndsItsProcess()
    {
        // Written before the process dies, so that the failure reported by the caller has a line
        // to quote.
        Console.Error.WriteLine("the process ends here");
        Environment.FailFast("a test's process ends without a word of its outcome");
    }

    private static void PlaysAShortRun()
    {
        using var harness = new Harness();
        harness.Seconds(8);
    }
}
