/*
 * Parses small sheets from text and fills objects from their rows, checking where each cell lands
 * and which line a FormatException names.
 */
using Keep.Content;

namespace DIRida.Tests;

public sealed class SheetTests
{
    [Fact]
    public void Cells_go_to_the_fields_that_their_columns_name()
    {
        var effect = new Effect();
        const string Text = "# note\nname | effType | hp | speed | cost | @own\n\nMud | Modifier | | -0.5 | 3, 4 | 7\n";
        Sheet.Row row = Assert.Single(Sheet.Parse(Text, "a.txt").Rows);

        row.Fill(effect, effect.stats);

        // The hp cell is blank, so the 5 is what the field holds without one.
        Assert.Equal(
            ("Mud", false, 5f, -0.5f),
            (effect.name, effect.IsMultiplier(), effect.stats.hp, effect.stats.speed)
        );
        Assert.Equal([3, 4], effect.stats.cost);
        Assert.Equal(7, row.Get<int>("@own"));
    }

    [Theory]
    [InlineData("hp|sh\n1", "a.txt(2): The row has 1 cells")]
    [InlineData("health\n1", "a.txt(2): There is no field 'health'")]
    [InlineData("# note\nhp\nmany", "a.txt(3): Column 'hp'")]
    public void A_fault_names_its_line(string text, string says) =>
        Assert.StartsWith(
            says,
            Assert.Throws<FormatException>(() => Sheet.Parse(text, "a.txt").Rows[0].Fill(new Stats())).Message
        );
}
