/*
 * Feeds edge cases to the text helpers: splitting, unquoting, name and count pairs, lists kept in
 * the preferences, and number parsing. The recurring question is how a helper tells nothing from
 * empty, and what it returns when the text can not be read. Lists are written and read back
 * through the same key, so each round replaces the last.
 */
namespace DIRida.Tests;

public sealed class TextHelperTests : TestWorld
{
    /// <summary>
    /// Either delimiter character splits. Null gives no tokens, but an empty string gives one empty
    /// token. Quote characters work in pairs of opening and closing: with "()[" the nested brackets
    /// keep "(a,(b),c)" whole, while the unpaired '[' quotes nothing.
    /// </summary>
    [Theory]
    [InlineData(null, false, "", new string[0])]
    [InlineData("", false, "", new[] { "" })]
    [InlineData("a,;b,", false, "", new[] { "a", "", "b", "" })]
    [InlineData(" a , ,b,", true, "", new[] { "a", "b" })]
    [InlineData("a,'b,c',d", false, "''", new[] { "a", "'b,c'", "d" })]
    [InlineData("(a,(b),c),[d,e", false, "()[", new[] { "(a,(b),c)", "[d", "e" })]
    public void Splitting_respects_quotes_and_empty_tokens(string? text, bool tidy, string quotes, string[] tokens) =>
        Assert.Equal(tokens, StringUtils.Split(text, ",;", trimTokens: tidy, ignoreEmptyTokens: tidy, quotes));

    /// <summary>
    /// The last token is tested for emptiness before it is trimmed: "c," ends without one, but "a,
    /// " still yields a token that trims to "".
    /// </summary>
    [Theory]
    [InlineData("'a,b' ,,c,", new[] { "'a,b'", "", "c" })]
    [InlineData("a, ", new[] { "a", "" })]
    public void A_quote_delimited_list_drops_only_a_truly_empty_last_token(string text, string[] tokens) =>
        Assert.Equal(tokens, StringUtils.QuoteDelimitedListToStringList(text, '\'', ',', trimTokens: true));

    /// <summary>
    /// Spaces go both outside and inside the outer quotes, and a doubled quote becomes one. An
    /// escaped backslash is used up as a pair, so the n after it stays a letter. An unknown escape
    /// or a backslash at the end is left as it is.
    /// </summary>
    [Theory]
    [InlineData(" \"a \"\"b\"\"\\tc \" ", "a \"b\"\tc")]
    [InlineData(@"\\n\q\", @"\n\q\")]
    [InlineData("\"", "")]
    public void Unquoting_converts_quotes_and_known_escapes(string text, string expected) =>
        Assert.Equal(expected, StringUtils.UnQuote(text));

    [Theory]
    [InlineData("a", true, 1)]
    [InlineData("a=3=x", true, 3)]
    [InlineData("a=x", false, 0)]
    public void A_name_without_a_count_counts_once(string text, bool read, int count) =>
        Assert.Equal(
            (read, "a", count),
            (StringUtils.TryParsingCombinedStringWithCount(text, out string? name, out int found), name, found)
        );

    [Fact]
    public void Stored_lists_tell_missing_from_empty()
    {
        List<string> fallback = ["fallback"];
        Assert.Same(fallback, UserPrefs.GetCollectionAsList("list", fallback));

        foreach (
            string[] items in (string[][])
                [
                    [],
                    [""],
                    ["a", "b"],
                ]
        )
        {
            // An empty list and a list of one empty string would both join to "", so they have to
            // be stored differently.
            UserPrefs.SetCollection("list", items);
            Assert.Equal(items, UserPrefs.GetCollectionAsList("list", fallback));
        }
    }

    [Fact]
    public void Stored_list_items_with_commas_or_quotes_read_back_whole()
    {
        foreach (
            string[] items in (string[][])
                [
                    ["https://cdn.test/w_64,h_64/a.png", "b"],
                    ["say \"hi\"", "c", "\""],
                    ["\"quoted\"", ""],
                    [UserPrefs.EmptyCollectionValue],
                ]
        )
        {
            UserPrefs.SetCollection("list", items);
            // The item equal to EmptyCollectionValue must come back as an item, not as an empty
            // list.
            Assert.Equal(items, UserPrefs.GetCollectionAsList("list", null));
        }

        // Plain items are stored as they always were, so that lists saved before still read.
        UserPrefs.SetCollection("list", ["a", "", "b"]);
        Assert.Equal("a,,b", Preferences.Current.GetString("list"));
    }

    [Fact]
    public void What_does_not_read_as_a_number_gives_the_fallback()
    {
        var settings = new SettingComponent();
        settings.SetLong("time", long.MinValue);
        settings.SetString("word", "x");
        var node = new XMLNode { ["@at"] = "1,x,3", ["@flat"] = "1,2" };

        Assert.Equal((long.MinValue, 5L), (settings.GetLong("time", 5), settings.GetLong("word", 5)));
        // Spaces around a number are accepted, a fraction is not, and 256 is one more than a byte
        // holds.
        Assert.Equal(
            (42, 5, (byte)5),
            (CUtility.parseInt(" 42 ", 5), CUtility.parseInt("4.2", 5), CUtility.parseByte("256", 5))
        );
        // A bad part becomes 0 by itself, but a wrong number of parts gives the fallback for the
        // whole vector.
        Assert.Equal(new Vector3(1, 0, 3), CUtility.GetVector3Attribute(node, "at", Vector3.One));
        Assert.Equal(Vector3.One, CUtility.GetVector3Attribute(node, "flat", Vector3.One));
    }
}
