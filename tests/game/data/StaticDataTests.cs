/*
 * Checks the CSV parser and the tables that StaticDataManager builds from CSV text. A text holds a
 * row of column names, a row of types and a third header row, then the data. The parser is run
 * directly for cell types and refusals, and the manager for keys and duplicates.
 */
namespace DIRida.Tests;

public sealed class StaticDataTests : TestWorld
{
    [Theory]
    [InlineData("INT", "\"\"", 0)]
    [InlineData("uint", "7", 7u)]
    [InlineData("float", "1.5", 1.5f)]
    [InlineData("System.Double", "1.5", 1.5)]
    [InlineData("bool", "1", true)]
    [InlineData("bool", "true", false)]
    [InlineData("string", "\"a,\n\"\"b\"", "a,\n\"\"b")]
    [InlineData("DIRida.UIFormType", "MapUI", UIFormType.MapUI)]
    public void A_cell_takes_the_type_of_its_column(string type, string cell, object expected)
    {
        // The comma that ends the data row adds no third cell, as the length of 2 shows.
        CSV.Content table = CSV.Parser.Run($"a,b\r\nint,{type}\r\nA,B\r\n1,{cell},\r\n", ',');
        Assert.Equal((1, 2, expected), (table.Length, table[0].Length, table[0]["b"].Value));
    }

    [Theory]
    [InlineData("a\nstring\nA\n\"open\nlost")]
    [InlineData("a\nint\nA\n1,2")]
    [InlineData("a\nint\nA\nx")]
    [InlineData("a\nnothing\nA")]
    public void A_malformed_table_is_refused(string text) =>
        Assert.Throws<FormatException>(() => CSV.Parser.Run(text, ','));

    [Fact]
    public void An_unknown_column_is_an_error_and_not_the_first_cell() =>
        Assert.Throws<KeyNotFoundException>(() => CSV.Parser.Run("a\nint\nA\n1", ',')[0]["b"]);

    [Fact]
    public void Records_are_keyed_by_an_id_column_or_else_by_position()
    {
        // Put after "id", the rows are keyed by that column; after "ID", by position. The second 5
        // is logged and the first row kept.
        const string Rest = ",name,unbound\nint,string,int\n,,\n5,first,1\n5,second,2";
        World.Assets.Register("CSV/Positions", () => new TextAsset("ID" + Rest));
        var manager = new StaticDataManager();

        manager.LoadCSV<Named>(new TextAsset("id" + Rest));
        manager.LoadCSVMul<Named>("Positions");

        Assert.Equal("first", manager.GetDictData<Named>(5)!.name);
        Assert.Equal([0, 1], manager.GetDict("Positions").Keys);
        Assert.Null(manager.GetDictData<Named>(0));
        Assert.Equal(["重复的key = 5", $"找不到表：{typeof(Named).FullName}中的key：0"], TakeErrors());
    }

    /// <summary>
    /// Declares no field for the "unbound" column, which is passed over without an error.
    /// </summary>
    public sealed class Named : StaticData
    {
        public string name = "";
    }
}
