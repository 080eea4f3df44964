/*
 * Checks that reading accepts loose JSON, with names in another case, numbers in quotes, trailing
 * commas and unknown keys, and that writing returns names as declared and leaves out a null note.
 */
namespace Keep.Engine.Tests;

public class JsonTests
{
    /// <summary>
    /// A missing or null list keeps its initial empty value, while a null inside a list is kept.
    /// </summary>
    [Theory]
    [InlineData("{}", """{"m_level":1,"Slots":[]}""")]
    [InlineData("""{"Slots":null,"note":null,"other":3}""", """{"m_level":1,"Slots":[]}""")]
    [InlineData(
        """{"M_LEVEL":"7","slots":[null,"é"],"note":"n",}""",
        """{"m_level":7,"Slots":[null,"é"],"note":"n"}"""
    )]
    public void Reading_forgives_and_writing_keeps_the_declared_spelling(string stored, string written) =>
        Assert.Equal(written, Json.Write(Json.Read<Model>(stored)));

    [Fact]
    public void A_record_made_on_the_spot_is_written_whole() =>
        Assert.Equal("""{"id":"a","count":2}""", Json.Write(new { id = "a", count = 2 }));

    public sealed class Model
    {
        public int m_level = 1;
        public List<string?> Slots = [];
        public string? note;

        /// <summary>
        /// Getters without a setter, which must not turn up in the written text.
        /// </summary>
        public int Next => m_level + 1;
        public int[] Levels => [m_level];
    }
}
