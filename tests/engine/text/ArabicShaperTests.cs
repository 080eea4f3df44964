namespace Keep.Engine.Tests;

public sealed class ArabicShaperTests
{
    [Theory]
    [InlineData("Level (2)", "Level (2)")]
    [InlineData("\u0628\u064A\u062A", "\uFE96\uFEF4\uFE91")] // initial, medial, final
    [InlineData("\u062F\u0627\u0631", "\uFEAD\uFE8D\uFEA9")] // letters that never join onward
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3")] // lam and alef become one
    [InlineData("\u0628\u064E\u062A", "\uFE96\u064E\uFE91")] // a mark does not break the join
    [InlineData("\u0628 (12.5%) {0:P0}", "{0:P0} (12.5%) \uFE8F")]
    [InlineData("\u0628 <color=#FF0000>\u062A</color>", "<color=#FF0000>\uFE95</color> \uFE8F")]
    [InlineData("\u0628\n\u062A", "\uFE8F\n\uFE95")]
    public void Letters_join_and_lines_turn_round(string text, string shaped) =>
        Assert.Equal(shaped, ArabicShaper.Shape(text));
}
