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
}
