/*
 * Checks two keyed lookups without launching the framework: config values, stored as one text and
 * converted on each typed read, and localised texts, where a bad lookup comes back as a marked
 * string and not as an exception.
 */
namespace Keep.Framework.Tests;

public sealed class LookupTests : FrameworkWorld
{
    [Theory]
    [InlineData("100", 100, 100f, false)]
    [InlineData("1.5", 0, 1.5f, false)]
    [InlineData("1,5", 0, 0f, false)]
    [InlineData("tRuE", 0, 0f, true)]
    public void A_config_value_reads_as_every_type_and_the_first_one_stays(
        string text,
        int whole,
        float number,
        bool flag
    )
    {
        var config = new ConfigComponent();
        // The second add returns false and leaves the first text in place, so "9" turns up in none
        // of the reads below.
        Assert.Equal((true, false), (config.AddConfig("A", text), config.AddConfig("A", "9")));

        // The default of 7 is for a missing key. Text that is there but can't be converted reads
        // as 0 or false, so "1.5" gives the whole number 0 and not 7.
        Assert.Equal(
            (text, whole, number, flag),
            (config.GetString("A"), config.GetInt("A", 7), config.GetFloat("A"), config.GetBool("A"))
        );
        Assert.Equal(7, config.GetInt("B", 7));
        Assert.Throws<FrameworkException>(() => config.GetInt("B"));
    }

    [Fact]
    public void A_text_that_is_missing_or_can_not_be_filled_says_so_instead_of_throwing()
    {
        var texts = new LocalizationComponent();
        texts.AddRawString("Wave", "Wave {0} of {1}");

        Assert.Equal("Wave 1 of 5", texts.GetString("Wave", 1, 5));
        Assert.Equal("Wave {0} of {1}", texts.GetString("Wave"));
        Assert.StartsWith("<Error>Wave,Wave {0} of {1},1,", texts.GetString("Wave", 1));
        Assert.Equal("<NoKey>Boss", texts.GetString("Boss", 1));
    }
}
